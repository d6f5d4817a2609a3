using Vantrel.Engine.Tweens;
using Vantrel.Engine.UI;

namespace Vantrel.Engine.Particles;

/// <summary>
/// What an emitter sends out. Lengths are in the units of its node (UI units under a canvas), times in seconds and angles
/// in degrees.
/// </summary>
public sealed record ParticleStyle
{
    private static readonly Curve PopAndShrink = new((0f, 0.3f), (0.15f, 1f), (0.6f, 0.9f), (1f, 0.3f));
    private static readonly Curve FadeLate = new((0f, 1f), (0.7f, 1f), (1f, 0f));

    public Sprite Sprite { get; init; } = ParticleShapes.Dot;

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>How many appear at once at the start of each run.</summary>
    public int Burst { get; init; }

    /// <summary>How many appear each second during a run.</summary>
    public float Rate { get; init; }

    /// <summary>The length of a run.</summary>
    public float Duration { get; init; } = 0.1f;

    public bool Loops { get; init; }

    public float StartDelay { get; init; }

    public Between Lifetime { get; init; } = 0.6f;

    /// <summary>The width of a particle.</summary>
    public Between Size { get; init; } = 1f;

    public Curve SizeOverLife { get; init; } = PopAndShrink;

    public Curve AlphaOverLife { get; init; } = FadeLate;

    /// <summary>The size of the box around the node that particles start in.</summary>
    public Vector3 Area { get; init; }

    public Between Speed { get; init; }

    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>How far a particle may stray from <see cref="Direction"/>: 180 is any way at all.</summary>
    public float Spread { get; init; } = 180f;

    /// <summary>The pull downwards; a negative one lifts.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the air brakes a particle: about 4 makes a burst hang.</summary>
    public float Drag { get; init; }

    /// <summary>The turn that a particle starts with.</summary>
    public Between Angle { get; init; }

    /// <summary>The turn each second.</summary>
    public Between Spin { get; init; }

    /// <summary>Tumbles like a scrap of paper.</summary>
    public bool Flutters { get; init; }

    /// <summary>Whether particles move along with the node, instead of staying where they were sent out.</summary>
    public bool FollowsNode { get; init; }
}
