/*
 * Shows one skin's state and turns clicks into requests. Bind subscribes to the model, whose
 * current state arrives at once and draws the card. SetEvent sends the model out through OnEquip
 * or OnUnlock; the card changes nothing in it, and redraws when the model publishes its state
 * again.
 */
using StateType = QV.Skin.SkinCellModel.StateType;

namespace QV.Skin;

/// <summary>One skin's card, with the button that buys or wears it.</summary>
public sealed class SkinCellVM : VM<SkinCellModel>
{
    private readonly Subject<SkinCellModel> _onUnlock = new();
    private readonly Subject<SkinCellModel> _onEquip = new();

    public required Label _name { get; init; }

    public required Image _skinImg { get; init; }

    public required Sprite _lockSkinSprite { get; init; }

    public required Button _btn { get; init; }

    public required Label _btnText { get; init; }

    public required Node _btnCoinIcon { get; init; }

    public required Image _equipIcon { get; init; }

    public required Label _equipText { get; init; }

    public required Image _bg { get; init; }

    public Color _notAppearColor { get; init; }

    public Color _appearColor { get; init; }

    public Color _unequipColor { get; init; }

    public Color _equipColor { get; init; }

    public Observable<SkinCellModel> OnUnlock => _onUnlock;

    public Observable<SkinCellModel> OnEquip => _onEquip;

    protected override void Bind()
    {
        _name.Text = _prop.Data.Dto.Name;
        _prop.State.Subscribe(OnChangeState).AddTo(this);
        _prop.BtnText.Subscribe(text => _btnText.Text = text).AddTo(this);
    }

    protected override void SetEvent()
    {
        // CanEquip comes first: an owned skin is worn, and one not yet owned goes out through
        // OnUnlock.
        _btn.OnClick
            .Where(_ => _prop.CanEquip || _prop.CanUnlock)
            .Subscribe(_ => (_prop.CanEquip ? _onEquip : _onUnlock).OnNext(_prop))
            .AddTo(this);
    }

    /// <summary>
    /// Reads more than the state passed in. If coins rise from 90 to 100 against a cost of 100, the
    /// state stays Appear, but CanUnlock turns true and the button wakes.
    /// </summary>
    private void OnChangeState(StateType state)
    {
        // The lock picture stands in both for a skin with no preview and for a Load that gives
        // null.
        _skinImg.Sprite = (_prop.IsPreview ? QVResource.Load<Sprite>(_prop.ThumbSpritePath) : null) ?? _lockSkinSprite;
        _btn.Node.SetActive(state != StateType.Equip);
        _btn.Interactable = _prop.CanEquip || _prop.CanUnlock;
        _btnCoinIcon.SetActive(state == StateType.Appear && _prop.Data.CostType == ShopCostType.Coin);
        _equipIcon.Enabled = _equipText.Enabled = state == StateType.Equip;
        _bg.Color = state switch
        {
            StateType.Appear => _appearColor,
            StateType.Unequip => _unequipColor,
            StateType.Equip => _equipColor,
            _ => _notAppearColor,
        };
    }
}
