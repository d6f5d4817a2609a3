/*
 * Builds the footer's tabs, slides the bar in and out, and reports which tab was selected. Init
 * makes the tabs and must run before the calls that address a tab by type. A selection travels
 * from the tab through ChangeTab to OnTabChange, and the listener decides what follows. SetIsOn
 * goes the other way and marks the tab of a given type.
 */
namespace Vantrel.Home;

/// <summary>The bar of tabs at the bottom of the home screen.</summary>
public sealed class PanelFooterView : Component
{
    private const float SlideSeconds = 0.3f;

    private readonly Dictionary<PanelType, PanelFooterBtnView> _btns = [];
    private readonly Subject<PanelType> _onTabChange = new();
    private Tween? _tween;

    public required ToggleGroup _toggleGroup { get; init; }

    public required RectNode _btnRoot { get; init; }

    public required Template<PanelFooterBtnView> _btnPrefab { get; init; }

    public required Graphic _inputBlock { get; init; }

    public required RectNode _root { get; init; }

    public Vector2 _showPos { get; init; }

    public Vector2 _hidePos { get; init; }

    public Observable<PanelType> OnTabChange => _onTabChange;

    public IReadOnlyDictionary<PanelType, PanelFooterBtnView> Tabs => _btns;

    /// <summary>Makes the tabs and leaves the footer hidden.</summary>
    public void Init(bool enable, IReadOnlyList<PanelType> types, PanelType currentType)
    {
        // When not enabled, no tabs are made; the calls by type then find nothing and do nothing.
        foreach (var type in enable ? types : [])
        {
            // A type listed twice gets two tabs, but the dictionary keeps the later one.
            var tab = _btns[type] = _btnPrefab.Instantiate(_btnRoot);
            tab.Init(type, _toggleGroup, type == currentType);
            tab.OnSelect.Subscribe(_ => ChangeTab(type)).AddTo(this);
        }

        // As the last sibling the block lies over the tabs, so it can catch their input once
        // enabled.
        _inputBlock.Node.MoveToLastSibling();
        SetVisible(false, isTween: false);
        SetInputBlock(false);
    }

    public void SetVisible(bool isVisible, bool isTween)
    {
        var target = isVisible ? _showPos : _hidePos;
        // An older slide left running would keep moving the bar and, on completion, apply its
        // outdated visibility.
        _tween?.Kill();
        if (!isTween)
        {
            _root.AnchoredPosition = target;
            Node.SetActive(isVisible);
            return;
        }

        // A bar being shown must be active before it slides. One being hidden stays active until
        // the slide completes, and one already hidden is not woken.
        Node.SetActive(isVisible || Node.ActiveSelf);
        _tween = _root.TweenAnchored(target, SlideSeconds).WithEase(Ease.OutCubic).OnComplete(() => Node.SetActive(isVisible));
    }

    public void SetInputBlock(bool isBlock) => _inputBlock.Enabled = isBlock;

    public void SetIsOn(PanelType type)
    {
        // Visits all tabs, so the others are turned off along with turning this one on.
        foreach (var (tabType, tab) in _btns)
        {
            tab.SetIsOn(tabType == type);
        }
    }

    /// <summary>
    /// Only publishes the request; the marked tab changes through SetIsOn.
    /// </summary>
    public void ChangeTab(PanelType type) => _onTabChange.OnNext(type);

    public void SetUnlock(PanelType type, bool isUnlock) => _btns.GetValueOrDefault(type)?.SetInteractable(isUnlock);

    public void SetNotiActive(PanelType type, bool isActive) => _btns.GetValueOrDefault(type)?.SetNotiActive(isActive);

    /// <summary>A hook for items that fly to a tab; none does.</summary>
    public void RegisterItemAddEffects(PanelType type)
    {
    }
}
