namespace Vantrel.InGame;

/// <summary>Offers one more holder slot. Its opener decides what the button does, and hides it.</summary>
public abstract class AddSlotPopup : BasePopup
{
    private static readonly AddSlotPopupParam Defaults = new();

    public Label? _name { get; init; }

    public Label? _description { get; init; }

    public Image? _img { get; init; }

    /// <summary>A coin offer, which is never made.</summary>
    public Button? _buyByCoinBtn { get; init; }

    public Label? _buyByCoinBtnText { get; init; }

    public required Button _buyByAdBtn { get; init; }

    public AddSlotPopupParam _addSlotParam { get; init; } = Defaults;

    /// <summary>The picture when <see cref="_addSlotParam"/> has none.</summary>
    public Sprite? _legacySortSprite { get; init; }

    public void Init(bool isShowCloseBtn)
    {
        _closeBtn?.Node.SetActive(isShowCloseBtn);
        _name?.Text = _addSlotParam.Title;
        _description?.Text = _addSlotParam.Description;
        _img?.Sprite = _addSlotParam.IconSprite ?? _legacySortSprite ?? _img.Sprite;
        _buyByCoinBtn?.Node.SetActive(false);
        _buyByCoinBtnText?.Text = "";
        _buyByAdBtn.Node.SetActive(true);
        _buyByAdBtn.Node.GetInChildren<Label>(includeInactive: true)?.Text =
            _addSlotParam.ButtonLabel is "" ? Defaults.ButtonLabel : _addSlotParam.ButtonLabel;
        Init();
    }
}
