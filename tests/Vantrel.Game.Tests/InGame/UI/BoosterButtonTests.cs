/*
 * Works the booster buttons of a stage through clicks and checks their order and locks, when a
 * booster is spent, how one is bought and the ways into the shop. TestScene opens the stage, and
 * the coins and counts come from the services, so they show what was really spent. OpenBuyPopup
 * first empties the stock of Shuffle, which makes its button lead to the offer.
 */
using static Vantrel.Game.Tests.HomeTesting;
using static Vantrel.Game.Tests.TestScene;

namespace Vantrel.Game.Tests;

public class BoosterButtonTests
{
    private static int Selects => BoosterService.I.GetCount(BoosterType.Select);

    private static int Shuffles => BoosterService.I.GetCount(BoosterType.Shuffle);

    [Fact]
    public void ButtonsStandInTheOrderOfUnlockingAndLockedOnesSayWhen()
    {
        // Shuffle unlocks at 9 and the others at 1, so Shuffle has to be locked and stand last.
        using var play = new TestScene(Pair(), master => master.WithEach<BoosterDTO>(row =>
            row.UnlockStageLevel = (BoosterType)row.BoosterId == BoosterType.Shuffle ? 9 : 1));
        var locked = play.Hud._shuffleBoosterBtn;

        play.Game.Tap(locked.Root);

        var leftToRight = play.Hud.Node.GetAllInChildren<BoosterBtnVM>().OrderBy(btn => btn.Root.Position.X);
        Assert.Equal([BoosterType.Sort, BoosterType.Select, BoosterType.Shuffle], leftToRight.Select(btn => btn.UseType));
        Assert.Equal(("Lv. 9", false), (locked._unlockStageLevelText!.Text, locked._countLabel.ActiveSelf));
        Assert.False(play.Scene.Board.IsUsingBooster);
    }

    [Fact]
    public void SelectIsSpentOnlyOnceAVanHasBeenPicked()
    {
        using var play = new TestScene(Pair());
        var select = play.Hud._selectBoosterBtn;
        play.Click(select._btn);
        Assert.False(select.Node.ActiveInHierarchy);
        play.Click(play.Hud._selectBoosterCancelBtn);
        play.Game.Run(0.5f);
        // Cancelling the selection leaves the single Select in stock and hides the guide again.
        Assert.Equal((1, false), (Selects, play.Hud._selectBoosterGuide!.ActiveSelf));

        play.Click(select._btn);
        play.Game.Tap(play.Vans[0]);
        // The booster is spent in the course of its use, so the count is read after it has ended
        // and one more frame has run.
        play.Game.RunUntil(() => !play.Scene.Board.IsUsingBooster);
        play.Game.Step();

        Assert.Equal((0, true, 1f), (Selects, select._plusLabel.ActiveInHierarchy, select._cg.Alpha));
    }

    [Fact]
    public void ABoosterThatDoesNothingIsNotSpent()
    {
        using var play = new TestScene(Easy());

        play.Click(play.Hud._shuffleBoosterBtn._btn);
        play.Game.Run(2f);

        Assert.Equal((1, 1f), (Shuffles, play.Hud._shuffleBoosterBtn._cg.Alpha));
    }

    [Theory]
    [InlineData(false, StartCoins - 150)]
    [InlineData(true, StartCoins)]
    public void ABoughtBoosterIsPaidOnceAndUsedAtOnce(bool byAd, int coinsLeft)
    {
        using var play = new TestScene(Pair());
        var popup = OpenBuyPopup(play);
        var buy = byAd ? popup._buyByAdBtn : popup._buyByCoinBtn;

        play.Click(buy);
        // A second tap directly after the click must not pay again; paying twice would cost 300
        // instead of 150.
        play.Game.Tap(buy.RectNode);
        // The start has to be awaited first, since waiting only for the end would return before
        // the booster has begun.
        play.Game.RunUntil(() => play.Scene.Board.IsUsingBooster);
        play.Game.RunUntil(() => !play.Scene.Board.IsUsingBooster);
        play.Game.Run(0.5f);

        Assert.Equal((coinsLeft, 0), (Coins, Shuffles));
        Assert.False(Popups.HasPopup || GlobalUI.Required.Header.Node.ActiveSelf);
    }

    [Fact]
    public void EveryWayToTheShopOpensItOnceAlsoInALaterStage()
    {
        using var play = new TestScene(Pair());
        play.Click(play.Hud._resetBtn);
        play.AwaitNextStage();
        // Without coins the offer's coin button cannot pay and leads to the shop instead.
        WalletService.I.RemoveCoin(StartCoins);
        VisitShop(play.Hud._shopBtn, under: null);

        var offer = OpenBuyPopup(play);
        VisitShop(GlobalUI.Required.Header.Coin._addBtn, under: offer);
        VisitShop(offer._buyByCoinBtn, under: offer);

        // Closes a single shop and expects what was open before on top, or nothing for null. A
        // shop opened twice would still be there.
        void VisitShop(Button? entrance, BasePopup? under)
        {
            play.Click(entrance);
            play.Click(play.Await<ShopPopup>()._closeBtn);
            play.Game.Run(0.5f);
            Assert.Same(under, Popups.Top);
        }
    }

    [Fact]
    public void APackBoughtInTheOfferClosesItAndRestocksTheButton()
    {
        using var play = new TestScene(Pair());
        var offer = OpenBuyPopup(play);

        // The offer may hold cells that cannot be reached, so the first button that can be clicked
        // is used.
        play.Click(offer.Node.GetAllInChildren<ShopPackCellView>().Select(cell => cell._btn).First(btn => btn.IsReachable()));
        ((Sheet)play.AwaitOverlay()).Confirm();
        play.Click(play.Await<ShopConfirmPurchaseResultPopup>()._closeBtn);
        play.Game.RunUntil(() => Popups.Top is ItemReceivePopup);
        // The offer is never closed by a click, so this wait ends only if the purchase closes it.
        play.Game.RunUntil(() => !Popups.HasPopup);

        Assert.NotEqual(0, Shuffles);
        Assert.Equal($"{Shuffles}", play.Hud._shuffleBoosterBtn._countText.Text);
    }

    private static TestStage Pair() => new TestStage().Van(1).VanBehind(2).Belt(1, 2);

    private static InGameBoosterBuyPopup OpenBuyPopup(TestScene play)
    {
        // With stock left, a click would use the booster instead of opening the offer.
        BoosterService.I.Remove(BoosterType.Shuffle, Shuffles);
        play.Click(play.Hud._shuffleBoosterBtn._btn);
        return play.Await<InGameBoosterBuyPopup>();
    }
}
