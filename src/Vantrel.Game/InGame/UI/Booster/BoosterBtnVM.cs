/*
 * Shows a booster's state and turns presses into a use or an offer. Init sets the icon and lock,
 * Bind follows the count and the enabled state, and SetEvent filters presses before UseOrOffer. A
 * use only publishes the model's event; the shown count drops when the model's count does.
 */
namespace Vantrel.InGame;

/// <summary>A booster's button. A press uses the booster or, with none left, offers to buy one.</summary>
public sealed partial class BoosterBtnVM : VM<BoosterBtnModel>
{
    public required Button _btn { get; init; }

    public required CanvasGroup _cg { get; init; }

    public required Image _icon { get; init; }

    public Color _iconDisableColor { get; init; } = new(0.5f, 0.5f, 0.5f, 0.5f);

    public required Node _countLabel { get; init; }

    public required Label _countText { get; init; }

    public required Node _plusLabel { get; init; }

    public required Node _lockLabel { get; init; }

    public Label? _unlockStageLevelText { get; init; }

    public RectNode Root => (RectNode)Node;

    public BoosterType UseType => _prop.UseType;

    private bool IsUsable => _prop.IsUnlock && _prop.Enable;

    public override void Init(BoosterBtnModel model)
    {
        _icon.Sprite = Sprite.Load(ItemService.I.GetThumbPath(ItemType.Booster, (int)model.Type));
        _lockLabel.SetActive(!model.IsUnlock);
        _unlockStageLevelText?.Text = $"Lv. {model.Dto.UnlockStageLevel}";
        base.Init(model);
    }

    public void SetVisible(bool visible) => _cg.Alpha = visible ? 1f : 0f;

    protected override void Bind()
    {
        _prop.Count.Subscribe(ShowCount).AddTo(this);
        _prop.EnableState.Subscribe(_ => ApplyButtonState()).AddTo(this);
    }

    /// <summary>
    /// CanUseCheck runs only for a usable booster, and having none counts as a yes. A refusal drops
    /// the press, so no popup opens either.
    /// </summary>
    protected override void SetEvent() =>
        _btn.OnClick.Where(_ => IsUsable && (_prop.CanUseCheck?.Invoke() ?? true)).Subscribe(_ => UseOrOffer()).AddTo(this);

    /// <summary>
    /// At most one label shows: 3 gives the count, 0 gives the plus, and a locked booster gives
    /// neither.
    /// </summary>
    private void ShowCount(int count)
    {
        _countLabel.SetActive(_prop.IsUnlock && count > 0);
        _countText.Text = $"{count}";
        _plusLabel.SetActive(_prop.IsUnlock && count <= 0);
    }

    /// <summary>
    /// IsUnlock is fixed when the model is made, so following EnableState is enough to keep this
    /// current.
    /// </summary>
    private void ApplyButtonState()
    {
        _btn.Interactable = IsUsable;
        _icon.Color = IsUsable ? Color.White : _iconDisableColor;
    }

    private void UseOrOffer()
    {
        if (_prop.Count.CurrentValue > 0)
        {
            _prop.PublishUseEvent();
        }
        else
        {
            ShowBuyPopup();
        }
    }
}
