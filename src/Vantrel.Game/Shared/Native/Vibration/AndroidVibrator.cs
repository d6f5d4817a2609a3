/*
 * Translates the game's feedback kinds into haptic patterns and hands them to the platform's
 * haptics service, keeping no state of its own.
 */
namespace Shared.Utility;

/// <summary>Plays each kind of feedback as a pattern of the platform's haptics.</summary>
public class AndroidVibrator : EmptyVibrator
{
    /// <summary>
    /// A kind without an arm here plays the light Selection pattern instead of throwing, so a new
    /// kind needs its own arm to feel different.
    /// </summary>
    public override void PlayVibrate(VibrateType type) => PlatformServices.Current.Haptics.Play(type switch
    {
        VibrateType.Heavy => HapticPattern.HeavyImpact,
        VibrateType.Medium => HapticPattern.MediumImpact,
        VibrateType.Light => HapticPattern.LightImpact,
        VibrateType.Success => HapticPattern.Success,
        VibrateType.Warning => HapticPattern.Warning,
        VibrateType.Failure => HapticPattern.Failure,
        VibrateType.RigidImpact => HapticPattern.RigidImpact,
        VibrateType.SoftImpact => HapticPattern.SoftImpact,
        _ => HapticPattern.Selection,
    });
}
