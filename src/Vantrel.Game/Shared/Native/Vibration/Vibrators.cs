namespace Shared.Utility;

/// <summary>The vibrator of a device that has none.</summary>
public class EmptyVibrator : IVibrate
{
    public virtual void Initialize()
    {
    }

    public virtual void PlayVibrate(VibrateType type)
    {
    }

    public virtual void Release()
    {
    }
}

/// <summary>Plays each kind of feedback as a pattern of the platform's haptics.</summary>
public class AndroidVibrator : EmptyVibrator
{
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

/// <summary>The same patterns; the platform's haptics here have no generators to prepare or release.</summary>
public sealed class iOSVibrator : AndroidVibrator;

/// <summary>A Mac has nothing to shake.</summary>
public sealed class MacOSVibrator : EmptyVibrator;
