namespace Vantrel.InGame;

/// <summary>Holds a sign at one world rotation, so that it reads the right way up however its van stands.</summary>
public sealed class FixedFacing : Component
{
    public Quaternion Facing { get; init; } = Quaternion.Identity;

    protected override void OnEnable() => Node.Rotation = Facing;

    protected override void OnLateUpdate() => Node.Rotation = Facing;
}
