/*
 * Follows shop offers from the catalogue to the wallet: which are listed, what a purchase grants,
 * how it fails, and where the player's amounts stop. Store purchases take two steps:
 * BuyWithPurchase starts one and leaves the model loading, and AnswerStore then confirms or
 * cancels it. The grants land in the service singletons of the running game, so the tests compare
 * Coins before and after. Other tests skip the store and call the services directly, to repeat a
 * report or to reach the limits.
 */
using static Vantrel.Game.Tests.HomeTesting;

namespace Vantrel.Game.Tests;

public sealed class ShopTests
{
    [Fact]
    public void TheCatalogueKeepsItsOrderAndLeavesOutWhatIsNotOnSale()
    {
        // Offers 1 and 3 share sort order 5 and keep their row order behind 2. The others each
        // have one reason to be missing: a term that ended in 2020, a version of 99.0.0, a special
        // pack, and a product id that has no row.
        using var game = HeadlessGame.WithServices(MasterContent.Packaged.WithRows(
            Offer(1, sortOrder: 5),
            Offer(2, sortOrder: 1),
            Offer(3, sortOrder: 5),
            Offer(4, change: row => row.EndDate = "2020-1-1 0:00:00"),
            Offer(5, change: row => row.VersionAndroid = "99.0.0"),
            Offer(6, change: row => row.ItemType = "Pack_Special"),
            Offer(7, change: row => (row.CostType, row.IapId) = ("Purchase", 404))));

        Assert.Equal([2, 1, 3], ShopService.I.GetArrivalShops().Select(offer => offer.ShopId));
        // The special pack is kept out of the listing only. Asked for by its type, it can still be
        // made.
        Assert.NotNull(ShopService.I.CreateShopData(ItemType.Pack_Special));
    }

    [Fact]
    public void EveryStoreOfferGrantsItsCoinsOnceAndOneTimeOffersSellOut()
    {
        using var game = HeadlessGame.WithServices();
        var shop = new ShopModel(BuyRouteType.Home);
        List<PurchaseShopApplyMessage> messages = [];
        MessageBroker.Receive<PurchaseShopApplyMessage>().Subscribe(messages.Add);

        // Works on a copy, because buying a one-time offer removes it from Datas while the loop is
        // running.
        foreach (var offer in shop.Datas.Where(offer => offer.CostType == ShopCostType.Purchase).ToList())
        {
            var before = Coins;
            // Emptied for each offer, so that Assert.Single below proves exactly one message per
            // purchase.
            messages.Clear();
            shop.BuyWithPurchase(offer);
            game.AnswerStore();

            Assert.Matches(@"^\d+\.99USD$", offer.PriceText);
            Assert.Equal(offer.Rewards.Where(item => item.Type == ItemType.Coin).Sum(item => item.Count), Coins - before);
            Assert.Equal(ShopService.I.IsPack(offer.Type), Assert.Single(messages).IsShowConfirm);
            // One-time offers must leave the list at once, while those that can be bought again
            // stay.
            Assert.Equal(!offer.IsNonConsumable, shop.Datas.Contains(offer));
        }

        Assert.True(shop.IsNoAds.CurrentValue);
        // A list read afresh from the service must agree with the one the model kept up to date
        // during the purchases.
        Assert.Equal(shop.Datas.Select(offer => offer.ShopId), ShopService.I.GetArrivalShops().Select(offer => offer.ShopId));
    }

    /// <summary>
    /// The first row has the player cancel. In the second the player confirms and the store
    /// declines, so each way of failing reports its own error.
    /// </summary>
    [Theory]
    [InlineData(false, false, StoreError.Cancelled)]
    [InlineData(true, true, StoreError.PaymentDeclined)]
    public void APurchaseThatFailsChangesNothing(bool confirm, bool declines, StoreError error)
    {
        using var game = HeadlessGame.WithServices();
        ((LocalStore)PlatformServices.Current.Store).DeclinesPayments = declines;
        var shop = new ShopModel(BuyRouteType.Home);
        using var errors = shop.OnFailBuy.ToLiveList();

        shop.BuyWithPurchase(shop.GetShopData(ItemType.Pack_Starter));
        // Loading lasts from the request until the store answers, whatever the answer is.
        Assert.True(shop.IsLoading.CurrentValue);
        game.AnswerStore(confirm);

        Assert.Equal([(int)error], errors);
        Assert.False(shop.IsLoading.CurrentValue);
        Assert.Equal(0, Coins);
        Assert.NotNull(shop.GetShopData(ItemType.Pack_Starter));
    }

