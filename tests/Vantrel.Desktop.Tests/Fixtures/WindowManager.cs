using System.Diagnostics;

namespace Vantrel.Desktop.Tests;

/// <summary>A window manager for a display, so that windows have focus and can be minimised. It draws no frames.</summary>
public sealed class WindowManager : IDisposable
{
    private const string Settings = """
        <openbox_config xmlns="http://openbox.org/3.4/rc">
          <mouse>
            <context name="Client"><mousebind button="Left" action="Press"><action name="Focus"/></mousebind></context>
          </mouse>
          <applications><application class="*"><decor>no</decor></application></applications>
        </openbox_config>
        """;

    private readonly TempFolder _folder = new();
    private readonly Process _process;
    private readonly VirtualDisplay _display;

    public WindowManager(VirtualDisplay display)
    {
        _display = display;
        var (settings, started) = (_folder.Combine("rc.xml"), _folder.Combine("started"));
        File.WriteAllText(settings, Settings);
        var start = new ProcessStartInfo("openbox", ["--config-file", settings, "--startup", $"touch '{started}'"]);
        start.Environment["DISPLAY"] = display.Name;
        _process = Process.Start(start)!;
        Eventually.Holds(() => File.Exists(started));
    }

    /// <summary>
    /// Asks the manager to close a window, which it does as its close button would. A key would do it too, but only once the
    /// window has focus and the manager holds its key grab, which it lets go while it reloads the keyboard map that xdotool's
    /// first key may change.
    /// </summary>
    public void Close(string window)
    {
        var start = new ProcessStartInfo("wmctrl", ["-i", "-c", window]);
        start.Environment["DISPLAY"] = _display.Name;
        using var wmctrl = Process.Start(start)!;
        wmctrl.WaitForExit();
    }

    public void Dispose()
    {
        _process.Terminate();
        _process.Dispose();
        _folder.Dispose();
    }
}
