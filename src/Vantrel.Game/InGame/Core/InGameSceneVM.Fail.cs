/*
 * Takes a failed stage to the game-over popup and, if the player pays, back into play. OnFail
 * stops the container loop and collects the offer, FailGame clears other popups and waits a frame,
 * and OfferRevive shows the choices. Both revives change the state through the model first and
 * then share ApplyReviveEffectsIfNeeded.
 */
namespace Vantrel.InGame;

// The game-over popup and the revives that it offers.
public sealed partial class InGameSceneVM
{
    private void OnFail()
    {
        Board.ContainerHolderManager.StopLoop();
        if (Board.HasAvailableContainerHolder())
        {
            _prop.Analytics.SendFailWithAvailableContainerHolder();
        }

        // The reason stored from the last fail request serves only when the board itself has None.
        var reason = Board.LastFailReason != FailReason.None ? Board.LastFailReason : _lastFailReason;
        var data = _prop.FailGame(reason, Board.GetRemainingPieceCount(), Board.GetUnsolvedContainerCount());
        FailGame(data, DestroyToken).Forget();
    }

    private async Task FailGame(InGameFailData data, CancellationToken token)
    {
        Popups.RemoveAll();
        await Wait.NextFrame(token);
        QVAudioManager.I?.PlaySE(SoundPath.SE_INGAME_FAIL);
        OfferRevive(data);
    }

    private void OfferRevive(InGameFailData data)
    {
        // A frame, or a whole ad, can pass before this runs, so the scene and its state are
        // checked again.
        if (!IsDestroyed && Stage.Is(StateType.Fail))
        {
            _ui.ShowFailPopup(data, () => ReviveByCoin(data), () => ShowReviveAd(data), () => ResetGame(true), QuitGame);
        }
    }

    /// <summary>
    /// An ad that fails or is closed early brings the same offer back, so the player is not left
    /// without a choice.
    /// </summary>
    private void ShowReviveAd(InGameFailData data) => AdService.I.ShowRewardVideoAd(
        RewardVideoAdType.InGameRevive,
        onSuccess: () => ReviveByAd(data),
        onFailed: () => OfferRevive(data),
        onWillShow: InGameAnalyticsModel.SendPlayOnRewardAdEvent,
        onClosedWithoutReward: () => OfferRevive(data));

    private void ReviveByCoin(InGameFailData data)
    {
        // Read before the revive, which changes the state; if the coins are refused, the stage
        // stays in Fail and no effects follow.
        var wasFail = Stage.Is(StateType.Fail);
        _prop.ReviveByCoin(data);
        var value = data.RuleType == RuleType.LimitTime ? data.AddSecondByCoin : data.AddMoveCountByCoin;
        ApplyReviveEffectsIfNeeded(wasFail, data, value);
    }

    private void ReviveByAd(InGameFailData data)
    {
        var wasFail = Stage.Is(StateType.Fail);
        _prop.ReviveByAd(data);
        var value = data.RuleType == RuleType.LimitTime ? data.ReviveAddSecondByAd : data.ReviveSortCountByAd;
        ApplyReviveEffectsIfNeeded(wasFail, data, value);
    }

    private void ApplyReviveEffectsIfNeeded(bool wasFail, InGameFailData data, int reviveValue)
    {
        // Goes before the test for Playing: a board solved during the fail turns to Clear here,
        // and is then given no extra time or moves.
        _zelGame.ClearGameIfSolved();
        if (wasFail && Stage.Is(StateType.Playing))
        {
            Board.ApplyReviveEffects(data.RuleType, reviveValue, data.IsCountLimitRevive);
        }
    }
}
