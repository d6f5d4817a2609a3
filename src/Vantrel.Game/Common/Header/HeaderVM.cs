namespace Vantrel.Common;

/// <summary>The strip of hearts and coins at the top of every screen.</summary>
public sealed class HeaderVM : VM<HeaderModel>
{
    private const float SlideSeconds = 0.3f;

    private bool _isVisible;
    private Tween? _tween;

    public required CoinVM _coin { get; init; }

    public required HeartVM _heart { get; init; }

    /// <summary>The part that slides.</summary>
    public required RectNode _root { get; init; }

    public CanvasGroup? _cg { get; init; }

    public Vector2 _showPos { get; init; }

    public Vector2 _hidePos { get; init; }

    public CoinVM Coin => _coin;

    public HeartVM Heart => _heart;

    public Observable<Unit> OnClickCoinAddBtn => _coin.OnClickAddBtn.Where(_ => _prop.CanInput);

    public Observable<Unit> OnClickHeartAddBtn => _heart.OnClickAddBtn.Where(_ => _prop.CanInput);

    /// <summary>Sets the header up, hidden and deaf. Only the first call does anything.</summary>
    public void Init()
    {
        if (HasModel)
        {
            return;
        }

        var model = new HeaderModel();
        _coin.Init(model.Coin);
        _heart.Init(model.Heart);
        Init(model);
        SetVisible(false, isTween: false);
        SetInputBlock(true);
    }

    public void SetContentMode(HeaderContentMode mode) => _prop.ChangeContentMode(mode);

    public void SetInputBlock(bool enable) => _prop.SetCanInput(!enable);

    public void SetAlpha(bool isShow) => _cg?.Alpha = isShow ? 1f : 0f;

    /// <param name="onComplete">Runs only at the end of a slide.</param>
    public void SetVisible(bool isVisible, bool isTween, Action? onComplete = null)
    {
        if (isVisible == _isVisible)
        {
            return;
        }

        _isVisible = isVisible;
        _tween?.Kill();
        var target = isVisible ? _showPos : _hidePos;
        if (!isTween)
        {
            _root.AnchoredPosition = target;
            Node.SetActive(isVisible);
            return;
        }

        Node.SetActive(true);
        _tween = _root.TweenAnchored(target, SlideSeconds)
            .WithEase(Ease.OutCubic)
            .OnComplete(() => Node.SetActive(isVisible))
            .OnComplete(onComplete);
    }

    /// <summary>Holds granted coins back from the shown count until their fly-in has landed.</summary>
    /// <returns>Disposing it gives up the fly-ins that have not started, and shows the full count in their place.</returns>
    public IDisposable RegisterItemAddEffects(IReadOnlyList<(ItemType Type, int Count)> effects)
    {
        var player = GlobalUI.Required.ItemAddEffect;
        var registrations = new CompositeDisposable();
        foreach (var (_, count) in effects.Where(effect => effect.Type == ItemType.Coin))
        {
            _prop.Coin.SetCountOffset(-count);
            var flyIn = new ItemAddEffectData(ItemAddEffectType.Coin, _coin.GetIconRect(), () => _prop.Coin.SetCountOffset(0));
            player.Register(flyIn);
            registrations.Add(Disposable.Create(() => player.Withdraw(flyIn)));
        }

        return registrations;
    }

    protected override void Bind() => _prop.ContentMode.Where(Enum.IsDefined).Subscribe(ShowAddButtons).AddTo(this);

    private void ShowAddButtons(HeaderContentMode mode)
    {
        var offersHearts = mode is HeaderContentMode.Default or HeaderContentMode.WithHeartAddBtn;
        _coin.SetAddBtn(mode is HeaderContentMode.Default or HeaderContentMode.WithCoinAddBtn);
        _heart.SetAddBtn(offersHearts, isForce: !offersHearts);
    }
}
