namespace Shared.Service;

/// <summary>What an appeal shows.</summary>
public enum AppealType
{
    None,
    Shop,
}
