using System.Runtime.InteropServices;
using Vantrel.Engine.UI;

namespace Vantrel.Engine.Particles;

/// <summary>
/// Sends out particles: in the scene, or in the UI when it stands under a canvas. Playing and stopping reach the emitters
/// below it too, so an effect of several layers is a node with children.
/// </summary>
public sealed class ParticleEmitter : Component
{
    private readonly List<Particle> _particles = [];
    private bool _isRunning;
    private bool _isBurstDue;
    private bool _destroysNodeWhenDone;
    private bool _isInUi;
    private float _time;
    private float _owed;

    public ParticleStyle Style { get; set; } = new();

    public bool PlaysOnEnable { get; init; }

    /// <summary>Whether particles in the scene show through the meshes in front of them.</summary>
    public bool IsAlwaysOnTop { get; init; } = true;

    /// <summary>Whether a run is under way here or below, or a particle of one is still alive.</summary>
    public bool IsPlaying => Family().Exists(static emitter => emitter.IsBusy);

    public int ParticleCount => _particles.Count;

    internal ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    /// <summary>The world's length of one of the node's units.</summary>
    internal float NodeScale => Node.TransformVector(Vector3.UnitX).Length();

    private bool IsBusy => _isRunning || _particles.Count > 0;

    /// <summary>Starts a run from its beginning. Particles that are alive stay.</summary>
    public void Play() => Family().ForEach(static emitter => emitter.Start());

    /// <summary>Plays, and destroys the node once the last particle has gone.</summary>
    public void PlayAndDestroy()
    {
        _destroysNodeWhenDone = true;
        Play();
    }

    /// <summary>Ends the run, and lets the particles live on unless they are cleared.</summary>
    public void Stop(bool clear = false) => Family().ForEach(emitter => emitter.End(clear));

    /// <summary>Sends out particles at once, from this emitter alone.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count && IsActiveAndEnabled; i++)
        {
            _particles.Add(Spawn());
        }
    }

    protected override void OnCreate()
    {
        _isInUi = Node is RectNode || Node.GetInParents<Canvas>() is not null;
        Node.Add<Component>(_isInUi ? new UiParticles(this) : new WorldParticles(this));
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable() => End(clear: true);

    protected override void OnLateUpdate()
    {
        if (IsBusy)
        {
            AdvanceParticles(Clock.DeltaTime);
            AdvanceRun(Clock.DeltaTime);
        }
        else if (_destroysNodeWhenDone && !IsPlaying)
        {
            Node.Destroy();
        }
    }

    private List<ParticleEmitter> Family() => Node.GetAllInChildren<ParticleEmitter>();

    private void Start() => (_isRunning, _isBurstDue, _time, _owed) = (true, true, -Style.StartDelay, 0f);

    private void End(bool clear)
    {
        _isRunning = false;
        if (clear)
        {
            _particles.Clear();
        }
    }

    private void AdvanceParticles(float seconds)
    {
        var braking = MathF.Exp(-Style.Drag * seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Advance(seconds, braking);
        }

        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    private void AdvanceRun(float seconds)
    {
        _time += seconds;
        if (!_isRunning || _time < 0f)
        {
            return;
        }

        _owed += (Style.Rate * seconds) + (_isBurstDue ? Style.Burst : 0);
        var count = (int)_owed;
        _owed -= count;
        Emit(count);

        _isBurstDue = _time >= Style.Duration;
        if (_isBurstDue)
        {
            _isRunning = Style.Loops;
            _time = 0f;
        }
    }

    private Particle Spawn()
    {
        var place = Style.Area * (new Vector3(Rng.Value, Rng.Value, Rng.Value) - new Vector3(0.5f));
        var velocity = DrawDirection() * Style.Speed.Draw();
        var scale = Style.FollowsNode ? 1f : NodeScale;
        return new Particle
        {
            Position = Style.FollowsNode ? place : Node.TransformPoint(place),
            Velocity = Style.FollowsNode ? velocity : Node.TransformVector(velocity),
            Color = Style.Colors[Rng.Range(0, Style.Colors.Count)],
            Size = Style.Size.Draw() * scale,
            Gravity = Style.Gravity * scale,
            Angle = Style.Angle.Draw(),
            Spin = Style.Spin.Draw(),
            Lifetime = MathF.Max(Style.Lifetime.Draw(), float.Epsilon),
        };
    }

    /// <summary>Evenly over a fan in the UI, and over a cone in the scene.</summary>
    private Vector3 DrawDirection()
    {
        if (_isInUi)
        {
            return Rotation.AroundAxis(Vector3.UnitZ, Rng.Range(-Style.Spread, Style.Spread)) * Style.Direction.Normalized();
        }

        var along = Rng.Range(MathF.Cos(Style.Spread * Maths.DegreesToRadians), 1f);
        var (sine, cosine) = MathF.SinCos(Rng.Value * MathF.Tau);
        var across = MathF.Sqrt(MathF.Max(0f, 1f - (along * along)));
        return Rotation.Look(Style.Direction) * new Vector3(cosine * across, sine * across, along);
    }
}
