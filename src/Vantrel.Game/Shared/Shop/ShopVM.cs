namespace Shared.Shop;

/// <summary>A scene's shop: it celebrates granted purchases and opens the popups of single offers.</summary>
public sealed class ShopVM : VM<ShopModel>
{
    public ShopScrollVM? _scroll { get; init; }

    public static void AnnouncePurchase(PurchaseShopApplyMessage message)
    {
        if (message.IsShowConfirm)
        {
            ShowConfirmPurchaseResultPopup(message.Rewards);
        }
        else
        {
            ApplyItem(message.Rewards);
        }
    }

    /// <summary>Confirms a bought pack, and shows its items once the player has closed the confirmation.</summary>
    public static void ShowConfirmPurchaseResultPopup(ItemData[] rewards)
    {
        var popup = PopupManager.Required.Create<ShopConfirmPurchaseResultPopup>();
        popup.Init("Purchase Successful");
        popup.OnClose.Subscribe(_ => ApplyItem(rewards)).AddTo(popup);
        popup.Show();
    }

    /// <summary>Shows items that have been granted already.</summary>
    public static void ApplyItem(ItemData[] rewards) => MessageBroker.Publish(new ItemReceiveMessage(rewards));

    public override void Init(ShopModel prop)
    {
        _scroll?.Init(prop);
        base.Init(prop);
    }

    public void ShowItemPopup(ItemType itemType, ShopOpenRouteType openRouteType)
    {
        var data = _prop.GetShopData(itemType);
        ShowItemPopup(data, onSuccess: null);
        _prop.SendOpenItemLog(data?.Type ?? ItemType.None, openRouteType);
    }

    /// <summary>Completes when the popup has gone, or at once when none opens.</summary>
    public Task ShowItemPopup(int shopId, Action? onSuccess) =>
        ShowItemPopup(_prop.GetShopData(shopId), onSuccess)?.WaitUntilHide() ?? Task.CompletedTask;

    /// <summary>Null when the offer cannot be bought, or is of a type that has no popup.</summary>
    public ShopItemBasePopup? ShowItemPopup(ShopData? data, Action? onSuccess)
    {
        if (data is null || !IsForSale(data) || CreateItemPopup(data.Type) is not { } popup)
        {
            return null;
        }

        popup.Init(data);
        popup.OnClickBuy.SubscribeAsBtn(_ => _prop.BuyWithPurchase(data, BuyRouteType.Unkown, Succeed)).AddTo(popup);
        popup.Show();
        return popup;

        void Succeed()
        {
            popup.Hide();
            onSuccess?.Invoke();
        }
    }

    protected override void SetEvent() =>
        MessageBroker.Receive<PurchaseShopApplyMessage>().Subscribe(AnnouncePurchase).AddTo(this);

    private static ShopItemBasePopup? CreateItemPopup(ItemType type) => type switch
    {
        ItemType.NoAds => PopupManager.Required.Create<ShopNoAdsPopup>(),
        ItemType.Pack_Starter => PopupManager.Required.Create<ShopStarterPackPopup>(),
        ItemType.Pack_NoAds => PopupManager.Required.Create<ShopNoAdsPackPopup>(),
        ItemType.Pack_Summer => PopupManager.Required.Create<ShopSummerPackPopup>(),
        _ => null,
    };

    private bool IsForSale(ShopData data) =>
        data.CanPurchase && !(ShopService.RemovesAds(data.Type) && _prop.IsNoAds.CurrentValue);
}
