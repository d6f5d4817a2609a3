/*
 * Plays through the offers and purchases of the home screen as a player would, by pressing
 * buttons, answering the store and waiting for popups. Each test starts a game of its own,
 * prepares the save through the services and only then opens the home screen. The greeting tests
 * use a plain game, where popups come up by themselves, while the others start quietly and open
 * the popups by hand. BuyTheOffer is the shared purchase step, and it leaves the result popup for
 * the test to close.
 */
using static Vantrel.Game.Tests.HomeTesting;

namespace Vantrel.Game.Tests;

public sealed class HomeOfferTests
{
    private static HeaderVM Header => GlobalUI.Required.Header;

    [Fact]
    public void TheGreetingsComeOneAfterAnotherAndThenTheScreenIsThePlayers()
    {
        using var game = HeadlessGame.WithServices();
        // A full set of charges gives the roulette a reason to appear among the greetings.
        RouletteService.I.AddChargeCount(RouletteService.I.GetCurrentMaxChargeCount());
        var home = game.OpenHome(Stage, isClearStage: true);

        game.Press(game.AwaitPopup<LoginBonusPopup>()._receiveBtn);
        game.Press(game.AwaitPopup<RoulettePopup>()._closeBtn);
        var offer = game.AwaitPopup<ShopItemBasePopup>();
        // The home screen counts as initialised only after the last greeting, so the flag must
        // still be false while the offer is open.
        Assert.False(home.IsInit);
        game.Press(offer._closeBtn);

        Assert.All(
            [home._settingBtn, home._homePanel.StageProgress.PlayBtn._btn, Header.Coin._addBtn],
            button => Assert.True(button.IsReachable()));
    }

    [Fact]
    public void TheHeaderStaysAwayUntilAnOfferBoughtFromTheGreetingIsCollected()
    {
        // With the login bonus off and no roulette charges added, the offer is the first popup
        // that the test has to deal with.
        using var game = HeadlessGame.WithServices(MasterContent.Packaged.WithParameter("login_bonus_enable", 0));
        var home = game.OpenHome(Stage, isClearStage: true);

        BuyTheOffer(game);
        game.RunUntil(() => home.IsInit);
        // The extra half second gives a header that wrongly returns after initialisation time to
        // show itself.
        game.Run(0.5f);
        Assert.False(Header.Node.ActiveSelf);

        game.Press(game.AwaitPopup<ShopConfirmPurchaseResultPopup>()._closeBtn);
        game.RunUntil(Header.Coin._addBtn.IsReachable);
    }

    [Fact]
    public void ThePlusButtonsThatAStageLeftLiveWaitForTheGreetings()
    {
        using var game = HeadlessGame.WithServices(MasterContent.Packaged.WithRows<AppealDTO>());
        Header.Init();
        // Unblocks the header by hand before home opens, which is the live state that a stage
        // leaves behind.
        Header.SetInputBlock(false);
        game.OpenHome(Stage);
        var presses = 0;
        using var listening = Header.OnClickCoinAddBtn.Subscribe(_ => presses++);

        // The header is made visible again so that the press is aimed at a shown button; a count
        // of 0 then means that home blocks the input, not that the button was hidden.
        Header.SetVisible(true, isTween: false);
        game.Press(Header.Coin._addBtn);

        Assert.Equal(0, presses);
    }

    [Fact]
    public void EachOfferButtonSellsItsPackAndThenGoes()
    {
        using var game = StartQuietly();
        var panel = game.OpenHome(Stage)._homePanel;

        foreach (var button in new[] { panel._starterPackBtn, panel._noAdsBtn, panel._summerPackBtn })
        {
            // Read anew in each round, because the packs sold before have already added coins.
            var before = Coins;
            game.Press(button._btn);
            BuyTheOffer(game);
            game.Press(game.AwaitPopup<ShopConfirmPurchaseResultPopup>()._closeBtn);
            game.RunUntil(() => !PopupManager.Required.HasPopup);

            Assert.True(Coins > before);
            Assert.False(button.Node.ActiveSelf);
        }

        game.Run(0.5f);
        Assert.True(Header.Coin._addBtn.IsReachable());
    }

