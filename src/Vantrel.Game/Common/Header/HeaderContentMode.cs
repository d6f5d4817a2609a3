namespace Vantrel.Common;

/// <summary>Which "+" buttons the header offers.</summary>
public enum HeaderContentMode
{
    /// <summary>Both.</summary>
    Default,
    WithHeartAddBtn,
    WithCoinAddBtn,
    WithoutAddBtn,
}
