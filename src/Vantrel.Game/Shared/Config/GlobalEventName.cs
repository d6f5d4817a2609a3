namespace Shared.Config;

/// <summary>Names of the ways in which a stage ends.</summary>
public static class GlobalEventName
{
    public const string GameOver = "GameOver";
    public const string Clear = "Clear";
    public const string Reset = "Reset";
}
