using R3;

namespace Vantrel.Engine;

/// <summary>The running application, as the game sees it.</summary>
public static class App
{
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

    /// <summary>Collects garbage now, at a moment when a hitch does not show.</summary>
    public static void CollectGarbage() => Host.Current.CollectGarbage();

    /// <summary>Asks the host to close after this frame.</summary>
    public static void Quit() => Host.Current.IsQuitRequested = true;
}
