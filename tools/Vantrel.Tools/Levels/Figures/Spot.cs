namespace Vantrel.Tools.Levels;

/// <summary>Where a van of some length stands, before the layout is scaled.</summary>
public readonly record struct Spot(Vector2 Center, float Yaw, ContainerLengthType Shape)
{
    private const float Tolerance = 0.02f;

    public static IReadOnlyList<ContainerLengthType> LongestFirst { get; } =
        [ContainerLengthType.Long, ContainerLengthType.Middle, ContainerLengthType.Short];

    public Footprint Footprint => new(Center, Yaw, VanShape.Width, LengthOf(Shape));

    public Spot Reversed => this with { Yaw = Yaw + 180 };

    public static float LengthOf(ContainerLengthType shape) => shape switch
    {
        ContainerLengthType.Short => VanShape.Short.Length,
        ContainerLengthType.Middle or ContainerLengthType.CountLimit => VanShape.Middle.Length,
        _ => VanShape.Long.Length,
    };

    /// <summary>Whether the two cover the same ground, whichever way they face.</summary>
    public bool Coincides(Spot other) =>
        Shape == other.Shape
        && Vector2.Distance(Center, other.Center) < Tolerance
        && MathF.Abs(float.SinPi((Yaw - other.Yaw) / 180)) < Tolerance;

    public Spot Advanced(float distance) => this with { Center = Center + Footprint.Heading(Yaw) * distance };

    /// <summary>Turns it clockwise about the middle of the figure.</summary>
    public Spot Turned(float degrees) =>
        new(Footprint.Heading(Footprint.YawOf(Center) + degrees) * Center.Length(), Yaw + degrees, Shape);

    /// <summary>Its image on the other side of the figure's upright axis.</summary>
    public Spot Mirrored() => new(Center with { X = -Center.X }, -Yaw, Shape);
}
