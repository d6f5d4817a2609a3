/*
 * Builds a ground ripple, played by TapSpawnFxOnPlane, and a canvas with a finger icon, driven by
 * FollowHiddenFinger. The ripple's prefab is put together in code, and the spawner makes its
 * single instance from it.
 */
using Vantrel.Engine.Audio;

namespace Vantrel.InGame;

/// <summary>What shows where the player points and presses.</summary>
public static class TouchEffectTemplates
{
    /// <summary>
    /// The ring grows from a quarter to full size as it fades out. Its lifetime of 0.32 is below
    /// TapRipple's 0.5 seconds, so it ends before the effect is switched off.
    /// </summary>
    private static readonly ParticleStyle Ripple = new()
    {
        Sprite = ParticleShapes.Ring,
        Burst = 1,
        Lifetime = 0.32f,
        Size = 1.1f,
        SizeOverLife = new Curve((0f, 0.25f), (1f, 1f)) { StartSlope = 1.5f },
        AlphaOverLife = new Curve((0f, 0.85f), (1f, 0f)),
    };

    /// <summary>Spreads a ring from every press on the board.</summary>
    public static TapSpawnFxOnPlane TapRipple() => new Node("TapRipple").Add(new TapSpawnFxOnPlane
    {
        fxPrefab = new Template(() => new Node("Ripple").Add(new ParticleEmitter { Style = Ripple }).Node),
        destroyAfterSeconds = 0.5f,
    });

    [Template("Prefabs/InGame/FollowFinger")]
    public static FollowHiddenFinger Finger()
    {
        var root = Canvas.Create(nameof(FollowFinger), UiOrder.Debug);
        var finger = root.Child("Finger").Pivot(new Vector2(0.14f, 0.88f)).Size(110f);
        finger.Icon("Sprites/InGame/finger");
        return root.Add(new FollowHiddenFinger
        {
            _fingerTransform = finger,
            _tapScale = 0.82f,
            audioSource = root.Add<AudioSource>(),
            playSe = AudioClips.Load($"SE/{SoundPath.SE_BUTTON}"),
        });
    }
}