    [Fact]
    public void TheSeasonalButtonGoesWhenItsTermEnds()
    {
        using var game = StartQuietly(master => master.WithSeasonalTerm());
        var panel = game.OpenHome(Stage)._homePanel;
        var button = panel._summerPackBtn;
        Assert.True(button._btn.IsReachable());

        // Moves the clock by exactly the time left, so that it stands at the end of the term; the
        // 1.1 seconds after it leave room for a check made once a second.
        game.Pass(ShopService.I.CreateShopData(ItemType.Pack_Summer)!.EndTime - QVTimeUtil.GetNow());
        game.Run(1.1f);
        Assert.False(button.Node.ActiveSelf);

        // Another offer that sells out has the buttons looked at again.
        game.Pass(1);
        game.Press(panel._starterPackBtn._btn);
        BuyTheOffer(game);
        Assert.False(button.Node.ActiveSelf);
    }

    [Fact]
    public void NoOfferRunsOutOnAPlayerWhoComesYearsLater()
    {
        using var game = StartQuietly();
        // ToList takes the list before the clock moves. A lazy query would run only at the
        // comparison and compare the later offers with themselves.
        var onSale = ShopService.I.GetArrivalShops().Select(offer => offer.ShopId).ToList();

        game.Calendar.Now = game.Calendar.Now.AddYears(100);

        Assert.Equal(onSale, ShopService.I.GetArrivalShops().Select(offer => offer.ShopId));
        Assert.True(game.OpenHome(Stage)._homePanel._summerPackBtn._btn.IsReachable());
    }

    [Fact]
    public void BuyingThePiggyBankEmptiesItsGaugeAndBadge()
    {
        using var game = StartQuietly();
        PiggyBankService.I.SetCoin(PiggyBankService.I.MaxCoin);
        var home = game.OpenHome(Stage);
        Assert.True(home._piggyBank._piggyBankNoti.ActiveSelf);

        game.Press(home._homePanel._piggyBtn._btn);
        game.Click(game.AwaitPopup<PiggyBankPopup>()._buyBtn);
        game.AnswerStore();

        // The purchase pays out the full capacity, and the equality also relies on the player
        // starting with no coins.
        Assert.Equal(PiggyBankService.I.MaxCoin, Coins);
        Assert.Equal((0f, false), (home._piggyBank._piggyBankGauge.FillAmount, home._piggyBank._piggyBankNoti.ActiveSelf));
    }

    [Fact]
    public void ARefillWithoutTheCoinsLeadsToTheShop()
    {
        using var game = StartQuietly();
        // One missing heart gives the player something to refill, while the empty wallet makes
        // paying with coins impossible.
        HeartService.I.RemoveHeart(1);
        var home = game.OpenHome(Stage);

        game.Press(Header.Heart._addButton);
        Assert.True(Header.Coin._addBtn.IsReachable());
        game.Press(game.AwaitPopup<HeartRecoveryPopup>()._recoveryByCoinBtn);

        Assert.False(PopupManager.Required.HasPopup);
        // The panels sit side by side, so a left edge at 0 shows that the strip has moved to the
        // shop.
        Assert.Equal(0f, home._shopPanel.Root.WorldRect.Min.X, 0.5f);
    }

    [Fact]
    public void ASkinFromTheStoreIsWornAndCelebrated()
    {
        using var game = StartQuietly();
        var home = game.OpenHome(Stage);
        game.TurnTo(home, PanelType.Skin);
        var skins = home._skinPanel._skin;
        game.Press(skins._bgTab.Node.Require<Toggle>());
        // A ShopId other than 0 marks a skin sold through the store. Its cell is found by name, so
        // Single fails if two cells share that name.
        var row = DBModel.I.Game.Skin.Values.Last(skin => skin.ShopId != 0);

        game.Click(skins._bgScrollRect.Node.GetAllInChildren<SkinCellVM>().Single(cell => cell._name.Text == row.Name)._btn);
        game.AnswerStore();
        game.AwaitPopup<ItemReceivePopup>();
        // The celebration must not play behind the receive popup, so it is still inactive here and
        // becomes reachable later without a press from the test.
        Assert.False(skins._unlockAnim.Node.ActiveSelf);
        game.RunUntil(skins._unlockAnim._closeBtn.IsReachable);

        Assert.Equal(row.SkinId, SkinService.I.EquipBgSkinId);
    }

    private static void BuyTheOffer(HeadlessGame game)
    {
        game.Click(game.AwaitPopup<ShopItemBasePopup>()._view._btn);
        game.AnswerStore();
    }
}