    [Fact]
    public void ARepeatedReportGrantsNothingAndAProductThatNoOfferSellsFails()
    {
        // A product with a row of its own but no shop offer that refers to its IapId, so there is
        // nothing to grant for it.
        var orphan = new IapProductDTO { Id = 404, IapId = 404, ProductType = ProductType.NonConsumable, ProductId = "orphan" };
        using var game = HeadlessGame.WithServices(MasterContent.Packaged.WithAddedRows(orphan));

        PurchaseService.I.ApplyReward("vantrel.starter_pack");
        var afterFirst = Coins;
        PurchaseService.I.ApplyReward("vantrel.starter_pack");

        // Without this the next check would also pass if neither report had granted any coins.
        Assert.True(afterFirst > 0);
        Assert.Equal(afterFirst, Coins);
        Assert.False(PurchaseService.I.ApplyReward("orphan"));
        // The failed grant must not mark the product as owned, so it can still be purchased.
        Assert.True(PurchaserShopService.I.CanPurchased(orphan));
    }

    [Theory]
    [InlineData(false, ItemType.Pack_FailOffer)]
    [InlineData(true, ItemType.Pack_FailOfferHard)]
    public void FailOffersSuitTheStage(bool isHard, ItemType offer)
    {
        using var game = HeadlessGame.WithServices();

        var offers = new ShopModel(BuyRouteType.InGame).GetFailOfferShopDatas(isHard);

        Assert.Equal([ItemType.Pack_Starter, offer], offers.Select(data => data.Type));
    }

    [Fact]
    public void ThePiggyBankStopsAtItsCapacityAndPaysThatOut()
    {
        using var game = HeadlessGame.WithServices();
        var capacity = PiggyBankService.I.MaxCoin;
        // Leaves room for 100 coins. The 200 added below would go 100 over, and the payout must
        // equal the capacity without that excess.
        PiggyBankService.I.AddCoinByNormalStageClear(capacity - 100);
        Assert.Contains($"{capacity}", PiggyBankService.I.GetDescription());
        PiggyBankService.I.AddCoinByNormalStageClear(200);
        var piggy = new PiggyBankModel();
        Assert.True(piggy.IsNotiActive.CurrentValue);

        // Load runs once the purchase succeeds and reads the bank again. Without it the gauge
        // would still show the amount from before the payout.
        new ShopModel(BuyRouteType.Home).BuyWithPurchase(piggy.ShopData, onSuccess: piggy.Load);
        game.AnswerStore();

        Assert.Equal(capacity, Coins);
        Assert.Equal($"0/{capacity}", piggy.GaugeText.CurrentValue);
    }

    [Fact]
    public void WhatThePlayerHasStopsAtWhatTheSaveCanHoldRatherThanTurnNegative()
    {
        using var game = HeadlessGame.WithServices();
        WalletService.I.AddCoin(int.MaxValue);
        // One ticket is there first, so adding int.MaxValue goes past the top of an int and would
        // turn negative if it were simply summed.
        WalletService.I.AddRewardVideoAdSkipTicket(1);
        WalletService.I.AddRewardVideoAdSkipTicket(int.MaxValue);
        BoosterService.I.Add(BoosterType.Shuffle, int.MaxValue);

        Assert.Equal(int.MaxValue, Coins);
        // The stored row is checked besides the live value, since the two are read from different
        // places.
        Assert.Equal(int.MaxValue, DBModel.I.Player.PlayerWallet.Value.Coin);
        Assert.Equal(int.MaxValue, WalletService.I.RewardVideoAdSkipTicket.CurrentValue);
        Assert.Equal(int.MaxValue, BoosterService.I.GetCount(BoosterType.Shuffle));
    }

    [Fact]
    public void ASkinThatArrivesDuringTheVisitCannotBeChargedFor()
    {
        using var game = HeadlessGame.WithServices();
        WalletService.I.AddCoin(5000);
        using var skins = new SkinModel(1, new ShopModel(BuyRouteType.Home), SkinType.Piece);
        // Has to come before the search for a cell, which relies on CanUnlock being worked out for
        // the coins now held.
        skins.UpdateCanUnlock(Coins);
        var cell = skins.Cells.First(cell => cell.CanUnlock && cell.Data.CostType == ShopCostType.Coin);

        // The skin arrives through the item service and not through this model, whose cell must
        // notice it all the same and refuse the purchase even though 5000 coins are there.
        ItemService.I.Recive(ItemType.Skin, cell.SkinId, 1);

        Assert.Equal("Select", cell.BtnText.CurrentValue);
        Assert.False(skins.BuyWithCoin(cell));
        Assert.Equal(5000, Coins);
    }

    /// <summary>
    /// Gives a row that is on sale as it stands, with no limits on its term and no store product
    /// needed. The change is applied last and can override any default, so a case states only what
    /// makes it different.
    /// </summary>
    private static ShopDTO Offer(int id, int sortOrder = 1, Action<ShopDTO>? change = null)
    {
        var row = new ShopDTO
        {
            Id = id,
            ShopId = id,
            SortOrder = sortOrder,
            ItemType = "Coin",
            CostType = "Daily",
            StartDate = "none",
            EndDate = "none",
        };
        change?.Invoke(row);
        return row;
    }
}
