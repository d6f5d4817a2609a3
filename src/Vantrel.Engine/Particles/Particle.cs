namespace Vantrel.Engine.Particles;

/// <summary>One speck of an emitter, in world space or, when it follows its node, in the node's.</summary>
internal struct Particle
{
    private const float FlutterTurnsPerSecond = 2.2f;

    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Size;
    public float Gravity;
    public float Angle;
    public float Spin;
    public float Age;
    public float Lifetime;

    private readonly float Progress => Age / Lifetime;

    public void Advance(float seconds, float braking)
    {
        Velocity.Y -= Gravity * seconds;
        Velocity *= braking;
        Position += Velocity * seconds;
        Angle += Spin * seconds;
        Age += seconds;
    }

    public readonly Color ColorNow(ParticleStyle style) =>
        Color.WithAlpha(Maths.Clamp01(Color.A * style.AlphaOverLife.At(Progress)));

    /// <summary>From the middle to the right edge and to the top edge, in the plane that faces the viewer.</summary>
    public readonly (Vector2 Right, Vector2 Up) HalfAxes(ParticleStyle style)
    {
        var (sine, cosine) = MathF.SinCos(Angle * Maths.DegreesToRadians);
        var right = new Vector2(cosine, sine) * (Size * style.SizeOverLife.At(Progress) / 2f);
        var flatness = style.Flutters ? MathF.Cos((Age * FlutterTurnsPerSecond * MathF.Tau) + Spin) : 1f;
        return (right, new Vector2(-right.Y, right.X) * (flatness * style.Sprite.Size.Y / style.Sprite.Size.X));
    }
}
