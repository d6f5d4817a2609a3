namespace Vantrel.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record LaunchOptions(string DataPath, string? SettingsPath, PixelSize? WindowSize, bool DebugMenu);
