namespace Vantrel.Engine.Splines;

/// <summary>A control point. Its handles are positions in the same space, not offsets from it.</summary>
public readonly record struct SplinePoint(Vector3 Position, Vector3 InHandle, Vector3 OutHandle)
{
    /// <summary>A point that the curve passes without a kink, its handles one tangent to either side.</summary>
    public static SplinePoint Smooth(Vector3 position, Vector3 tangent) => new(position, position - tangent, position + tangent);

    /// <summary>The same point with its position and both handles taken to another space.</summary>
    public SplinePoint Map(Func<Vector3, Vector3> convert) => new(convert(Position), convert(InHandle), convert(OutHandle));
}
