namespace Vantrel.Engine;

/// <summary>Directions of the left-handed world (x right, y up, z forward) and vector helpers that never give NaN.</summary>
public static class Vectors
{
    private const float Tiny = 1e-6f;

    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Down => -Vector3.UnitY;

        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Left => -Vector3.UnitX;

        public static Vector3 Forward => Vector3.UnitZ;

        public static Vector3 Back => -Vector3.UnitZ;

        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>The direction, or zero for a vector too short to have one.</summary>
        public Vector3 Normalized() => vector.Length() is var length and > Tiny ? vector / length : Vector3.Zero;

        public Vector3 WithX(float x) => vector with { X = x };

        public Vector3 WithY(float y) => vector with { Y = y };

        public Vector3 WithZ(float z) => vector with { Z = z };

        public Vector3 ProjectOnPlane(Vector3 normal)
        {
            var unit = normal.Normalized();
            return vector - (unit * Vector3.Dot(vector, unit));
        }

        /// <summary>Divides axis by axis, taking the fallback's value where the divisor is zero.</summary>
        public Vector3 DivideOr(Vector3 divisor, Vector3 fallback) => new(
            MathF.Abs(divisor.X) > Tiny ? vector.X / divisor.X : fallback.X,
            MathF.Abs(divisor.Y) > Tiny ? vector.Y / divisor.Y : fallback.Y,
            MathF.Abs(divisor.Z) > Tiny ? vector.Z / divisor.Z : fallback.Z);
    }
}
