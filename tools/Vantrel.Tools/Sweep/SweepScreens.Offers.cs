using System.Collections;
using Vantrel.InGame;
using Vantrel.Tools.Driving;
using static Vantrel.Tools.Sweep.Frames;

namespace Vantrel.Tools.Sweep;

// The popups of single offers, granted items and the review's feedback, and those over a level that show content.
internal static partial class SweepScreens
{
    private static IEnumerable OpenOffer(Func<HomePanelVM, IconBtnView> button, ItemType offer)
    {
        yield return TurnTo(PanelType.Home);
        yield return Tap(
            button(HomeScene._homePanel)._btn,
            () => HomeScene._shopPanel._shop.ShowItemPopup(offer, ShopOpenRouteType.HomePanel));
        yield return Until(() => PopupManager.Required.Top is ShopItemBasePopup, $"the {offer} popup");
    }

    /// <summary>Home again after a cleared level, as the player comes back to it, with its greeting left open.</summary>
    private static IEnumerable OpenAppeal()
    {
        SceneRouter.Load(new HomeSceneContext(IsClearStage: true));
        yield return Until(
            () =>
            {
                // The greetings before it wait until their popups are gone.
                if (PopupManager.Required.Top is not (null or ShopItemBasePopup))
                {
                    ClosePopups();
                }

                return PopupManager.Required.Top is ShopItemBasePopup;
            },
            "the appeal's offer");
    }

    // The shop grants its packs through the store's sheet; the popup shows the items of whichever was bought.
    private static IEnumerable OpenItemReceive() => Open(() =>
    {
        using var shop = new ShopModel(BuyRouteType.Home);
        ShopVM.ApplyItem(shop.Datas.MaxBy(data => data.Rewards.Length)!.Rewards);
    });

    private static IEnumerable OpenReviewFeedback()
    {
        yield return Open(() => ReviewService.I.ShowCustomReviewPopup().Forget());
        yield return Until(() => PopupManager.Required.Top is ReviewPopup { IsPlaying: false }, "the review popup");
        var review = (ReviewPopup)PopupManager.Required.Top!;
        yield return Tap(review._starBtns[0], () => { });
        yield return Until(() => PopupManager.Required.Top is FeedbackRequestPopup, "the feedback popup");
    }

    private static IEnumerable OpenInGameShop()
    {
        var ui = Scenes.Find<InGameSceneVM>()!._ui;
        yield return Tap(ui._shopBtn!, () => PopupDriving.OpenPopup<ShopPopup>(popup =>
            popup.Init(new ShopModel(BuyRouteType.InGame), ShopOpenRouteType.InGameButton, BuyRouteType.InGame)));
        yield return Until(() => PopupManager.Required.Top is ShopPopup, "the shop over the level");
    }

    // The stage that unlocks a booster opens it by itself, over a level less busy than this one.
    private static IEnumerable OpenBoosterTutorial(int row) => Open(() =>
    {
        var boosters = DBModel.I.Game.Booster.Values;
        var booster = boosters[row % boosters.Count];
        PopupDriving.OpenPopup<BoosterTutorialClaimPopup>(popup => popup.Init(booster, (BoosterType)booster.BoosterId));
    });
}
