namespace Shared.OutGame;

/// <summary>Shows granted items, sends them on their way and closes by itself.</summary>
public sealed class ItemReceivePopup : BasePopup
{
    private const float FirstItemDelay = 0.1f;
    private const float HoldSeconds = 1f;
    private const float LingerSeconds = 0.5f;

    private readonly List<ItemThumbView> _thumbViews = [];
    private ItemData[] _itemDatas = [];
    private ItemThumbView? _coinView;

    public required Template<ItemThumbView> _coinThumbPrefab { get; init; }

    public required RectNode _coinThumbRoot { get; init; }

    public required Template<ItemThumbView> _thumbPrefab { get; init; }

    public required RectNode _thumbRoot { get; init; }

    /// <summary>Where the items fly to.</summary>
    public required RectNode _itemGoalRoot { get; init; }

    public required ParticleEmitter _coinEffect { get; init; }

    /// <summary>Plays as each item reaches the goal.</summary>
    public required ParticleEmitter _footerEffect { get; init; }

    public float _moveTime { get; init; } = 0.5f;

    public float _scaleAnimTime { get; init; } = 0.3f;

    public float _intervalTime { get; init; } = 0.1f;

    public bool HasCoinReward { get; private set; }

    public void Init(ItemData[] items)
    {
        _itemDatas = items;
        var coins = Array.Find(_itemDatas, IsCoins);
        HasCoinReward = coins is not null;
        if (coins is not null)
        {
            _coinView = CreateThumb(_coinThumbPrefab, _coinThumbRoot, coins);

            // Tied to the popup: if it is swept away before the coins fly, the header must not stay short of them.
            GlobalUI.Required.Header.RegisterItemAddEffects([(ItemType.Coin, coins.Count)]).AddTo(this);
        }

        var others = Array.FindAll(_itemDatas, item => item.Type != ItemType.NoAds && !IsCoins(item));
        _thumbRoot.SetActive(others.Length > 0);
        _thumbViews.AddRange(others.Select(item => CreateThumb(_thumbPrefab, _thumbRoot, item)));
        Init();

        // The scenes show the header by HasCoinReward, which was not known yet when this popup came on top.
        PopupManager.Required.RepublishTop();
    }

    public override void Show() => Play(SHOW_ANIM_NAME, () =>
    {
        _onShow.OnNext(Unit.Default);
        StartRoutine(PlayReceiveAnim);
    });

    private static bool IsCoins(ItemData item) => item.Type is ItemType.Coin or ItemType.PiggyBank;

    private static ItemThumbView CreateThumb(Template<ItemThumbView> template, RectNode parent, ItemData item)
    {
        var thumb = template.Instantiate(parent);
        thumb.Init(item);
        thumb.Root.Scaled(0f);
        return thumb;
    }

    private async Task PlayReceiveAnim(CancellationToken token)
    {
        // The layout has placed the thumbnails by now, and would hold them there.
        _thumbRoot.Get<Layout>()?.Enabled = false;

        await BuildReveal().Play().WaitAsync(token);
        await GlobalUI.Required.ItemAddEffect.Play();
        await Wait.Seconds(LingerSeconds, token);
        Hide();
    }

    private Sequence BuildReveal()
    {
        var sequence = new Sequence().TiedTo(this);
        if (_coinView is not null)
        {
            sequence.Insert(0f, _coinView.Root.TweenScale(1f, _scaleAnimTime).OnStart(() => _coinEffect.Play()));
        }

        foreach (var (index, thumb) in _thumbViews.Index())
        {
            sequence.Insert(FirstItemDelay + (_intervalTime * index), PopInAndFly(thumb.Root));
        }

        return sequence;
    }

    private Sequence PopInAndFly(RectNode thumb) => new Sequence()
        .Append(thumb.TweenScale(1f, _scaleAnimTime).WithEase(Ease.OutBack))
        .AppendInterval(HoldSeconds)
        .Append(thumb.TweenMove(_itemGoalRoot.Position, _moveTime).WithEase(Ease.InOutBack))
        .Join(thumb.TweenScale(0f, _scaleAnimTime).WithEase(Ease.InSine))
        .OnComplete(() => _footerEffect.Play());
}
