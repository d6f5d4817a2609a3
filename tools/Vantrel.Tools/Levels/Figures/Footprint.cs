namespace Vantrel.Tools.Levels;

/// <summary>A rectangle on the ground, as (x, z). A yaw of 0 faces the road, 90 to the right; its length lies that way.</summary>
public readonly record struct Footprint(Vector2 Center, float Yaw, float Width, float Length)
{
    /// <summary>Further than across any car park.</summary>
    private const float WayLength = 20;

    public Vector2 Forward { get; } = Heading(Yaw);

    public Vector2 Right => new(Forward.Y, -Forward.X);

    /// <summary>The ground that it sweeps when it drives straight on.</summary>
    public Footprint WayAhead => new(Center + Forward * (Length + WayLength) / 2, Yaw, Width, WayLength);

    public Rect Bounds
    {
        get
        {
            var reach = new Vector2(Reach(Vector2.UnitX), Reach(Vector2.UnitY));
            return Rect.FromCorners(Center - reach, Center + reach);
        }
    }

    public static Vector2 Heading(float yaw) => new(float.SinPi(yaw / 180), float.CosPi(yaw / 180));

    public static float YawOf(Vector2 direction) => float.Atan2Pi(direction.X, direction.Y) * 180;

    public Footprint Grown(float margin) => this with { Width = Width + 2 * margin, Length = Length + 2 * margin };

    /// <summary>Counts from 0 to 3.</summary>
    public Vector2 Corner(int index) =>
        Center + Right * Width * (index % 2 - 0.5f) + Forward * Length * (index / 2 - 0.5f);

    public bool Overlaps(in Footprint other) => IsNear(other)
        && Meets(other, Right) && Meets(other, Forward) && Meets(other, other.Right) && Meets(other, other.Forward);

    private bool IsNear(in Footprint other)
    {
        float reach = (Width + Length + other.Width + other.Length) / 2;
        return Vector2.DistanceSquared(Center, other.Center) < reach * reach;
    }

    private bool Meets(in Footprint other, Vector2 axis) =>
        MathF.Abs(Vector2.Dot(other.Center - Center, axis)) < Reach(axis) + other.Reach(axis);

    private float Reach(Vector2 axis) =>
        (MathF.Abs(Vector2.Dot(Right, axis)) * Width + MathF.Abs(Vector2.Dot(Forward, axis)) * Length) / 2;
}
