namespace Vantrel.Platform;

/// <summary>Feedback that the player feels.</summary>
public interface IHaptics
{
    void Play(HapticPattern pattern);
}
