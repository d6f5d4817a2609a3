/*
 * Books a failed attempt and undoes the fail once a revive has been paid for. FailGame returns the
 * offer, and that same InGameFailData later goes into the revive by coin or by ad.
 */
namespace Vantrel.InGame;

// The offer after a fail, and paying for a revive.
public sealed partial class InGameSceneModel
{
    public InGameFailData FailGame(FailReason failReason, int remainPieceCount, int remainContainerCount)
    {
        Analytics.SendFail(remainPieceCount, remainContainerCount);
        var ruleType = failReason == FailReason.TimeLimitExpired ? RuleType.LimitTime : RuleType.MoveCount;
        return new InGameFailData(ruleType, failReason, UI.Shop.GetFailOfferShopDatas(IsHardLevel));
    }

    public void ReviveByCoin(InGameFailData data)
    {
        // The state test keeps a second press from paying again: the first has already moved the
        // stage from Fail to Playing.
        if (!data.CanReviveByCoin || !ZelGame.State.Is(StateType.Fail))
        {
            return;
        }

        WalletService.I.RemoveCoin(data.ReviveCostCoin);
        InGameReviveService.I.AddCountByCoin();
        ReviveGame();
        Analytics.SendReviveByCoin();
    }

    public void ReviveByAd(InGameFailData data)
    {
        InGameReviveService.I.AddCountByAd();
        ReviveGame();
        Analytics.SendReviveByAd();
    }

    public void ReviveGame() => ZelGame.State.Revive();
}
