namespace Shared.Shop;

/// <summary>A popup that presents one offer. Its subclasses differ only in their templates.</summary>
public abstract class ShopItemBasePopup : BasePopup
{
    protected ShopData? _data;

    public required ShopPackCellView _view { get; init; }

    public virtual Observable<Unit> OnClickBuy => _view.OnClick;

    public virtual void Init(ShopData? data)
    {
        if (data is null)
        {
            return;
        }

        _data = data;
        _view.Init(data, onEndCountDown: Hide);
        Init();
    }
}

/// <summary>Offers the removal of ads.</summary>
public sealed class ShopNoAdsPopup : ShopItemBasePopup;

/// <summary>Offers the removal of ads together with items.</summary>
public sealed class ShopNoAdsPackPopup : ShopItemBasePopup;

/// <summary>Offers the starter pack.</summary>
public sealed class ShopStarterPackPopup : ShopItemBasePopup;

/// <summary>Offers the special pack.</summary>
public sealed class ShopSpecialPackPopup : ShopItemBasePopup;

/// <summary>Offers the seasonal pack.</summary>
public sealed class ShopSummerPackPopup : ShopItemBasePopup;
