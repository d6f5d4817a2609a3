using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Vantrel.Desktop.Rendering;
using Vantrel.Platform;
using static SDL.SDL3;

namespace Vantrel.Desktop;

/// <summary>Steps and draws a host in a window, in real time.</summary>
public sealed unsafe class WindowLoop : IDisposable
{
    private const int HighestFrameRate = 60;
    private const int PausedWaitMilliseconds = 100;

    private readonly GameWindow _window;
    private readonly Host _host;
    private readonly Renderer _renderer;
    private readonly WindowInput _input;
    private readonly Stopwatch _time = Stopwatch.StartNew();
    private readonly bool _showsFramesLate;
    private SlownessWatch? _slowness;
    private TimeSpan _lastFrame;
    private TimeSpan _nextFrame;
    private bool _isPolling;

    /// <summary>Each frame takes the other list, since in software one is finished only after the next is built.</summary>
    private DrawList _list = new();
    private DrawList _listBefore = new();
    private volatile bool _isTerminating;

    public WindowLoop(GameWindow window, Host host)
    {
        (_window, _host) = (window, host);
        _renderer = new Renderer(window);
        _input = new WindowInput(window, host);
        host.Provide<IFrameCapture>(new FrameCapture(_renderer));

        // A graphics card is never short of time: when its frames come slowly, the display is holding them back.
        _showsFramesLate = window.DrawsInSoftware;
        _slowness = _showsFramesLate ? new SlownessWatch() : null;
    }

    public Action<FrameCost>? AfterFrame { get; init; }

    /// <summary>Runs until the window is closed, the game quits or the process is asked to end; then pauses the game.</summary>
    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Terminate);
        using var termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Terminate);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, Terminate);
        using var self = new GCHandle<WindowLoop>(this);
        SDL_AddEventWatch(&DrawWhileResizing, GCHandle<WindowLoop>.ToIntPtr(self));

        for (Poll(); !(_input.IsCloseRequested || _host.IsQuitRequested || _isTerminating); Poll())
        {
            if (_host.IsPaused)
            {
                SDL_WaitEventTimeout(null, PausedWaitMilliseconds);
                PlatformServices.Current.Notifications.DeliverDue();
            }
            else
            {
                RunFrame();
                WaitForNextFrame();
            }
        }

        SDL_RemoveEventWatch(&DrawWhileResizing, GCHandle<WindowLoop>.ToIntPtr(self));
        _host.SetPaused(true);
    }

    public void Dispose() => _renderer.Dispose();

    /// <summary>Windows and macOS do not return from polling while an edge is dragged, and ask for frames this way.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool DrawWhileResizing(nint loopHandle, SDL_Event* e)
    {
        var loop = GCHandle<WindowLoop>.FromIntPtr(loopHandle).Target;
        if (e->Type == SDL_EventType.SDL_EVENT_WINDOW_EXPOSED && e->window.data1 != 0 && loop._isPolling && !loop._host.IsPaused)
        {
            loop._isPolling = false;
            loop.RunFrame();
            loop._isPolling = true;
        }

        return true;
    }

    private void Poll()
    {
        _isPolling = true;
        _input.Poll();
        _isPolling = false;
    }

    private void RunFrame()
    {
        var now = _time.Elapsed;
        var (width, height) = _window.Size;
        _host.ScreenSize = (width, height);
        _host.Step((float)(now - _lastFrame).TotalSeconds);
        _lastFrame = now;
        (_list, _listBefore) = (_listBefore, _list);
        _list.Build();
        var updated = _time.Elapsed;
        DrawAndShow();

        var drawing = _time.Elapsed - updated;
        var cost = new FrameCost(updated - now, drawing, _renderer.DrawCalls, _renderer.Triangles, !_showsFramesLate);
        if (_slowness?.Note(cost) == true)
        {
            _slowness = null;
            _renderer.StopMultisampling();
        }

        AfterFrame?.Invoke(cost);
    }

    private void DrawAndShow()
    {
        if (!_showsFramesLate)
        {
            _renderer.DrawToWindow(_list);
            _window.Present();
            return;
        }

        // Showing a frame waits for every core, and so does the first look at a picture drawn in the frame, such as the
        // shadow map. So the frame before is finished only once this one's shadows are drawn, and shown once this one's
        // world is: the other cores shade its filter and UI while this one prepares the world. Each frame shows a step later.
        // A graphics card needs no such head start, and shows each frame as soon as it is drawn.
        _renderer.BeginFrame(_list);
        var isFinished = _renderer.FinishFrame();
        _renderer.DrawWorld(_list);
        if (isFinished)
        {
            _window.Present();
        }
    }

    /// <summary>Keeps to a timetable, so that it adds no wait of its own where the display already sets the same pace.</summary>
    private void WaitForNextFrame()
    {
        var rate = _host.TargetFrameRate is > 0 and < HighestFrameRate ? _host.TargetFrameRate : HighestFrameRate;
        _nextFrame += TimeSpan.FromSeconds(1.0 / rate);
        var now = _time.Elapsed;
        if (_nextFrame > now)
        {
            SDL_DelayNS((ulong)(_nextFrame - now).TotalNanoseconds);
        }
        else
        {
            _nextFrame = now;
        }
    }

    private void Terminate(PosixSignalContext signal)
    {
        // A second signal ends a game that hangs.
        signal.Cancel = !_isTerminating;
        _isTerminating = true;
    }
}
