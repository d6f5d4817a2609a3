/*
 * Gives the garage its tilt when bumped and its shrinking exit, which SpawnNext starts once no row
 * is left to release. _isDespawning is set on leaving and stays set, so a later bump or a second
 * call changes nothing.
 */
namespace Vantrel.InGame;

// Rocking when a container bumps into the garage, and leaving when it is empty.
public sealed partial class ContainerSpawnerVM
{
    private Tween? _collisionTiltTween;
    private bool _isDespawning;

    public float _despawnScaleDuration { get; init; } = 0.25f;

    public Ease _despawnScaleEase { get; init; } = Ease.InBack;

    /// <summary>The part that tilts when hit.</summary>
    public Node? _rotRoot { get; init; }

    public float _collisionTiltAngle { get; init; } = 15;

    public float _collisionTiltDuration { get; init; } = 0.1f;

    public float _collisionTiltReturnDuration { get; init; } = 0.3f;

    public void FailMoveBounce(Vector3 fromPos)
    {
        if (_isDespawning || _rotRoot is null)
        {
            return;
        }

        // Finishes a tilt that is still running, so that two never turn _rotRoot at once.
        _collisionTiltTween?.Complete();
        _collisionTiltTween = BumpTilt
            .Create(Node, _rotRoot, fromPos, _collisionTiltAngle, _collisionTiltDuration, _collisionTiltReturnDuration)
            .Play();
    }

    private void TryDespawn()
    {
        if (_isDespawning)
        {
            return;
        }

        _isDespawning = true;
        Node.GetAllInChildren<BoxCollider>().ForEach(collider => collider.Enabled = false);
        // Kill would leave the garage at whatever angle it had reached, so the next line sets it
        // upright before it shrinks.
        _collisionTiltTween?.Kill();
        _rotRoot?.LocalRotation = Quaternion.Identity;
        Node.TweenScale(Vector3.Zero, _despawnScaleDuration).WithEase(_despawnScaleEase).OnComplete(() =>
        {
            // The colliders are already off here, so the garage no longer blocks when the
            // containers look again.
            MessageBroker.Publish(new RefreshContainerVisibilityMessage());
            Node.Destroy();
        });
    }
}
