namespace Vantrel.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record LaunchOptions(string DataPath, string? SettingsPath, PixelSize? WindowSize, bool DebugMenu);
