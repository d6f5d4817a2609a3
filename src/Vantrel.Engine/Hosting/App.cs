using R3;

namespace Vantrel.Engine;

/// <summary>The running application, as the game sees it.</summary>
public static class App
{
    /// <summary>The exit code of a game that ends on what it cannot go on from, so that a launcher can tell.</summary>
    public const int FailureExitCode = 1;

    public static string DataPath => Host.Current.Options.DataPath;

    public static string ContentPath => Host.Current.Options.ContentPath;

    /// <summary>True when the app goes to the background, false when it comes back.</summary>
    public static Observable<bool> OnPause => Host.Current.PauseChanges;

    /// <summary>False when another window comes to the front, true when this one does.</summary>
    public static Observable<bool> OnFocus => Host.Current.FocusChanges;

    public static int TargetFrameRate
    {
        get => Host.Current.TargetFrameRate;
        set => Host.Current.TargetFrameRate = value;
    }

    /// <summary>
    /// Collects garbage now, at a moment when a hitch does not show. With <paramref name="returnToSystem"/>, the freed memory
    /// also goes back to the system, which takes longer: worth it between scenes, before the next one is built.
    /// </summary>
    public static void CollectGarbage(bool returnToSystem = false) => Host.Current.CollectGarbage(returnToSystem);

    /// <summary>Asks the host to close after this frame, and the process to end with the code.</summary>
    public static void Quit(int exitCode = 0)
    {
        EndWith(exitCode);
        Host.Current.IsQuitRequested = true;
    }

    /// <summary>The code that the process ends with, however it is closed from now on.</summary>
    public static void EndWith(int exitCode)
    {
        // A failure already asked for is not undone by a quit that follows it.
        var host = Host.Current;
        if (host.ExitCode == 0)
        {
            host.ExitCode = exitCode;
        }
    }
}
