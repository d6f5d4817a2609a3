namespace Shared.Utility;

/// <summary>One system's way to vibrate.</summary>
public interface IVibrate
{
    void Initialize();

    void PlayVibrate(VibrateType type);

    void Release();
}
