using System.Collections.Concurrent;
using System.Diagnostics;

namespace Vantrel.Desktop.Tests;

/// <summary>The real executable, run as a player would. Points are the game's own: pixels from the bottom left.</summary>
public sealed class GameProcess : IDisposable
{
    /// <summary>The size of a headless game's screen too, so one can tell where a control will be.</summary>
    private static readonly PixelSize Size = new(540, 960);

    private const string EventLine = "SDL EVENT: ";
    private const string ButtonDown = "SDL_EVENT_MOUSE_BUTTON_DOWN";
    private const string ButtonUp = "SDL_EVENT_MOUSE_BUTTON_UP";

    private readonly VirtualDisplay? _display;
    private readonly Process _process;
    private readonly ConcurrentQueue<string> _errorLines = [];
    private readonly ConcurrentQueue<string> _windowEvents = [];
    private string? _window;

    public GameProcess(VirtualDisplay? display, string dataPath, params string[] flags)
        : this(display, dataPath, new Dictionary<string, string?>(), flags)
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

        // Each event that the window reads is a line, which tells when the game has taken in a click.
        start.Environment["SDL_EVENT_LOGGING"] = "1";
        _process = Process.Start(start)!;
        _process.ErrorDataReceived += (_, line) => Note(line.Data ?? "");
        _process.BeginErrorReadLine();
    }

    /// <summary>What the game itself printed.</summary>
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

    /// <summary>
    /// Presses and lets go, each once the game has read the one before, or until it has ended. The game takes one press or
    /// release a frame, so clicks sent faster than a slow machine draws would queue up, and land ever later.
    /// </summary>
    public void Tap(Vector2 point)
    {
        HoldDown(point);
        SendUntilRead(ButtonUp, "mouseup", 1);
    }

    public void HoldDown(Vector2 point) =>
        SendUntilRead(ButtonDown, "mousemove", (int)point.X, Size.Height - (int)point.Y, "mousedown", 1);

    /// <summary>The X id of the game's window, once <see cref="WaitForWindow"/> has found it.</summary>
    public string Window => _window ?? throw new InvalidOperationException("The game's window has not been found yet.");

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

    /// <summary>How many events of a type, such as <c>SDL_EVENT_MOUSE_BUTTON_DOWN</c>, the window has read.</summary>
    public int CountEvents(string type) => _windowEvents.Count(line => line.StartsWith(type + " ", StringComparison.Ordinal));

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    private void Note(string line)
    {
        if (line.StartsWith(EventLine, StringComparison.Ordinal))
        {
            _windowEvents.Enqueue(line[EventLine.Length..]);
        }
        else
        {
            _errorLines.Enqueue(line);
        }
    }

    private void SendUntilRead(string type, params object[] xdotool)
    {
        var seen = CountEvents(type);
        Display.Xdotool(xdotool);
        Eventually.Holds(() => CountEvents(type) > seen || _process.HasExited);
    }
}
