/*
 * Shows one footer tab in its chosen or unchosen state. Init loads the two icons and records the
 * two icon positions, and ChangeValue then picks between them and animates the icon, so Init has
 * to come first. Locking hides the icon through SetInteractable, and the notification dot is
 * switched separately.
 */
namespace Vantrel.Home;

/// <summary>A tab of the footer. The chosen one stands taller, with a larger icon and its title.</summary>
public sealed class PanelFooterBtnView : BaseTabBtn
{
    private const float ICON_ON_SCALE = 1.6f;
    private const float ICON_TWEEN_DUR = 0.2f;
    private static readonly Vector2 ICON_ON_POS_DIFF = new(0f, 4f);

    private Sprite? _iconOnSprite;
    private Sprite? _iconOffSprite;
    private Vector2 _iconOffPos;
    private Vector2 _iconOnPos;
    private Sequence? _seq;

    public required Label _titleText { get; init; }

    public required Image _bg { get; init; }

    public required Sprite _onSprite { get; init; }

    public required Sprite _offSprite { get; init; }

    public required Image _icon { get; init; }

    public Node? _noti { get; init; }

    public Color _disableColor { get; init; } = Color.White.WithAlpha(0.5f);

    private RectNode _iconRt => _icon.RectNode;

    /// <summary>
    /// Call this while the icon is at rest, because its present position is taken as the unchosen
    /// one.
    /// </summary>
    public void Init(PanelType type, ToggleGroup group, bool isOn)
    {
        var isLock = type == PanelType.Lock;
        var iconPath = "Sprites/PanelFooter/icon_" + type.ToString().ToLowerInvariant();
        // Home loads icon_home_off and icon_home_on, while Lock has one picture, icon_lock, for
        // both states.
        _iconOffSprite = QVResource.Load<Sprite>(isLock ? iconPath : iconPath + "_off");
        _iconOnSprite = QVResource.Load<Sprite>(isLock ? iconPath : iconPath + "_on");
        _iconOffPos = _iconRt.AnchoredPosition;
        _iconOnPos = _iconOffPos + ICON_ON_POS_DIFF;
        _titleText.Text = isLock ? "" : type.ToString();

        Init(isOn);
        _toggle.Group = group;
        // Set on the toggle directly and not through SetInteractable, which would also hide the
        // lock picture.
        _toggle.Interactable = !isLock;
        SetNotiActive(false);
    }

    public override void ChangeValue(bool isOn)
    {
        _bg.Sprite = isOn ? _onSprite : _offSprite;
        _titleText.Node.SetActive(isOn);
        _icon.Color = isOn ? Color.White : _disableColor;
        _icon.Sprite = isOn ? _iconOnSprite : _iconOffSprite;
        // A sequence still running from the last change would pull the same scale and position
        // towards the old state.
        _seq?.Kill();
        _seq = new Sequence()
            .Join(_iconRt.TweenScale(isOn ? ICON_ON_SCALE : 1f, ICON_TWEEN_DUR))
            .Join(_iconRt.TweenAnchored(isOn ? _iconOnPos : _iconOffPos, ICON_TWEEN_DUR))
            .TiedTo(this)
            .Play();
        base.ChangeValue(isOn);
    }

    public override void SetInteractable(bool b)
    {
        _iconRt.SetActive(b);
        base.SetInteractable(b);
    }

    public void SetNotiActive(bool isActive) => _noti?.SetActive(isActive);
}
