namespace Vantrel.Engine;

/// <summary>Rotations from and to degrees. Euler angles apply about z, then x, then y; <c>a * b</c> applies b first.</summary>
public static class Rotation
{
    public static Quaternion Euler(Vector3 degrees)
    {
        var radians = degrees * Maths.DegreesToRadians;
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Quaternion Euler(float x, float y, float z) => Euler(new Vector3(x, y, z));

    public static Quaternion AroundAxis(Vector3 axis, float degrees) =>
        Quaternion.Normalize(Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Maths.DegreesToRadians));

    public static Quaternion Look(Vector3 forward) => Look(forward, Vector3.UnitY);

    /// <summary>Turns +z to <paramref name="forward"/> and +y as near to <paramref name="up"/> as it can.</summary>
    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized();
        if (z == Vector3.Zero)
        {
            return Quaternion.Identity;
        }

        var x = Vector3.Cross(up, z).Normalized();
        if (x == Vector3.Zero)
        {
            x = (MathF.Abs(z.X) < 0.9f ? Vector3.UnitX : Vector3.UnitZ).ProjectOnPlane(z).Normalized();
        }

        var y = Vector3.Cross(z, x);
        var axes = Matrix4x4.Create(x.AsVector4(), y.AsVector4(), z.AsVector4(), Vector4.UnitW);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes));
    }

    extension(Quaternion rotation)
    {
        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        /// <summary>Each angle from 0 up to 360. Looking straight up or down, the roll is counted as yaw.</summary>
        public Vector3 ToEuler()
        {
            var axes = Matrix4x4.CreateFromQuaternion(rotation);
            var level = MathF.Sqrt((axes.M31 * axes.M31) + (axes.M33 * axes.M33));
            var pitch = MathF.Atan2(-axes.M32, level);
            var (yaw, roll) = level > 1e-3f
                ? (MathF.Atan2(axes.M31, axes.M33), MathF.Atan2(axes.M12, axes.M22))
                : (MathF.Atan2(-axes.M13, axes.M11), 0f);
            return new Vector3(ToDegrees(pitch), ToDegrees(yaw), ToDegrees(roll));
        }
    }

    private static float ToDegrees(float radians)
    {
        var degrees = radians * Maths.RadiansToDegrees;

        // Rounding noise just below zero must not read as 360.
        return degrees < -1e-3f ? degrees + 360f : MathF.Max(0f, degrees);
    }
}
