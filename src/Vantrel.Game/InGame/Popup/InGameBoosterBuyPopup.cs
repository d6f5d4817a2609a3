namespace Vantrel.InGame;

/// <summary>Offers a booster for coins or for an ad, and the packs that hold some. Its opener does the buying.</summary>
public sealed class InGameBoosterBuyPopup : BasePopup
{
    private const bool s_enableCoinPurchase = true;

    private readonly Subject<ShopData> _onBuyBtn = new();
    private ShopData[] _offers = [];

    /// <summary>Whether the coin offer exists at all.</summary>
    public static bool IsCoinPurchaseEnabled => s_enableCoinPurchase;

    public required Label _name { get; init; }

    public required Label _description { get; init; }

    public required Image _img { get; init; }

    public required Button _buyByCoinBtn { get; init; }

    public required Label _buyByCoinBtnText { get; init; }

    public required Button _buyByAdBtn { get; init; }

    public ShopSlideBoxVM? _slideBox { get; init; }

    public Sprite? _shuffleSprite { get; init; }

    public Sprite? _sortSprite { get; init; }

    public Sprite? _selectSprite { get; init; }

    public Observable<Unit> OnBuyByCoin => _buyByCoinBtn.OnClick;

    public Observable<Unit> OnBuyByAd => _buyByAdBtn.OnClick;

    /// <summary>The pack that the player chose in the carousel.</summary>
    public Observable<ShopData> OnBuyBtn => _onBuyBtn;

    /// <summary>The packs on offer here, in their order.</summary>
    public static ShopData[] GetSlideBoxDatas() =>
    [
        .. ShopService.I.GetArrivalShops()
            .Where(offer => offer.CanPurchase && ShopService.I.IsPack(offer.Type) && offer.Dto.SortOrderInIngameBooster > 0)
            .OrderBy(offer => offer.Dto.SortOrderInIngameBooster),
    ];

    public void Init(BoosterDTO? dto, int count, bool canBuyByCoin, bool isUnlockShop, BoosterType viewType, BoosterType useType)
    {
        // Even an unfilled popup needs its close button.
        Init();
        if (dto is null)
        {
            return;
        }

        _name.Text = useType.ToString();
        _description.Text = dto.Description;
        _img.ShowOrHide(GetSprite(viewType));
        _buyByCoinBtn.Node.SetActive(IsCoinPurchaseEnabled);

        // A player who is short of coins is taken to the shop, where there is one.
        _buyByCoinBtn.Interactable = canBuyByCoin || isUnlockShop;
        _buyByCoinBtnText.Text = $"{dto.CoinPrice}";
        SetupSlideBox(isUnlockShop);
        FollowSoldOutPacks(isUnlockShop);
    }

    private void SetupSlideBox(bool isUnlockShop)
    {
        _offers = isUnlockShop ? GetSlideBoxDatas() : [];
        _slideBox?.Offer(_offers, _onBuyBtn.OnNext);
    }

    // The shop opens over this popup and can sell a pack out; the packs still on sale stay on offer.
    private void FollowSoldOutPacks(bool isUnlockShop) => MessageBroker.Receive<PurchaseShopApplyMessage>()
        .Where(_ => _offers.Length > 0 && !GetSlideBoxDatas().Select(ShopIdOf).SequenceEqual(_offers.Select(ShopIdOf)))
        .Subscribe(_ => SetupSlideBox(isUnlockShop))
        .AddTo(this);

    private static int ShopIdOf(ShopData offer) => offer.ShopId;

    private Sprite? GetSprite(BoosterType viewType) => viewType switch
    {
        BoosterType.Shuffle => _shuffleSprite,
        BoosterType.Sort => _sortSprite,
        BoosterType.Select => _selectSprite,
        _ => null,
    };
}
