/*
 * Works through the open shop list: the order of its cells, store purchases, daily free coins,
 * coins for watching an ad, and the contents of a pack cell. ShopRig opens the list and starts a
 * purchase with Buy. After that the store is answered if the offer costs money, and WatchReward
 * sees the reward through before Coins is compared. Several tests repeat this in a loop, because
 * the second round succeeds only if the cell has truly become usable again.
 */
using static Vantrel.Game.Tests.HomeTesting;

namespace Vantrel.Game.Tests;

public sealed class ShopListTests
{
    [Fact]
    public void ListedOffersGetCellsInOrderWithTheStoreCoinsLast()
    {
        // Marks the coins sold for money with -1, so that a negative sort order puts them behind
        // the rest.
        using var rig = new ShopRig(MasterContent.Packaged.WithEach<ShopDTO>(row =>
            row.SortOrder = row is { ItemType: "Coin", CostType: "Purchase" } ? -1 : row.SortOrder));
        var list = rig.OpenList();

        // Offers with sort order 0 are not listed. False sorts before true and OrderBy is stable,
        // so the negative ones go last and the others keep their order.
        var listed = rig.Model.Datas.Where(data => data.Dto.SortOrder != 0).OrderBy(data => data.Dto.SortOrder < 0);
        // Y grows upwards, so falling Y and then rising X gives the order in which the cells are
        // read on screen.
        var shown = list.Cells.OrderByDescending(cell => cell.Node.Position.Y).ThenBy(cell => cell.Node.Position.X);
        // Compares the button texts. An offer with an empty price text is expected to show GET.
        Assert.Equal(
            listed.Select(data => data.PriceText.Length > 0 ? data.PriceText : "GET"),
            shown.Select(cell => cell._btnText!.Text));
        Assert.All(list.Cells, cell => Assert.NotNull(cell._thumb!.Sprite));
    }

    [Fact]
    public void StoreCoinsArriveAtOnceAndStayOnSale()
    {
        using var rig = new ShopRig();
        var list = rig.OpenList();
        var cell = list._coinCellRoot.GetAllInChildren<ShopCoinCellView>()[0];
        var before = Coins;
        for (var time = 0; time < 2; time++)
        {
            // The same cell is used in both rounds, which would fail if the first purchase had
            // taken it off sale.
            rig.Buy(list, cell);
            rig.Game.AnswerStore();
            rig.WatchReward();
        }

        Assert.Equal(before + (2 * rig.Offer(ShopCostType.Purchase).Dto.ItemCount), Coins);
    }

