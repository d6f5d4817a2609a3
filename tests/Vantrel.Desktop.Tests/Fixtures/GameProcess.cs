using System.Collections.Concurrent;
using System.Diagnostics;

namespace Vantrel.Desktop.Tests;

/// <summary>The real executable, run as a player would. Points are the game's own: pixels from the bottom left.</summary>
public sealed class GameProcess : IDisposable
{
    /// <summary>The size of a headless game's screen too, so one can tell where a control will be.</summary>
    private static readonly PixelSize Size = new(540, 960);

    private readonly VirtualDisplay? _display;
    private readonly Process _process;
    private readonly ConcurrentQueue<string> _errorLines = [];
    private string? _window;

    public GameProcess(VirtualDisplay? display, string dataPath, params string[] flags)
        : this(display, dataPath, logsWindowEvents: false, flags)
    {
    }

    /// <param name="logsWindowEvents">Adds a line to <see cref="ErrorLines"/> for each event that the window receives.</param>
    public GameProcess(VirtualDisplay? display, string dataPath, bool logsWindowEvents, params string[] flags)
        : this(display, dataPath, new Dictionary<string, string?> { ["SDL_EVENT_LOGGING"] = logsWindowEvents ? "1" : null }, flags)
    {
    }

    /// <param name="environment">
    /// Variables to set for the game, or to clear with null. A failure to start is not shown in a message box unless
    /// <see cref="StartupFailure.NoMessageBoxVariable"/> is cleared.
    /// </param>
    public GameProcess(VirtualDisplay? display, string dataPath, IReadOnlyDictionary<string, string?> environment, params string[] flags)
    {
        _display = display;
        string[] arguments = [typeof(GameWindow).Assembly.Location, "--data-dir", dataPath, "--size", $"{Size}", .. flags];
        var start = new ProcessStartInfo("dotnet", arguments)
        {
            RedirectStandardError = true,
            WorkingDirectory = Path.GetTempPath(),
        };
        start.Environment["DISPLAY"] = display?.Name;
        start.Environment["WAYLAND_DISPLAY"] = null;
        start.Environment["LC_ALL"] = "C.UTF-8";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        start.Environment[StartupFailure.NoMessageBoxVariable] = "1";
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        _process = Process.Start(start)!;
        _process.ErrorDataReceived += (_, line) => _errorLines.Enqueue(line.Data ?? "");
        _process.BeginErrorReadLine();
    }

    public IReadOnlyList<string> ErrorLines => [.. _errorLines.Where(line => line.Length > 0)];

    public bool HasExited => _process.HasExited;

    private VirtualDisplay Display => _display ?? throw new InvalidOperationException("This game was given no display.");

    /// <summary>Waits for the window, and puts it in the screen's corner, where its pixels are the screen's.</summary>
    public GameProcess WaitForWindow()
    {
        Eventually.Holds(() =>
        {
            Assert.False(_process.HasExited, $"The game has ended: {string.Join('\n', ErrorLines)}");
            _window = Display.Xdotool("search", "--onlyvisible", "--pid", _process.Id);
            return _window.Length > 0;
        });
        Display.Xdotool("windowmove", _window!, 0, 0);
        return this;
    }

    /// <summary>Presses and releases at once, well within one frame.</summary>
    public void Click(Vector2 point) => Display.Xdotool("mousemove", (int)point.X, Size.Height - (int)point.Y, "click", 1);

    public void HoldDown(Vector2 point) =>
        Display.Xdotool("mousemove", (int)point.X, Size.Height - (int)point.Y, "mousedown", 1);

    /// <summary>Runs one of xdotool's window commands on the game's window.</summary>
    public void TellWindow(string command, params object[] arguments) => Display.Xdotool([command, _window!, .. arguments]);

    public Color PixelAt(Vector2 point) => Display.PixelAt((int)point.X, Size.Height - (int)point.Y);

    /// <summary>Asks the game to close, and returns its exit code.</summary>
    public int Close()
    {
        _process.Terminate();
        return WaitForExit();
    }

    /// <summary>Returns the exit code, once all that the game printed has been read.</summary>
    public int WaitForExit()
    {
        Eventually.Holds(() => _process.HasExited);
        _process.WaitForExit();
        return _process.ExitCode;
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
