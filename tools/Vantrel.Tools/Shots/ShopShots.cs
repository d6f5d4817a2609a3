/*
 * Stages the shop, its offer popups and related coin and heart popups for screenshots. Each shot
 * begins with Start, which brings up the services, a header with coins and a plain backdrop, then
 * opens its popup or widget and runs the game until it has settled. Shots with several pictures
 * call Capture themselves, while the rest simply end with the finished screen showing. Extra
 * values in a Shot attribute become the method's arguments after the studio.
 */
using Vantrel.Tools.Driving;

namespace Vantrel.Tools.Shots;

/// <summary>The shop and the popups that sell something.</summary>
internal static class ShopShots
{
    private const float SettleSeconds = 0.8f;

    [Shot("popup-shop")]
    public static void Shop(Studio studio)
    {
        var game = Start(studio);
        var model = new ShopModel(BuyRouteType.InGame);
        var popup = PopupDriving.OpenPopup<ShopPopup>(shop =>
            shop.Init(model, ShopOpenRouteType.InGameButton, BuyRouteType.InGame));
        game.Run(SettleSeconds);
        studio.Capture();

        // Takes the first scroll view found under the popup, so another one placed ahead of it
        // would be scrolled instead.
        var scroll = popup.Node.GetAllInChildren<ScrollView>()[0];
        foreach (var (name, position) in new[] { ("no-ads", 0.3f), ("packs", 0.6f), ("coins", 1f) })
        {
            scroll.NormalizedPosition = position;
            // The new scroll position gets one step of the game before its picture is taken.
            game.Step();
            studio.Capture(name);
        }
    }

    [Shot("popup-shop-used-up")]
    public static void UsedUp(Studio studio)
    {
        var game = Start(studio);
        var model = new ShopModel(BuyRouteType.InGame);
        // Rewards are claimed before the popup opens, so it is built from services whose offers
        // are already spent. First throws if the model has no daily entry.
        FreeShopService.I.ReciveDailyCoinReward(model.Datas.First(data => data.CostType == ShopCostType.Daily).Dto, null);
        // Ends only when the service reports no ad rewards left, so each claim has to lower that
        // count.
        while (AdShopService.I.UpdateCoinRewardCount() > 0)
        {
            AdShopService.I.ReciveCoinReward(model.Datas.First(data => data.CostType == ShopCostType.Ad).Dto, null);
        }

        PopupDriving.OpenPopup<ShopPopup>(popup =>
            popup.Init(model, ShopOpenRouteType.InGameButton, BuyRouteType.InGame));
        game.Run(2f);
    }

    [Shot("popup-offer-starter", ItemType.Pack_Starter)]
    [Shot("popup-offer-no-ads", ItemType.NoAds)]
    [Shot("popup-offer-no-ads-pack", ItemType.Pack_NoAds)]
    [Shot("popup-offer-summer", ItemType.Pack_Summer)]
    public static void Offer(Studio studio, ItemType type)
    {
        var game = Start(studio);
        // The offer is opened through a ShopVM on a bare node, so the shop popup itself is not
        // behind it.
        var shop = Scenes.Add(new Node("Shop")).Add(new ShopVM());
        shop.Init(new ShopModel(BuyRouteType.Home));
        shop.ShowItemPopup(type, ShopOpenRouteType.HomePanel);
        game.Run(SettleSeconds);
    }

    /// <summary>The catalogue has no special pack, so its popup borrows another's contents.</summary>
    [Shot("popup-offer-special")]
    public static void SpecialOffer(Studio studio)
    {
        var game = Start(studio);
        PopupDriving.OpenPopup<ShopSpecialPackPopup>(popup =>
            popup.Init(ShopService.I.CreateShopData(ItemType.Pack_Medium)));
        game.Run(SettleSeconds);
    }

    [Shot("popup-purchase-successful")]
    public static void Confirmation(Studio studio)
    {
        var game = Start(studio);
        ShopVM.ShowConfirmPurchaseResultPopup([]);
        game.Run(SettleSeconds);
    }

    [Shot("offer-carousels")]
    public static void Carousels(Studio studio)
    {
        var game = Start(studio);
        var column = Scenes.Add(Canvas.Create("Carousels", UiOrder.Popup)).Child("Column").Column(spacing: 60f).RectNode;
        List<ShopSlideBoxModel> models = [];
        // Builds three carousels of two slides each: the listed pack first, then the shared Pack.
        foreach (var first in (ItemType[])[ItemType.Pack_FailOffer, ItemType.Pack_FailOfferHard, ItemType.Pack_Booster])
        {
            var model =
                new ShopSlideBoxModel([ShopService.I.CreateShopData(first)!, ShopService.I.CreateShopData(ItemType.Pack)!]);
            column.Child("Carousel").ShopSlideBox().Init(model);
            // The view is bound by Init before its model loads.
            model.Load();
            models.Add(model);
        }

        game.Run(SettleSeconds);
        studio.Capture();

        // Halfway through a step, where the packs must be cut off at the carousel's sides.
        models.ForEach(model => model.GoNext());
        game.Run(0.15f);
        studio.Capture("sliding");
    }

    [Shot("popup-piggy-bank", 0.6f)]
    [Shot("popup-piggy-bank-full", 1f)]
    public static void PiggyBank(Studio studio, float fill)
    {
        var game = Start(studio);
        // The fill is a share of the maximum, truncated to whole coins: 0.6 of a maximum of 1000
        // gives 600. It is set before the model below is created.
        PiggyBankService.I.SetCoin((int)(PiggyBankService.I.MaxCoin * fill));
        var popup = PopupManager.Required.Create<SampleGameEngine.PiggyBankPopup>();
        popup.Init(new PiggyBankModel().Data);
        popup.Show();
        game.Run(SettleSeconds);
    }

    [Shot("popup-heart-recovery")]
    public static void Hearts(Studio studio)
    {
        var game = Start(studio);
        // Hearts are taken away first so that there is something to recover.
        HeartService.I.RemoveHeart(2);
        GlobalUI.Required.Header.Heart.ShowHeartRecoveryPopup(onShop: null, isCloseAtShop: true);
        game.Run(2f);
    }

    private static HeadlessGame Start(Studio studio)
    {
        // Services come first because the header and wallet below are reached through them.
        var game = studio.WithServices();
        var header = GlobalUI.Required.Header;
        WalletService.I.AddCoin(1250);
        header.Init();
        header.SetContentMode(HeaderContentMode.WithoutAddBtn);
        // Without a tween the header is in place at once, even in an early picture.
        header.SetVisible(true, isTween: false);
        Scenes.Add(Canvas.Create("Screen")).Backdrop(Palette.Green);
        return game;
    }
}
