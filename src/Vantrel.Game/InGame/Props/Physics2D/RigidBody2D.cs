using nkast.Aether.Physics2D.Dynamics;
using PlanePoint = nkast.Aether.Physics2D.Common.Vector2;

namespace Vantrel.InGame.Props;

/// <summary>A round body in the world's x-y plane, simulated by the <see cref="World2D"/> above it.</summary>
public sealed class RigidBody2D : Component
{
    public RigidBody2D(BodyType type, float radius)
    {
        Body.BodyType = type;
        Body.CreateCircle(radius, density: 1f);
    }

    /// <summary>The body that this one swings from, about that body's origin.</summary>
    public RigidBody2D? HingedTo { get; init; }

    public bool IsDynamic => Body.BodyType == BodyType.Dynamic;

    internal Body Body { get; } = new() { SleepingAllowed = false };

    /// <summary>From now on the body goes only where it is moved, and gravity leaves it alone.</summary>
    public void MakeKinematic() => Body.BodyType = BodyType.Kinematic;

    /// <summary>Puts the body and its node at a world pose, at rest.</summary>
    public void Teleport(Vector3 position, Quaternion rotation)
    {
        Body.ResetDynamics();
        Body.Position = new PlanePoint(position.X, position.Y);
        Body.Rotation = AngleOf(rotation);
        Node.SetPose(position, rotation);
    }

    /// <summary>Has a kinematic body arrive at a world pose with the next step, dragging along what hangs from it.</summary>
    public void MoveTo(Vector3 position, Quaternion rotation)
    {
        Body.LinearVelocity = (new PlanePoint(position.X, position.Y) - Body.Position) / Clock.FixedDeltaTime;
        Body.AngularVelocity = MathF.IEEERemainder(AngleOf(rotation) - Body.Rotation, MathF.Tau) / Clock.FixedDeltaTime;
    }

    internal void PoseNode() => Node.SetPose(
        new Vector3(Body.Position.X, Body.Position.Y, Node.Position.Z),
        Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Body.Rotation));

    private static float AngleOf(Quaternion rotation) => rotation.ToEuler().Z * Maths.DegreesToRadians;
}
