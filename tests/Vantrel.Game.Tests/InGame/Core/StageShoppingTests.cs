/*
 * Covers purchases made in the shop while a stage is open behind it. StarterCell finds the starter
 * pack in the open ShopPopup, a click on it brings up the store's Sheet, and Confirm completes the
 * purchase; two tests let the stage fail or its clock run out in between. PagesOf and CentreOf
 * read the booster carousel as shop ids, so its pages can be compared before and after a sale.
 */
using Shared.UI.Indicator;
using static Vantrel.Game.Tests.HomeTesting;
using static Vantrel.Game.Tests.TestScene;

namespace Vantrel.Game.Tests;

public class StageShoppingTests
{
    [Fact]
    public void AStageThatEndsAsAPurchaseBeginsKeepsTheGoodsAndItsButtons()
    {
        using var play = new TestScene(Jam());
        play.Click(play.Hud._shopBtn);
        var starter = StarterCell(play);
        // Subscribed before the click, so the stage fails within the very press that begins the
        // purchase.
        using var failsAtThePress = starter.OnClick.Subscribe(_ => play.Scene.Debug_ChangeGameState(StateType.Fail));

        play.Click(starter._btn);
        ((Sheet)play.AwaitOverlay()).Confirm();
        play.Game.Run(1f);

        Assert.True(Coins > StartCoins);
        Assert.False(GlobalUI.Required.Loading.IsShow);
    }

    [Fact]
    public void AClockThatRunsOutBehindTheStoreSheetLeavesTheGameOverOnTop()
    {
        using var play = new TestScene(StageFailTests.Timed(seconds: 10));
        play.Click(play.Hud._shopBtn);
        play.Click(StarterCell(play)._btn);
        var sheet = (Sheet)play.AwaitOverlay();
        play.Game.Run(15f);

        sheet.Confirm();
        play.Click(play.Await<InGameConfirmOverPopup>()._noThanksBtn);
        play.AwaitNextStage();

        Assert.True(Coins > StartCoins);
        Assert.False(Popups.HasPopup);
    }

    [Fact]
    public void TheBoosterOfferKeepsThePacksStillOnSaleWhenTheShopSellsOneOut()
    {
        using var play = new TestScene(Jam());
        // With the player's one Shuffle gone, the booster button opens the purchase popup.
        BoosterService.I.Remove(BoosterType.Shuffle, 1);
        play.Click(play.Hud._shuffleBoosterBtn._btn);
        var carousel = play.Await<InGameBoosterBuyPopup>()._slideBox!;
        var before = PagesOf(carousel);

        play.Click(GlobalUI.Required.Header.Coin._addBtn);
        play.Click(StarterCell(play)._btn);
        ((Sheet)play.AwaitOverlay()).Confirm();
        play.Click(play.Await<ShopConfirmPurchaseResultPopup>()._closeBtn);
        play.Game.RunUntil(() => Popups.Top is ShopPopup);
        play.Click(play.Await<ShopPopup>()._closeBtn);
        play.Game.Run(0.5f);
        var after = PagesOf(carousel);

        Assert.Equal(ShopService.I.CreateShopData(ItemType.Pack_Starter)!.ShopId, before[0]);
        Assert.True(carousel.Node.ActiveSelf);
        // Pages 7, 8, 9 with the starter as 7 must become 8, 9 in the same order.
        Assert.Equal(before[1..], after);
        Assert.Equal(after.Length, carousel._indicator!.Node.GetAllInChildren<IndicatorCellView>().Count);

        // Built again, it steps as the first one did.
        var centre = Array.IndexOf(after, CentreOf(carousel));
        play.Game.MouseClick(carousel._nextBtn!);
        play.Game.Run(0.4f);
        // The next arrow wraps: of two pages, index 1 leads to (1 + 1) % 2 = 0.
        Assert.Equal(after[(centre + 1) % after.Length], CentreOf(carousel));
    }

    [Fact]
    public void AHeartThatComesBackOverTheShopBringsNoPlusButton()
    {
        using var play = new TestScene(Jam());
        // Two are removed and one comes back, so a heart is still missing and the plus button
        // would have cause to appear.
        HeartService.I.RemoveHeart(2);
        play.Click(play.Hud._shopBtn);
        play.Await<ShopPopup>();

        HeartService.I.AddHeart(1);

        Assert.False(GlobalUI.Required.Header.Heart._addButton.Node.ActiveSelf);
    }

    private static int[] PagesOf(ShopSlideBoxVM carousel) =>
        [.. carousel.Node.GetAllInChildren<ShopPackCellView>().Select(cell => cell.ShopId)];

    /// <summary>
    /// Only the page in the centre can be pressed; Single throws if none or several can.
    /// </summary>
    private static int CentreOf(ShopSlideBoxVM carousel) =>
        carousel.Node.GetAllInChildren<ShopPackCellView>().Single(cell => cell._btn.IsReachable()).ShopId;

    private static ShopBaseCellView StarterCell(TestScene play)
    {
        var starter = ShopService.I.CreateShopData(ItemType.Pack_Starter)!;
        return play.Await<ShopPopup>()._shopScroll._scrollView.Cells.First(cell => cell.ShopId == starter.ShopId);
    }
}
