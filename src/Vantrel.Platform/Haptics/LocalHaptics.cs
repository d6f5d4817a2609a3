namespace Vantrel.Platform;

/// <summary>A desktop has nothing to shake, so a request is only noted.</summary>
public sealed class LocalHaptics : IHaptics
{
    public HapticPattern? LastPlayed { get; private set; }

    public void Play(HapticPattern pattern) => LastPlayed = pattern;
}
