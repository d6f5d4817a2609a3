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
