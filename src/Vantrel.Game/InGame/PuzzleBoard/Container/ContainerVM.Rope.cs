/*
 * Shows, hides and releases the rope band, and gives the nodes between which ropes are strung. The
 * band's look is computed from a stored base and a progress from 0, whole, to 1, gone.
 * SetRopeRootVisible and PlayRopeVisualRelease both reset the band first, so an interrupted
 * release leaves no half-faded band behind.
 */
namespace Vantrel.InGame;

// The band that a container wears while ropes tie it down.
public sealed partial class ContainerVM
{
    private const float DefaultRopeReleaseDuration = 0.24f;

    /// <summary>
    /// Null until the first progress is applied. It must be taken while the band is whole, because
    /// later writes shrink the live values.
    /// </summary>
    private (float Width, Color Color)? _ropeVisualBaseState;
    private Color? _ropeShadowBaseColor;
    private Tween? _ropeVisualReleaseTween;

    public Node? _ropeRoot { get; init; }

    public LineRenderer? _ropeVisual { get; set; }

    public MeshRenderer? _ropeShadow { get; set; }

    public Node? _ropeBegin { get; init; }

    public Node? _ropeEnd { get; init; }

    public float _ropeVisualReleaseDuration { get; init; } = DefaultRopeReleaseDuration;

    public Ease _ropeVisualReleaseEase { get; init; } = Ease.OutCubic;

    /// <summary>
    /// The last fallback for both rope ends: a missing begin or end uses the rope root, and a
    /// missing root uses the container's own node.
    /// </summary>
    public Node RopeRoot => _ropeRoot ?? Node;

    /// <summary>Where a rope starts on the container that it holds back.</summary>
    public Node RopeBegin => _ropeBegin ?? RopeRoot;

    /// <summary>Where a rope ends on the container that will tear it.</summary>
    public Node RopeEnd => _ropeEnd ?? RopeRoot;

    public void SetRopeRootVisible(bool visible)
    {
        ResetRopeVisual();
        _ropeRoot?.SetActive(visible);
    }

    /// <summary>Thins and fades the band away.</summary>
    public void PlayRopeVisualRelease(Action? onComplete = null)
    {
        // With nothing to animate, the callback runs at once, so a caller that waits for it is not
        // left hanging.
        if ((_ropeVisual is null && _ropeShadow is null) || _ropeRoot is not { ActiveInHierarchy: true })
        {
            onComplete?.Invoke();
            return;
        }

        ResetRopeVisual();
        var duration = _ropeVisualReleaseDuration > 0 ? _ropeVisualReleaseDuration : DefaultRopeReleaseDuration;
        _ropeVisualReleaseTween = Tween.Value(0, 1, duration, ApplyRopeVisualReleaseProgress)
            .WithEase(_ropeVisualReleaseEase)
            .OnComplete(() => _ropeVisual?.Enabled = false)
            .OnComplete(onComplete)
            .TiedTo(this);
    }

    private void ResetRopeVisual()
    {
        // A release that is still running would overwrite the restored look on its next step, so
        // it is killed first.
        _ropeVisualReleaseTween?.Kill();
        _ropeVisual?.Enabled = true;
        _ropeShadow?.Enabled = true;
        ApplyRopeVisualReleaseProgress(0);
    }

    private void ApplyRopeVisualReleaseProgress(float progress)
    {
        // The clamp keeps an overshooting ease from giving a negative width or alpha. At progress
        // 0.25, three quarters are left: a width of 0.2 becomes 0.15 and an alpha of 0.8 becomes
        // 0.6.
        var left = 1 - Math.Clamp(progress, 0, 1);
        if (_ropeVisual is not null)
        {
            var (width, color) = _ropeVisualBaseState ??= (_ropeVisual.Width, _ropeVisual.Color);
            _ropeVisual.Width = width * left;
            _ropeVisual.Color = color with { A = color.A * left };
        }

        if (_ropeShadow is not null)
        {
            var color = _ropeShadowBaseColor ??= _ropeShadow.Tint;
            _ropeShadow.Tint = color with { A = color.A * left };
        }
    }
}
