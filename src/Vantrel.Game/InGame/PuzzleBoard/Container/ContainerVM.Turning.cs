/*
 * Turns a container half round while keeping its logical and visible rotations apart.
 * RotateBySuccessfulMoveTap flips the node at once, so that casts along its forward direction use
 * the new way out, and then the mesh catches up by tween. Containers that are moving or no longer
 * waiting are left alone.
 */
namespace Vantrel.InGame;

// Turning containers face the other way each time another container drives off.
public sealed partial class ContainerVM
{
    private static readonly Quaternion HalfTurnLocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);

    /// <summary>
    /// The mesh's rest rotation relative to the node; each turn, tweened or not, ends on it.
    /// </summary>
    private Quaternion _meshRootBaseLocalRotation = Quaternion.Identity;
    private Tween? _tapRotateTween;

    public float _tapRotateTweenDuration { get; init; } = 0.15f;

    public Ease _tapRotateTweenEase { get; init; } = Ease.OutCubic;

    public bool DoRotate { get; private set; }

    public void SetDoRotate(bool doRotate)
    {
        DoRotate = doRotate;
        RefreshArrowVisibility();
    }

    public bool CanReactToSuccessfulMoveTapRotation() => DoRotate && !_isMoving && IsWaitingForPickUp();

    /// <summary>The way out turns at once; only the mesh takes its time.</summary>
    public void RotateBySuccessfulMoveTap()
    {
        if (CanReactToSuccessfulMoveTapRotation())
        {
            ApplyLogicalHalfTurn();
            PlayTapRotateTween();
            RefreshArrowVisibility();
        }
    }

    /// <summary>
    /// Multiplied on the right, so the turn is about the node's own Y axis; a second turn brings
    /// back the first facing.
    /// </summary>
    private void ApplyLogicalHalfTurn() => Node.LocalRotation *= HalfTurnLocalRotation;

    private void PlayTapRotateTween()
    {
        if (_meshRoot is null || _tapRotateTweenDuration <= 0)
        {
            SyncVisualRotationToLogicalImmediate();
            return;
        }

        // Killed before the mesh is read, so that a quick second turn goes on from the pose now on
        // screen.
        _tapRotateTween?.Kill();
        // Cancels the node's half turn so that the mesh does not jump: node * half * inverse half
        // * mesh equals the old node * mesh. The tween then removes this offset. It only works
        // after ApplyLogicalHalfTurn.
        _meshRoot.LocalRotation = Quaternion.Inverse(HalfTurnLocalRotation) * _meshRoot.LocalRotation;
        _tapRotateTween = _meshRoot
            .TweenLocalRotate(_meshRootBaseLocalRotation, _tapRotateTweenDuration)
            .WithEase(_tapRotateTweenEase);
    }

    private void SyncVisualRotationToLogicalImmediate()
    {
        // A tween that is still running would pull the mesh away again after the snap.
        _tapRotateTween?.Kill();
        _meshRoot?.LocalRotation = _meshRootBaseLocalRotation;
    }
}