    [Fact]
    public void APackIsConfirmedBeforeItsItemsShowAndTakesSoldOutCellsWithIt()
    {
        using var rig = new ShopRig();
        var list = rig.OpenList();
        // Both cells are looked up before the purchase, because afterwards they are no longer in
        // the list.
        var (bundle, noAds) = (CellOf(ItemType.Pack_NoAds), CellOf(ItemType.NoAds));
        var cellCount = list.Cells.Count;

        rig.Buy(list, bundle);
        rig.Game.AnswerStore();
        rig.Game.Run(2f);
        var confirmation = Assert.IsType<ShopConfirmPurchaseResultPopup>(ShopRig.Top);
        Assert.Equal("Purchase Successful", confirmation._titleText.Text);
        // The items are shown only after the confirmation is closed, so this has to come before
        // the reward is watched.
        rig.Game.Press(confirmation._closeBtn);
        rig.WatchReward();

        Assert.True(PlayerPurchaseProductService.I.NoAds);
        Assert.True(bundle.IsDestroyed && noAds.IsDestroyed);
        // Two cells go for one purchase: the pack itself, and the separate NoAds offer whose
        // benefit the pack has already given.
        Assert.Equal(cellCount - 2, list.Cells.Count);

        ShopBaseCellView CellOf(ItemType type) => list.Cells.Single(cell => cell.ShopId == rig.Offer(type).ShopId);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACancelledOrDeclinedPurchaseGivesTheListBack(bool isDeclined)
    {
        using var rig = new ShopRig();
        ((LocalStore)PlatformServices.Current.Store).DeclinesPayments = isDeclined;
        var list = rig.OpenList();
        var cell = list.Cells.OfType<ShopPackCellView>().First();
        var before = Coins;

        rig.Buy(list, cell);
        Assert.True(GlobalUI.Required.Loading.IsShow);
        // While the store is open no cell may start a second purchase.
        Assert.DoesNotContain(list.Cells, each => each._btn.Interactable);
        // When the store declines, the player must have confirmed first. In the other row the
        // player cancels, so one flag covers both cases.
        rig.Game.AnswerStore(confirm: isDeclined);

        Assert.Equal(before, Coins);
        Assert.True(cell._btn.IsReachable());
        Assert.All(list.Cells, each => Assert.True(each._btn.Interactable));
    }

    [Fact]
    public void FreeCoinsCountDownAndComeBackWhileTheListIsOpen()
    {
        using var rig = new ShopRig();
        var list = rig.OpenList();
        var cell = list.DailyCoinCell!;
        var before = Coins;
        for (var day = 0; day < 2; day++)
        {
            rig.Buy(list, cell);
            rig.WatchReward();
            // Switching input on for the whole list must not bring back a cell whose coins have
            // just been taken.
            list.SetInput(true);
            Assert.False(cell._btn.Interactable);
            // A moment has already passed since the coins were taken, and the remainder is rounded
            // down to whole minutes.
            Assert.Equal("23h59m", cell._remainTime.Text);

            rig.Game.Pass(TimeSpan.SecondsPerDay);
            // The clock has jumped, but the open list needs a little running time to take notice
            // and hide the countdown.
            rig.Game.Run(1.1f);
            Assert.False(cell._remainTimeArea.ActiveSelf);
        }

        Assert.Equal(before + (2 * rig.Offer(ShopCostType.Daily).Dto.ItemCount), Coins);
    }

    [Fact]
    public void AShopOpenedLateOffersTheFreeCoinsThatHaveComeDue()
    {
        using var rig = new ShopRig();
        var list = rig.OpenList();
        rig.Buy(list, list.DailyCoinCell!);
        rig.WatchReward();
        rig.Game.Press(ShopRig.Top!._closeBtn);

        // The day passes while the shop is closed, so the cell must work out that it is due when
        // the list opens, without having counted down.
        rig.Game.Pass(TimeSpan.SecondsPerDay);

        Assert.True(rig.OpenList().DailyCoinCell!._btn.IsReachable());
    }

    [Fact]
    public void TheAdCellLocksAtItsLimitOnEveryDay()
    {
        // With a limit of one, a single ad is enough to lock the cell.
        using var rig = new ShopRig(MasterContent.Packaged.WithParameter("shop_max_coin_reward_count", 1));
        var list = rig.OpenList();
        var cell = list.AdCoinCell!;
        var before = Coins;
        for (var day = 0; day < 2; day++)
        {
            rig.Buy(list, cell);
            rig.WatchReward();
            Assert.False(cell._btn.Interactable);
            Assert.True(cell._remainTimeArea.ActiveSelf);
            // The daily coins have their own limit, which the ad must not use up.
            Assert.True(list.DailyCoinCell!._btn.Interactable);

            // The ad count starts again with the new day, so passing midnight is enough.
            rig.Game.PassMidnight();
            rig.Game.Run(1.1f);
        }

        Assert.Equal(before + (2 * rig.Offer(ShopCostType.Ad).Dto.ItemCount), Coins);
    }

    [Theory]
    [InlineData(AdFault.None)]
    [InlineData(AdFault.DisplayFails)]
    public void AnAdThatIsClosedEarlyOrFailsPaysNothingAndGivesTheCellsBack(AdFault fault)
    {
        using var rig = new ShopRig();
        var list = rig.OpenList();
        var before = Coins;
        OutsideServices.Network.Fault = fault;

        rig.Buy(list, list.AdCoinCell!);
        // Without a fault the ad is on screen, and dismissing it stands for closing it early. When
        // the display fails there is no ad to dismiss.
        if (fault == AdFault.None)
        {
            Assert.DoesNotContain(list.Cells, cell => cell._btn.Interactable);
            PlatformServices.Current.Overlays.Current!.Dismiss();
        }

        rig.Game.Run(1f);
        Assert.Equal(before, Coins);
        Assert.All(list.Cells, cell => Assert.True(cell._btn.Interactable));
    }

    [Fact]
    public void APackCellShowsItsLastCoinsAndAsManyItemsAsFit()
    {
        using var rig = new ShopRig();
        var cell = PackCellTemplate.For(ItemType.Pack).Instantiate(Scenes.Add(Canvas.Create("Screen")));

        // Of the two coin amounts the later one, 250, is shown. NoAds takes none of the places
        // with a count, and of the five hearts only the first four fit, so ×5 is left out.
        cell.SetItems(
        [
            new(ItemType.Coin, 0, 100),
            new(ItemType.NoAds, 0, 1),
            .. Enumerable.Range(1, 5).Select(count => new ItemData(ItemType.Heart, 0, count)),
            new(ItemType.Coin, 0, 250),
        ]);

        Assert.Equal("250", cell._coinText!.Text);
        Assert.Equal(
            ["×1", "×2", "×3", "×4"],
            cell.Node.GetAllInChildren<ItemThumbView>().Select(thumb => thumb._countText!.Text));
    }
}
