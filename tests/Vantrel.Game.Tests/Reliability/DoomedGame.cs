using System.Diagnostics;
using System.Globalization;

namespace Vantrel.Game.Tests;

/// <summary>
/// Runs <see cref="SavingProgram"/> and kills it. Moments are counted in changes to its data folder rather than in time, so
/// they fall among its writes however busy the machine is.
/// </summary>
internal sealed class DoomedGame
{
    private int _changes;

    private DoomedGame()
    {
    }

    /// <summary>The changes that it made before it had booted; 0 if it never got that far.</summary>
    public int BootChanges { get; private set; }

    /// <summary>The last level that it said was saved; 0 if it never booted.</summary>
    public int SavedLevel { get; private set; }

    public static DoomedGame KillOnceBooted(string dataPath, string release, int changesLater) =>
        Run(dataPath, release, game => game.SavedLevel > 0 && game._changes >= game.BootChanges + changesLater);

    public static DoomedGame KillAfter(string dataPath, string release, int changes) =>
        Run(dataPath, release, game => game._changes >= changes);

    private static DoomedGame Run(string dataPath, string release, Func<DoomedGame, bool> isDue)
    {
        var game = new DoomedGame();
        using var watcher = new FileSystemWatcher(dataPath) { EnableRaisingEvents = true };
        watcher.Created += Count;
        watcher.Changed += Count;
        watcher.Deleted += Count;

        string[] arguments = [typeof(SavingProgram).Assembly.Location, dataPath, release];
        using var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var reader = new Thread(() => game.ReadLevels(process.StandardOutput));
        reader.Start();
        while (!process.HasExited && !isDue(game))
        {
            Thread.Sleep(1);
        }

        Assert.False(process.HasExited, "The game ended by itself.");
        process.Kill();
        process.WaitForExit();
        reader.Join();
        return game;

        void Count(object sender, FileSystemEventArgs change) => Interlocked.Increment(ref game._changes);
    }

    private void ReadLevels(StreamReader output)
    {
        while (output.ReadLine() is { } line)
        {
            BootChanges = SavedLevel == 0 ? _changes : BootChanges;
            SavedLevel = int.Parse(line, CultureInfo.InvariantCulture);
        }
    }
}
