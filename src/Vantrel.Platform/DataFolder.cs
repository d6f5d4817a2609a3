namespace Vantrel.Platform;

/// <summary>Writes files that the game can play on without.</summary>
internal static class DataFolder
{
    /// <summary>Runs <paramref name="write"/> once the folder exists; not at all for a host that has no data folder.</summary>
    public static void TryWrite(string folder, Action write)
    {
        if (folder.Length == 0)
        {
            return;
        }

        try
        {
            Directory.CreateDirectory(folder);
            write();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Cannot write to {folder}: {error.Message}");
        }
    }
}
