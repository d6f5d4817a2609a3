/*
 * Pulses a normal slot's outline and glow to warn that space is running out. One looping tween
 * drives ShowWarning with a strength from 0 to 1 and back, and stopping it paints strength 0. Init
 * captures the resting colours first, since each repaint starts from them.
 */
namespace Vantrel.InGame;

// The pulse of the last free slot.
public sealed partial class ContainerHolderVM
{
    private Color _defaultWarningOutlineColor;
    private Color _defaultWarningGlowColor;
    private Tween? _warningSequence;

    public MeshRenderer? _warningOutline { get; init; }

    public MeshRenderer? _warningGlow { get; init; }

    /// <summary>Seconds for each half of the pulse.</summary>
    public float _warnInterval { get; init; } = 0.5f;

    public Ease _warnEase { get; init; } = Ease.Linear;

    public Color _warnLineColor { get; init; } = new(1, 0.851f, 0.851f, 1);

    public float _warnGlowAlpha { get; init; } = 0.6f;

    public bool IsPlayingWarningAnimation => _warningSequence is { IsActive: true };

    public void PlayWarningAnimation()
    {
        // The manager calls this on every recount, so a running pulse is left alone and does not
        // jump back to its start.
        if (IsPlayingWarningAnimation
            || CurrentHolderType != ContainerHolderType.Normal
            || _warningOutline is null
            || _warningGlow is null)
        {
            return;
        }

        _warningGlow.Node.SetActive(true);
        _warningSequence = Tween.Value(0, 1, _warnInterval, ShowWarning)
            .WithEase(_warnEase)
            .WithLoops(Tween.Forever, LoopMode.Yoyo)
            .TiedTo(this);
    }

    public void StopWarningAnimation()
    {
        _warningSequence?.Kill();
        ShowWarning(0);
        _warningGlow?.Node.SetActive(false);
    }

    private void CaptureWarningColors()
    {
        _defaultWarningOutlineColor = _warningOutline?.Tint ?? default;
        _defaultWarningGlowColor = _warningGlow?.Tint ?? default;
    }

    private void ShowWarning(float strength)
    {
        // At strength 0.5 the outline is halfway to the warning colour and the glow has an alpha
        // of 0.3; at 0 the glow is fully transparent.
        _warningOutline?.Tint = Color.Lerp(_defaultWarningOutlineColor, _warnLineColor, strength);
        _warningGlow?.Tint = _defaultWarningGlowColor with { A = _warnGlowAlpha * strength };
    }
}
