/*
 * Passes feedback requests to one vibrator, made on first use and released with the component;
 * None is dropped, as is everything while the player's option is off.
 */
namespace Shared.Utility;

/// <summary>Haptic feedback, under the player's vibration option.</summary>
public sealed class QVVibrateManager : QVSingletonComponent<QVVibrateManager>
{
    private IVibrate? _Vibrator;

    public IVibrate Vibrator => _Vibrator ??= VibratorFactory.GetVibrator();

    public void PlayVibrate(VibrateType type)
    {
        if (type != VibrateType.None && PlayerOptionService.I.Vibe)
        {
            Vibrator.PlayVibrate(type);
        }
    }

    protected override void OnDestroy()
    {
        // Reads the field, not the property, so that teardown does not create a vibrator only to
        // release it.
        _Vibrator?.Release();
        _Vibrator = null;
    }
}
