namespace Shared.Utility;

/// <summary>Chooses how the device vibrates.</summary>
public static class VibratorFactory
{
    /// <summary>The same vibrator everywhere: the platform's haptics know what the device can do.</summary>
    public static IVibrate GetVibrator()
    {
        var vibrator = new AndroidVibrator();
        vibrator.Initialize();
        return vibrator;
    }
}
