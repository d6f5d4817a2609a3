/*
 * Tests the ways an offer is put before the player outside the shop list: as a popup of its own
 * and as a page of a carousel. ShopRig supplies the game, the shop and the offers, and the tests
 * press buttons, answer the store and let time pass. ShowItemPopup returns a task that stays open
 * while its popup is being used and is complete at once when there is nothing to show. After each
 * action the game has to run on before the result can be seen.
 */
namespace Vantrel.Game.Tests;

public sealed class OfferTests
{
    [Theory]
    [InlineData(ItemType.NoAds, typeof(ShopNoAdsPopup))]
    [InlineData(ItemType.Pack_NoAds, typeof(ShopNoAdsPackPopup))]
    [InlineData(ItemType.Pack_Starter, typeof(ShopStarterPackPopup))]
    [InlineData(ItemType.Pack_Summer, typeof(ShopSummerPackPopup))]
    public void AnOfferPopupStaysAfterACancelAndGoesForGoodOnceBought(ItemType type, Type popupType)
    {
        using var rig = new ShopRig();
        var (shopId, successes) = (rig.Offer(type).ShopId, 0);
        var shown = rig.Shop.ShowItemPopup(shopId, () => successes++);
        var popup = rig.Game.AwaitPopup<ShopItemBasePopup>();
        Assert.IsType(popupType, popup);

        rig.Game.Press(popup._view._btn);
        rig.Game.AnswerStore(confirm: false);
        // Gives a popup that wrongly began to close the time to show it.
        rig.Game.Run(0.5f);
        Assert.False(popup.IsHiding);
        rig.Game.Press(popup._view._btn);
        rig.Game.AnswerStore();
        // Runs the game until the task ends, which happens only after the confirmed purchase.
        rig.Game.Finish(shown);

        Assert.Equal(1, successes);
        // NoAds on its own is not a pack, so no confirmation follows it.
        Assert.Equal(type != ItemType.NoAds, ShopRig.Top is ShopConfirmPurchaseResultPopup);
        Assert.True(rig.Shop.ShowItemPopup(shopId, null).IsCompleted);
    }

    [Fact]
    public void AnOfferWithoutAPopupOpensNothing()
    {
        using var rig = new ShopRig();

        Assert.True(rig.Shop.ShowItemPopup(rig.Offer(ItemType.Pack_Small).ShopId, null).IsCompleted);
        Assert.Null(ShopRig.Top);
    }

    [Fact]
    public void TheEndOfATermClosesItsPopupAndHidesItsCell()
    {
        using var rig = new ShopRig(MasterContent.Packaged.WithSeasonalTerm());
        var offer = rig.Offer(ItemType.Pack_Summer);
        var cell = rig.OpenList().Cells.Single(each => each.ShopId == offer.ShopId);
        var popup = rig.Shop.ShowItemPopup(offer, null)!;

        // Moves the clock to the very end of the term. The run afterwards lets the open popup and
        // cell react to it.
        rig.Game.Pass(offer.EndTime - QVTimeUtil.GetNow());
        rig.Game.Run(1.5f);

        Assert.True(popup.IsDestroyed);
        Assert.False(cell.Node.ActiveSelf);
    }

    [Fact]
    public void TheCarouselReportsThePackInItsMiddleAfterEveryKindOfStep()
    {
        using var rig = new ShopRig();
        ItemType[] types = [ItemType.Pack_Starter, ItemType.Pack_FailOffer, ItemType.Pack_Booster];
        var model = new ShopSlideBoxModel([.. types.Select(rig.Offer)]);
        var node = Scenes.Add(Canvas.Create("Screen")).Child("Carousel");
        var carousel = node.ShopSlideBox();
        List<ItemType> chosen = [];
        carousel.Init(model);
        model.Load();
        using var subscription = model.OnSelect.Subscribe(page => chosen.Add(page.ShopData.Type));

        BuyCentre();
        rig.Game.Press(carousel._nextBtn!.Btn);
        BuyCentre();
        rig.Game.Run(5f);
        BuyCentre();
        rig.Game.Drag(node, new Vector2(150f, 0f));
        BuyCentre();

        // Starter is in the middle at first, the button brings FailOffer, five seconds of waiting
        // bring Booster, and the drag to the right goes back to FailOffer.
        Assert.Equal([.. types, ItemType.Pack_FailOffer], chosen);

        void BuyCentre()
        {
            // Lets the slide settle before the cells are measured, since the middle one is
            // recognised by being drawn widest.
            rig.Game.Run(0.4f);
            rig.Game.Click(node.GetAllInChildren<ShopPackCellView>().MaxBy(cell => cell._btn.RectNode.WorldRect.Width)!._btn);
        }
    }
}
