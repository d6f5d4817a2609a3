using R3;

using Vantrel.Engine.Audio;
using Vantrel.Engine.Rendering;

namespace Vantrel.Engine;

/// <summary>
/// One running game: its world, its clock and its frame loop. A host belongs to the thread that made it, and everything
/// that looks global (singletons, the broker, caches) ends with it.
/// </summary>
public partial class Host : IDisposable
{
    [ThreadStatic]
    private static Host? _current;

    private readonly Host? _previousHost = _current;
    private readonly SynchronizationContext? _previousContext = SynchronizationContext.Current;
    private readonly FrameContext _context = new();
    private readonly HostScope _scope = new();
    private bool _isDisposed;

    public Host(HostOptions options)
    {
        Options = options;
        ScreenSize = options.ScreenSize;
        WallClock = options.WallClock ?? TimeProvider.System;
        SceneSwitch = new SceneSwitch(World);
        _current = this;
        SynchronizationContext.SetSynchronizationContext(_context);
        StreamScheduling.Install();
    }

    /// <summary>An error that nothing caught, in a hook, task, tween or stream. The frame goes on.</summary>
    public event Action<Exception>? ErrorReported;

    public static Host Current => _current ?? throw new InvalidOperationException("No host runs on this thread.");

    public HostOptions Options { get; }

    public TimeProvider WallClock { get; }

    public (int Width, int Height) ScreenSize { get; set; }

    /// <summary>Where the platform feeds in the mouse.</summary>
    public PointerState Pointer { get; } = new();

    /// <summary>Where the platform feeds in keys and typed text.</summary>
    public KeyboardState Keyboard { get; } = new();

    /// <summary>Where the platform pulls the sound from.</summary>
    public AudioMixer Audio { get; } = new();

    public bool IsPaused { get; private set; }

    public bool IsQuitRequested { get; internal set; }

    /// <summary>What the process should end with once the host has closed: 0 unless the game quit on a failure.</summary>
    public int ExitCode { get; internal set; }

    public int TargetFrameRate { get; internal set; } = 60;

    internal static Host? CurrentOrNull => _current;

    internal Subject<bool> PauseChanges { get; } = new();

    internal Subject<bool> FocusChanges { get; } = new();

    internal World World { get; } = new();

    internal SceneSwitch SceneSwitch { get; }

    internal RenderWorld RenderWorld { get; } = new();

    /// <summary>This host's one <typeparamref name="T"/>, made on first use and disposed with the host.</summary>
    public T Get<T>()
        where T : class, new() => _scope.Find<T>() ?? Provide(new T());

    /// <summary>Sets this host's one <typeparamref name="T"/>, for objects that cannot make themselves.</summary>
    public T Provide<T>(T instance)
        where T : class
    {
        _scope.Set(instance);
        return instance;
    }

    public T? Find<T>()
        where T : class => _scope.Find<T>();

    public T Require<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"This host was given no {typeof(T).Name}.");

    /// <summary>Tells every active component that the app has gone to the background or come back.</summary>
    public void SetPaused(bool isPaused)
    {
        if (IsPaused == isPaused)
        {
            return;
        }

        IsPaused = isPaused;
        Audio.IsSuspended = isPaused;
        PauseChanges.OnNext(isPaused);
        foreach (var component in Scenes.FindAll<Component>().Where(component => component.IsActiveAndEnabled))
        {
            component.NotifyAppPause(isPaused);
        }
    }

    /// <summary>The window has come to the front, or another has. Losing focus ends a press without a click.</summary>
    public void SetFocused(bool isFocused)
    {
        if (!isFocused)
        {
            Pointer.Interrupt();
        }

        FocusChanges.OnNext(isFocused);
    }

    /// <summary>
    /// Destroys the world and the host's objects. Closing politely means calling <see cref="SetPaused"/> first.
    /// </summary>
    public void Dispose()
    {
        Dispose(disposing: true);
        GC.SuppressFinalize(this);
    }

    internal void ReportError(Exception error) => ErrorReported?.Invoke(error);

    protected internal virtual void CollectGarbage(bool returnToSystem)
    {
        if (returnToSystem)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }
        else
        {
            GC.Collect();
        }
    }

    protected virtual void Dispose(bool disposing)
    {
        if (_isDisposed)
        {
            return;
        }

        _isDisposed = true;
        World.DestroyAll(World.SceneRoots);
        World.DestroyAll(World.KeptRoots);
        _scope.Dispose();
        _current = _previousHost;
        SynchronizationContext.SetSynchronizationContext(_previousContext);
    }
}
