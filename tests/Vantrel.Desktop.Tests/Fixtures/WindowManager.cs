using System.Diagnostics;

namespace Vantrel.Desktop.Tests;

/// <summary>A window manager for a display, so that windows have focus and can be minimised. It draws no frames.</summary>
public sealed class WindowManager : IDisposable
{
    /// <summary>Sends the focused window the same request as its close button.</summary>
    public const string CloseKeys = "alt+F4";

    private const string Settings = """
        <openbox_config xmlns="http://openbox.org/3.4/rc">
          <keyboard><keybind key="A-F4"><action name="Close"/></keybind></keyboard>
          <mouse>
            <context name="Client"><mousebind button="Left" action="Press"><action name="Focus"/></mousebind></context>
          </mouse>
          <applications><application class="*"><decor>no</decor></application></applications>
        </openbox_config>
        """;

    private readonly TempFolder _folder = new();
    private readonly Process _process;

    public WindowManager(VirtualDisplay display)
    {
        var (settings, started) = (_folder.Combine("rc.xml"), _folder.Combine("started"));
        File.WriteAllText(settings, Settings);
        var start = new ProcessStartInfo("openbox", ["--config-file", settings, "--startup", $"touch '{started}'"]);
        start.Environment["DISPLAY"] = display.Name;
        _process = Process.Start(start)!;
        Eventually.Holds(() => File.Exists(started));
    }

    public void Dispose()
    {
        _process.Terminate();
        _process.Dispose();
        _folder.Dispose();
    }
}
