namespace Vantrel.Engine.Splines;

/// <summary>A place on a spline. <paramref name="Percent"/> is the share of the length before it, from 0 to 1.</summary>
public readonly record struct SplineSample(Vector3 Position, Vector3 Forward, Vector3 Up, float Percent)
{
    public Vector3 Right => Vector3.Cross(Up, Forward);

    public Quaternion Rotation => Engine.Rotation.Look(Forward, Up);
}
