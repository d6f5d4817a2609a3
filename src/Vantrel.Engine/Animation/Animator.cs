namespace Vantrel.Engine.Animation;

/// <summary>Plays named states, each a function that poses nodes at a progress from 0 to 1.</summary>
/// <example><code>
/// node.Add(new Animator { DefaultState = "Idle" }
///     .Loop("Idle", 1.2f, t => body.LocalScale = new Vector3(1, breath.At(t), 1))
///     .State("Hit", 0.3f, t => body.LocalScale = new Vector3(Ease.OutBack.At(t)), next: "Idle")
///     .OnTrigger("Hit", play: "Hit"));
/// </code></example>
public sealed class Animator : Component
{
    private readonly List<AnimationState> _states = [];
    private readonly Dictionary<int, string> _stateByTrigger = [];
    private readonly Dictionary<(int Parameter, bool Value), string> _stateByBool = [];
    private readonly HashSet<int> _trueBools = [];
    private AnimationState? _current;

    /// <summary>The state that plays from the start, if any.</summary>
    public string? DefaultState { get; init; }

    public float Speed { get; set; } = 1;

    public string? CurrentState => _current?.Name;

    /// <summary>Passes of the current state played so far. It keeps growing past 1, looping or not.</summary>
    public float NormalizedTime { get; private set; }

    /// <summary>Seconds that the longest state takes at speed 1.</summary>
    public float LongestDuration => _states.Select(state => state.Duration).DefaultIfEmpty().Max();

    /// <summary>The number that stands for a state's or parameter's name; the same in every run.</summary>
    public static int IdOf(string name) => name.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter));

    /// <summary>Declares a state that plays once, then holds its last pose or goes on to <paramref name="next"/>.</summary>
    public Animator State(string name, float duration, Action<float> pose, string? next = null)
    {
        _states.Add(new AnimationState(name, duration, Loops: false, pose, next));
        return this;
    }

    /// <summary>Declares a state that repeats.</summary>
    public Animator Loop(string name, float duration, Action<float> pose)
    {
        _states.Add(new AnimationState(name, duration, Loops: true, pose, Next: null));
        return this;
    }

    /// <summary>Declares the state that a trigger starts.</summary>
    public Animator OnTrigger(string trigger, string play)
    {
        _stateByTrigger[IdOf(trigger)] = play;
        return this;
    }

    /// <summary>Declares the state that starts when a bool changes to <paramref name="value"/>.</summary>
    public Animator OnBool(string parameter, bool value, string play)
    {
        _stateByBool[(IdOf(parameter), value)] = play;
        return this;
    }

    /// <summary>Starts a state and takes its first pose at once.</summary>
    public void Play(string state, float normalizedTime = 0) => Play(IdOf(state), normalizedTime);

    public void Play(int stateId, float normalizedTime = 0)
    {
        _current = _states.Find(state => state.Id == stateId)
            ?? throw new ArgumentException($"No such state among: {string.Join(", ", _states.Select(state => state.Name))}.");
        NormalizedTime = normalizedTime;
        _current.PoseAt(normalizedTime);
    }

    public void SetTrigger(string trigger)
    {
        if (_stateByTrigger.TryGetValue(IdOf(trigger), out var state))
        {
            Play(state);
        }
    }

    public void SetBool(string parameter, bool value) => SetBool(IdOf(parameter), value);

    public void SetBool(int parameterId, bool value)
    {
        var hasChanged = value ? _trueBools.Add(parameterId) : _trueBools.Remove(parameterId);
        if (hasChanged && _stateByBool.TryGetValue((parameterId, value), out var state))
        {
            Play(state);
        }
    }

    protected override void OnEnable()
    {
        if (_current is null && DefaultState is not null)
        {
            Play(DefaultState);
        }
    }

    protected override void OnUpdate()
    {
        if (_current is null)
        {
            return;
        }

        // Moving on a frame late lets whoever waits for the end see the time reach 1.
        var wasOver = !_current.Loops && NormalizedTime >= 1;
        if (wasOver && _current.Next is { } next)
        {
            Play(next);
            return;
        }

        NormalizedTime += _current.Duration > 0 ? Clock.DeltaTime * Speed / _current.Duration : 1;
        if (!wasOver)
        {
            _current.PoseAt(NormalizedTime);
        }
    }
}
