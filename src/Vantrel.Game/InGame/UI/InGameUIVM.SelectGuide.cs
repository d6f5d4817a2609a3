/*
 * Swaps the booster buttons for a guide with a cancel button, and back. Both setters first call
 * EnsureSelectBoosterGuideReferences, which takes the guide already held, or else searches the
 * children by name, and builds one from GuideTemplates under the canvas if any part is still
 * missing.
 */
namespace Vantrel.InGame;

// The hint and cancel button that stand in for the booster buttons while the player picks a container.
public sealed partial class InGameUIVM
{
    private const float GuideFadeSeconds = 0.2f;

    private Tween? _selectBoosterGuideTween;

    public Node? _boosterArea { get; set; }

    public Node? _selectBoosterGuide { get; set; }

    public CanvasGroup? _selectBoosterGuideCanvasGroup { get; set; }

    public Button? _selectBoosterCancelBtn { get; set; }

    public Observable<Unit>? OnClickCancelBooster => _selectBoosterCancelBtn?.OnClick;

    public void SetSelectBoosterGuideVisible(bool visible)
    {
        EnsureSelectBoosterGuideReferences();
        _boosterArea?.SetActive(!visible);
        // The old fade must end first, or its completion would set the guide to the earlier
        // visibility.
        _selectBoosterGuideTween?.Kill();
        // Without both the guide and its canvas group there is nothing to fade, so whatever guide
        // exists switches at once.
        if (_selectBoosterGuide is not { } guide || _selectBoosterGuideCanvasGroup is not { } group)
        {
            _selectBoosterGuide?.SetActive(visible);
            return;
        }

        // Alpha is zeroed only if the guide was off; one caught in mid-fade goes on from its
        // current alpha.
        if (visible && !guide.ActiveSelf)
        {
            group.Alpha = 0f;
            guide.SetActive(true);
        }

        // When hiding, the guide stays active until the fade has ended.
        _selectBoosterGuideTween = group.TweenFade(visible ? 1f : 0f, GuideFadeSeconds)
            .OnComplete(() => guide.SetActive(visible));
    }

    public void SetSelectBoosterCancelBtnVisible(bool visible)
    {
        EnsureSelectBoosterGuideReferences();
        _selectBoosterCancelBtn?.Node.SetActive(visible);
    }

    private void EnsureSelectBoosterGuideReferences()
    {
        _boosterArea ??= _shuffleBoosterBtn.Node.Parent;
        if (!TakeSelectBoosterGuide(_selectBoosterGuide ?? FindSelectBoosterGuide()) && CanvasNode is { } canvas)
        {
            (_selectBoosterGuideCanvasGroup, _selectBoosterCancelBtn) = (null, null);
            // The two parts are emptied before this call because TakeSelectBoosterGuide fills them
            // only when null, and would otherwise keep those of the rejected guide.
            TakeSelectBoosterGuide(GuideTemplates.SelectBooster(canvas));
        }
    }

    private Node? FindSelectBoosterGuide() => Node.GetAllInChildren<CanvasGroup>(includeInactive: true)
        .Find(group => group.Node.Name == GuideTemplates.SelectBoosterGuideName)?.Node;

    /// <summary>False if the guide lacks a part.</summary>
    private bool TakeSelectBoosterGuide(Node? guide)
    {
        _selectBoosterGuide = guide;
        _selectBoosterGuideCanvasGroup ??= guide?.Get<CanvasGroup>();
        _selectBoosterCancelBtn ??= guide?.GetAllInChildren<Button>(includeInactive: true)
            .Find(button => button.Node.Name == GuideTemplates.CancelBoosterName);
        return guide is not null && _selectBoosterGuideCanvasGroup is not null && _selectBoosterCancelBtn is not null;
    }
}
