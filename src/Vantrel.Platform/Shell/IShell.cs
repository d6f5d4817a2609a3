namespace Vantrel.Platform;

/// <summary>What the services do outside the game's own window.</summary>
public interface IShell
{
    /// <summary>Opens a link that <see cref="ILinks"/> has vetted. False when the system has no opener.</summary>
    bool Open(string link);

    void Notify(string title, string text);

    /// <summary>Ends the process at once, as a crash would.</summary>
    void Abort(string reason);
}
