namespace Vantrel.InGame;

// The packs that can be bought on the spot.
public sealed partial class InGameConfirmOverPopup
{
    private readonly Subject<ShopData> _onBuyBtn = new();
    private ShopPackCellView? _offerPack;

    public Template<ShopPackCellView>? _hardOfferPackPrefab { get; init; }

    public Template<ShopPackCellView>? _offerPackPrefab { get; init; }

    public required Node _offerPackRoot { get; init; }

    /// <summary>Holds the buttons; its top padding is the room for an offer cell.</summary>
    public required StackLayout _verticalLg { get; init; }

    public int _paddingTop { get; init; } = 120;

    public ShopSlideBoxVM? _slideBox { get; init; }

    /// <summary>The offer that the player chose in the carousel.</summary>
    public Observable<ShopData> OnBuyBtn => _onBuyBtn;

    /// <summary>Puts the cell of a fail offer above the buttons.</summary>
    public void CreateOffer(ShopData? shopData)
    {
        var template = shopData?.Type switch
        {
            ItemType.Pack_FailOfferHard => _hardOfferPackPrefab,
            ItemType.Pack_FailOffer => _offerPackPrefab,
            _ => null,
        };
        if (shopData is not null && template is not null)
        {
            _offerPack = template.Instantiate(_offerPackRoot);
            _offerPack.Init(shopData);
            _verticalLg.Padding = _verticalLg.Padding with { Top = _paddingTop };
        }
    }

    /// <summary>Takes the offers away, once one has been bought.</summary>
    public void HideOffer()
    {
        _offerPack?.Node.SetActive(false);
        _verticalLg.Padding = _verticalLg.Padding with { Top = 0f };
        _slideBox?.Node.SetActive(false);
    }
}
