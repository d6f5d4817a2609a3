namespace Shared.Utility;

/// <summary>The term and the least app versions in which something is available.</summary>
public interface IUnlockData
{
    string StartDate { get; }

    string EndDate { get; }

    string VersionIOS { get; }

    string VersionAndroid { get; }
}
