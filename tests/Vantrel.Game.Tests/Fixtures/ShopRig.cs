namespace Vantrel.Game.Tests;

/// <summary>A game with a header and a shop, as both scenes have them.</summary>
internal sealed class ShopRig : IDisposable
{
    public ShopRig(MasterContent? master = null)
    {
        Game = HeadlessGame.WithServices(master ?? MasterContent.Packaged).WithAds();
        GlobalUI.Required.Header.Init();
        GlobalUI.Required.ItemAddEffect.Init();
        GlobalUI.Required.ItemReciveAnim.Init();
        Model = new ShopModel(BuyRouteType.Home);
        Shop = Scenes.Add(new Node("Shop")).Add(new ShopVM());
        Shop.Init(Model);
    }

    public static BasePopup? Top => PopupManager.Required.Top;

    public HeadlessGame Game { get; }

    public ShopModel Model { get; }

    public ShopVM Shop { get; }

    public ShopData Offer(ItemType type) => Model.GetShopData(type)!;

    public ShopData Offer(ShopCostType cost) => Model.Datas.First(data => data.Type == ItemType.Coin && data.CostType == cost);

    public ShopScrollView OpenList()
    {
        PopupDriving.OpenPopup<ShopPopup>(popup =>
            popup.Init(Model, ShopOpenRouteType.InGameButton, BuyRouteType.InGame));
        return Game.AwaitPopup<ShopPopup>()._shopScroll._scrollView;
    }

    /// <summary>Scrolls a cell to the middle of its list and clicks its button.</summary>
    public void Buy(ShopScrollView list, ShopBaseCellView cell)
    {
        var scroll = list.Node.GetAllInChildren<ScrollView>()[0];
        var below = -scroll.RectNode.InverseTransformPoint(cell._btn.Node.Position).Y;
        scroll.Offset = Math.Clamp(scroll.Offset + below, 0f, scroll.MaxOffset);
        Game.Press(cell._btn);
    }

    /// <summary>Waits for a reward to be shown, and for the list to be on top again.</summary>
    public void WatchReward()
    {
        Game.AwaitPopup<ItemReceivePopup>();
        Game.AwaitPopup<ShopPopup>();
    }

    public void Dispose() => Game.Dispose();
}
