namespace Vantrel.Engine;

/// <summary>
/// Behaviour on a <see cref="Engine.Node"/>. The frame loop calls the hooks that a subclass overrides; an error in one is
/// reported and ends only that call.
/// </summary>
public abstract class Component : ISceneObject
{
    private Node? _node;
    private Lifetime _lifetime;
    private List<Routine>? _routines;
    private bool _isCreated;
    private bool _isStarted;
    private bool _hasDestroyHookRun;

    public Node Node => _node ?? throw new InvalidOperationException($"This {GetType().Name} is not on a node yet.");

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (_node is not null)
            {
                RefreshActivity();
            }
        }
    } = true;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    public bool IsDestroyed { get; private set; }

    public CancellationToken DestroyToken => _lifetime.Token;

    public void Tie(IDisposable resource) => _lifetime.Add(resource);

    /// <summary>
    /// Takes this component off its node at the end of the frame. <see cref="Node.Destroy"/> ends the whole object.
    /// </summary>
    public void Remove() => Host.Current.World.RemoveLater(this);

    /// <summary>
    /// Runs an async method up to its first wait. Its token is cancelled when the routine is stopped, the node is
    /// switched off or the component is destroyed.
    /// </summary>
    public Routine StartRoutine(Func<CancellationToken, Task> body)
    {
        var routine = new Routine();
        if (IsDestroyed)
        {
            routine.Stop();
            return routine;
        }

        _routines ??= [];
        _routines.RemoveAll(static earlier => !earlier.IsRunning);
        _routines.Add(routine);
        routine.Run(body);
        return routine;
    }

    public void StopAllRoutines()
    {
        var routines = _routines;
        _routines = null;
        routines?.ForEach(static routine => routine.Stop());
    }

    internal void AttachTo(Node node)
    {
        if (_node is not null)
        {
            throw new InvalidOperationException($"This {GetType().Name} is already on {_node.Path}.");
        }

        _node = node;
    }

    internal void RefreshActivity()
    {
        if (!Node.ActiveInHierarchy)
        {
            StopAllRoutines();
        }
        else if (!_isCreated && !_hasDestroyHookRun)
        {
            _isCreated = true;
            Errors.Guard(this, static self => self.OnCreate());
        }

        SetRunning(Enabled && _isCreated && Node.ActiveInHierarchy && !_hasDestroyHookRun);
    }

    /// <summary>Runs the start hook if it is due, and says whether it did.</summary>
    internal bool TryStart()
    {
        if (_isStarted || !IsActiveAndEnabled)
        {
            return false;
        }

        _isStarted = true;
        Errors.Guard(this, static self => self.OnStart());
        return true;
    }

    internal void RunDestroyHook()
    {
        if (_hasDestroyHookRun)
        {
            return;
        }

        _hasDestroyHookRun = true;
        SetRunning(false);
        if (_isCreated)
        {
            Errors.Guard(this, static self => self.OnDestroy());
        }
    }

    internal void End()
    {
        IsDestroyed = true;
        StopAllRoutines();
        _lifetime.End();
    }

    internal static void FixedUpdate(Component component) => component.OnFixedUpdate();

    internal static void Update(Component component) => component.OnUpdate();

    internal static void LateUpdate(Component component) => component.OnLateUpdate();

    internal void NotifyAppPause(bool isPaused) => Errors.Guard(isPaused, OnAppPause);

    /// <summary>Once, when the node is first active in the world: inside instantiation, with all fields set.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>Every <see cref="Clock.FixedDeltaTime"/> of game time.</summary>
    protected virtual void OnFixedUpdate()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    /// <summary>After all updates, tweens and animators of the frame.</summary>
    protected virtual void OnLateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Only after <see cref="OnCreate"/> has run, and before the tied subscriptions end.</summary>
    protected virtual void OnDestroy()
    {
    }

    /// <summary>The window was minimised or is closing (true), or has come back (false).</summary>
    protected virtual void OnAppPause(bool isPaused)
    {
    }

    private void SetRunning(bool isRunning)
    {
        if (isRunning == IsActiveAndEnabled)
        {
            return;
        }

        IsActiveAndEnabled = isRunning;
        if (!isRunning)
        {
            Errors.Guard(this, static self => self.OnDisable());
            return;
        }

        if (!_isStarted)
        {
            Host.Current.World.StartLater(this);
        }

        Errors.Guard(this, static self => self.OnEnable());
    }
}
