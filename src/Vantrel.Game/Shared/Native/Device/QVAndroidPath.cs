namespace Shared.Utility;

/// <summary>Where the game may keep its own files.</summary>
public static class QVAndroidPath
{
    public static string GetInternalFilePath() => Path.GetFullPath(App.DataPath);
}
