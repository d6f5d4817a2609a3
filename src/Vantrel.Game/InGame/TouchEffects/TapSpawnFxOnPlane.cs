/*
 * Plays one reused effect where a press meets the horizontal plane at groundY. OnCreate finds or
 * makes the instance, notes its emitters and scale, and switches it off. OnUpdate switches it off
 * again when its time is up, and turns a new press into a camera ray whose hit goes to PlayFx. A
 * press during the effect therefore moves and restarts it.
 */
namespace Vantrel.InGame;

/// <summary>Replays one effect on the ground wherever the player presses.</summary>
public sealed class TapSpawnFxOnPlane : Component
{
    private List<ParticleEmitter> _particleSystems = [];
    /// <summary>
    /// PlayFx multiplies this and not the current scale, so a spawnScale of 0.5 gives half size at
    /// each press instead of halving again.
    /// </summary>
    private Vector3 _baseScale = Vector3.One;
    private float _hideAtTime;

    /// <summary>By default the main camera.</summary>
    public Camera? targetCamera { get; init; }

    public Template? fxPrefab { get; init; }

    public Node? fxInstance { get; set; }

    public bool instantiateIfMissing { get; init; } = true;

    public float groundY { get; init; }

    public float yOffset { get; init; }

    public bool ignoreUi { get; init; } = true;

    public Vector3 spawnEulerAngles { get; init; }

    public float spawnScale { get; init; } = 1f;

    /// <summary>How long the effect stays on; for good, if this is 0.</summary>
    public float destroyAfterSeconds { get; init; } = 2f;

    public static bool IsPointerOverUi() => Picking.IsPointerOverUi;

    public void PlayFx(Vector3 spawnPosition)
    {
        if (fxInstance is not { } effect)
        {
            return;
        }

        effect.SetPose(spawnPosition, Rotation.Euler(spawnEulerAngles));
        effect.LocalScale = _baseScale * spawnScale;

        // Going off clears the particles, and starts again whatever else the effect is made of.
        effect.SetActive(false);
        effect.SetActive(true);
        _particleSystems.ForEach(static emitter => emitter.Play());
        // Each press renews the deadline: with 2 seconds, a press at 10 ends at 12, but another at
        // 11 moves the end to 13.
        _hideAtTime = Clock.Time + destroyAfterSeconds;
    }

    protected override void OnCreate()
    {
        EnsureFxInstance();
        CacheFxComponents();
        fxInstance?.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (destroyAfterSeconds > 0f && Clock.Time >= _hideAtTime)
        {
            fxInstance?.SetActive(false);
        }

        if (TouchManager.GetPhase() != TouchManager.ControlPhase.Began || (ignoreUi && IsPointerOverUi()))
        {
            return;
        }

        // The ray is tested at groundY and yOffset is added to the hit, so the offset lifts the
        // effect without changing where the press lands.
        if ((targetCamera ?? Camera.Main) is { } camera
            && camera.ScreenToRay(TouchManager.GetPosition()).TryHitPlane(Vector3.UnitY * groundY, Vector3.UnitY, out var hit))
        {
            PlayFx(hit + (Vector3.UnitY * yOffset));
        }
    }

    private void EnsureFxInstance() => fxInstance ??= instantiateIfMissing ? fxPrefab?.Instantiate(Node) : null;

    private void CacheFxComponents()
    {
        _particleSystems = fxInstance?.GetAllInChildren<ParticleEmitter>(includeInactive: true) ?? [];
        _baseScale = fxInstance?.LocalScale ?? Vector3.One;
    }
}
