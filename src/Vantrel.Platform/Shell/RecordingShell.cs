namespace Vantrel.Platform;

/// <summary>The shell of a run that nobody watches: it only notes what it was asked to do.</summary>
public sealed class RecordingShell : IShell
{
    public List<string> OpenedLinks { get; } = [];

    public List<(string Title, string Text)> Notices { get; } = [];

    public bool IsAborted { get; private set; }

    public bool Open(string link)
    {
        OpenedLinks.Add(link);
        return true;
    }

    public void Notify(string title, string text) => Notices.Add((title, text));

    public void Abort(string reason)
    {
        IsAborted = true;
        App.Quit(App.FailureExitCode);
    }
}
