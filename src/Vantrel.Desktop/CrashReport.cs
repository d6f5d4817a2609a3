using System.Runtime.InteropServices;

namespace Vantrel.Desktop;

/// <summary>What is left behind when an exception ends the game.</summary>
public static class CrashReport
{
    public const string FileName = "crash-report.txt";

    /// <summary>Writes the report over the last one, and returns the line that tells the player about it.</summary>
    public static string Write(string dataPath, object error)
    {
        var path = Path.Combine(dataPath, FileName);
        var report = $"""
            Vantrel {typeof(CrashReport).Assembly.GetName().Version} crashed at {TimeProvider.System.GetUtcNow():u}
            {RuntimeInformation.OSDescription}, {RuntimeInformation.RuntimeIdentifier}, {RuntimeInformation.FrameworkDescription}

            {error}

            """;
        try
        {
            File.WriteAllText(path, report);
            return $"Vantrel has crashed. There is a report in {path}";
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return $"Vantrel has crashed, and could not write {path}.{Environment.NewLine}{report}";
        }
    }
}
