/*
 * Stages the popups of a stage over the board of level 3. Most shots pass an init callback to
 * Show, which opens the board, opens the popup with that callback and runs the game for about a
 * second. Clear and Gimmicks use OpenBoard directly because they capture several moments or popups
 * on one board.
 */
using Vantrel.Tools.Driving;

namespace Vantrel.Tools.Shots;

/// <summary>The popups of a stage, over a board.</summary>
internal static class StagePopupShots
{
    [Shot("popup-clear")]
    private static void Clear(Studio studio)
    {
        var game = OpenBoard(studio);
        var popup = PopupDriving.OpenPopup<InGameClearPopup>(popup => popup.Init(ClearData(offersAd: true)));
        // The pictures follow one running popup: the intro at 0.75 seconds, the main one at 2.7
        // and the gift one second after the reward starts.
        game.Run(0.75f);
        studio.Capture("intro");
        game.Run(1.95f);
        studio.Capture();
        // The reward is started without being awaited, and the Run below carries it forward.
        popup.PlaySpecialReward().Forget();
        game.Run(1f);
        studio.Capture("gift");
    }

    [Shot("popup-clear-plain")]
    private static void PlainClear(Studio studio) =>
        Show<InGameClearPopupOld>(studio, popup => popup.Init(ClearData(offersAd: false)));

    /// <summary>
    /// Each attribute gives the reason and the coins to add. Running out of space uses the move
    /// rule with offers, running out of time the time rule with offers, and running out of moves
    /// the move rule with none.
    /// </summary>
    [Shot("popup-game-over-space", FailReason.NoAvailableContainer, 1250)]
    [Shot("popup-game-over-time", FailReason.TimeLimitExpired, 0)]
    [Shot("popup-game-over-moves", FailReason.CountLimitExpired, 1250)]
    private static void GameOver(Studio studio, FailReason reason, int coins) => Show<InGameConfirmOverPopup>(studio, popup =>
    {
        var rule = reason == FailReason.TimeLimitExpired ? RuleType.LimitTime : RuleType.MoveCount;
        // The shop model lasts only for this callback and is disposed after popup.Init returns.
        using var shop = new ShopModel(BuyRouteType.FailPopup);
        var offers = reason == FailReason.CountLimitExpired ? [] : shop.GetFailOfferShopDatas(false);
        popup.Init(new InGameFailData(rule, reason, offers));
    }, coins);

    [Shot("popup-game-over-offer-cell")]
    private static void OfferCell(Studio studio) => Show<InGameConfirmOverPopup>(studio, popup =>
    {
        // Init gets no offers here; the single offer cell is added to the popup afterwards.
        popup.Init(new InGameFailData(RuleType.MoveCount, FailReason.NoAvailableContainer));
        popup.CreateOffer(ShopService.I.CreateShopData(ItemType.Pack_FailOffer));
    });

    [Shot("popup-game-over-plain")]
    private static void PlainGameOver(Studio studio) => Show<InGameOverPopup>(studio, popup => popup.Init());

    [Shot("popup-booster-buy")]
    private static void BoosterBuy(Studio studio) => Show<InGameBoosterBuyPopup>(studio, popup =>
        popup.Init(BoosterService.I.GetBooster(BoosterType.Sort), 0, true, true, BoosterType.Sort, BoosterType.Sort));

    [Shot("popup-booster-claim-shuffle", BoosterType.Shuffle)]
    [Shot("popup-booster-claim-sort", BoosterType.Sort)]
    [Shot("popup-booster-claim-select", BoosterType.Select)]
    private static void BoosterClaim(Studio studio, BoosterType type) =>
        Show<BoosterTutorialClaimPopup>(studio, popup => popup.Init(BoosterService.I.GetBooster(type), type));

    [Shot("popup-gimmick")]
    private static void Gimmicks(Studio studio)
    {
        var game = OpenBoard(studio);
        foreach (var gimmick in DBModel.I.Game.GimmickPop.Values)
        {
            PopupDriving.OpenPopup<InGameGimmickPopup>(popup => popup.Init(gimmick));
            game.Run(0.5f);
            // The picture is named after the gimmick, so "Ice Block" would become "ice-block".
            // Names must stay distinct after this change to give distinct pictures.
            studio.Capture(gimmick.GimmickName.ToLowerInvariant().Replace(' ', '-'));
            // Clears the popup so that the next gimmick is not drawn over it on the shared board.
            PopupManager.Required.RemoveAll();
        }
    }

    [Shot("popup-heart-confirm", false)]
    [Shot("popup-heart-confirm-restart", true)]
    private static void HeartConfirm(Studio studio, bool offersRestart) =>
        Show<HeartConfirmPopup>(studio, popup => popup.Init(offersRestart));

    [Shot("popup-take-break")]
    private static void TakeBreak(Studio studio) => Show<TakeBreakPopup>(studio, popup => popup.Init());

    /// <summary>
    /// Both clear popups get the same data except for offersAd.
    /// </summary>
    private static InGameClearData ClearData(bool offersAd) => new(40, 2.5f, ItemService.I.GetItemDatas(1), [], offersAd, 24, "");

    private static void Show<T>(Studio studio, Action<T> init, int coins = 1250)
        where T : BasePopup
    {
        var game = OpenBoard(studio, coins);
        PopupDriving.OpenPopup(init);
        game.Run(1.05f);
    }

    private static HeadlessGame OpenBoard(Studio studio, int coins = 1250)
    {
        var game = studio.WithServices();
        game.OpenBoard(level: 3);
        WalletService.I.AddCoin(coins);
        // The region is unlocked before any popup here asks the shop for offers.
        ShopService.I.SetIsUnlockRegion(true);
        GlobalUI.Required.Header.Init();
        GlobalUI.Required.Header.SetVisible(true, isTween: false);
        return game;
    }
}
