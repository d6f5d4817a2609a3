/*
 * Hands links, notices and aborts to the operating system. Open and Notify each pick a command for
 * the platform and pass it to TryStart, which tells whether it could be started; Open returns that
 * answer, while Notify drops it.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Vantrel.Platform;

/// <summary>The desktop's own opener and notifier. Texts go to them as single arguments, never through a command line.</summary>
public sealed class SystemShell : IShell
{
    /// <summary>
    /// AppleScript counts from 1, so the title must come before the text in the arguments that
    /// Notify puts after the "--".
    /// </summary>
    private const string MacNotifyScript =
        "on run argv\ndisplay notification (item 2 of argv) with title (item 1 of argv)\nend run";

    public bool Open(string link) => TryStart(
        OperatingSystem.IsWindows()
            ? new ProcessStartInfo(link) { UseShellExecute = true }
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [link]));

    public void Notify(string title, string text)
    {
        if (OperatingSystem.IsMacOS())
        {
            TryStart(new ProcessStartInfo("osascript", ["-e", MacNotifyScript, "--", title, text]));
        }
        else if (OperatingSystem.IsLinux())
        {
            TryStart(new ProcessStartInfo("notify-send", ["--app-name=Vantrel", "--", title, text]));
        }
    }

    public void Abort(string reason) => Environment.FailFast(reason);

    private static bool TryStart(ProcessStartInfo start)
    {
        try
        {
            // Start may return null when the shell hands the link to a running program. Dispose
            // lets go of the handle only; the opened program runs on.
            Process.Start(start)?.Dispose();
            return true;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
