namespace Shared.Shop;

/// <summary>One offer with its picture, its texts and the button that buys it.</summary>
public abstract class ShopBaseCellView : Component
{
    public Image? _thumb { get; init; }

    public required Button _btn { get; init; }

    public Label? _btnText { get; init; }

    public Label? _count { get; init; }

    public Label? _name { get; init; }

    public Label? _description { get; init; }

    public Node? _ribon { get; init; }

    public Label? _ribonText { get; init; }

    /// <summary>The picture that a streak of light sweeps across.</summary>
    public Image? _shinyEffect { get; init; }

    public float _shinyEffectDur { get; init; } = 1.6f;

    /// <summary>The offer's row id.</summary>
    public int ShopId { get; private set; }

    public Observable<Unit> OnClick => _btn.OnClick;

    public virtual void Init(ShopData data)
    {
        ShopId = data.ShopId;
        ShowOffer(data, data.PriceText);
        _name?.Text = data.Name;
        _description?.Text = data.Description;
        _ribon?.SetActive(data.Dto.LabelText != GlobalParameter.StringZero);
        _ribonText?.Text = data.Dto.LabelText;
    }

    public virtual void SetInput(bool enable) => _btn.Interactable = enable;

    /// <summary>What every kind of cell shows: the picture, the count, the button's text and the shine.</summary>
    protected void ShowOffer(ShopData data, string buttonText)
    {
        if (_thumb is not null)
        {
            _thumb.Sprite = QVResource.Load<Sprite>($"Sprites/Item/{data.Dto.ImgName}");
            _thumb.Enabled = _thumb.Sprite is not null;
        }

        _btnText?.Text = buttonText;
        _btnText?.Enabled = true;
        _count?.Text = $"{data.Dto.ItemCount}";
        if (_shinyEffect is { } shiny)
        {
            Tween.Value(0f, 1f, _shinyEffectDur, sweep => shiny.Shine = sweep).WithLoops(Tween.Forever).TiedTo(this);
        }
    }
}
