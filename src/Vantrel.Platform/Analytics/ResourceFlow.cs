namespace Vantrel.Platform;

/// <summary>Whether the player gained or spent a resource.</summary>
public enum ResourceFlow
{
    Gained,
    Spent,
}
