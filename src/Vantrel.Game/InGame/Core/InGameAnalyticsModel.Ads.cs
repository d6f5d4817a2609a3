/*
 * Names ad events by placement and stage. The reward ad methods are static, so they take the stage
 * from the current scene context and check the cap themselves. The interstitial ones belong to an
 * attempt and use its _stageLevel and Send.
 */
namespace Vantrel.InGame;

// Where in a stage an ad was shown.
public sealed partial class InGameAnalyticsModel
{
    public static void SendBoosterRewardAdEvent(BoosterType type)
    {
        // Untracked types such as VipSlot send nothing. Select goes out as "AddBooster_Vip".
        if (TRACKING_BOOSTER_TYPES.Contains(type))
        {
            SendRewardAdEvent($"AddBooster_{GetBoosterAnalyticsType(type)}");
        }
    }

    public static void SendAddSlotRewardAdEvent() => SendRewardAdEvent("AddSlot");

    public static void SendPlayOnRewardAdEvent() => SendRewardAdEvent("PlayOn");

    public static void SendBonusCoinRewardAdEvent() => SendRewardAdEvent("BonusCoin");

    public void SendInterAdEvent() => Analytics.SendInterstitialAdEvent(InterAdType.NomalStageInGameExit);

    public void SendClearInterAdEvent() => SendInterAdEventAt("Clear");

    public void SendResetButtonInterAdEvent() => SendInterAdEventAt("Reset_Button");

    public void SendResetPopupInterAdEvent() => SendInterAdEventAt("Reset_Popup");

    private static bool TryGetCurrentStageLevel(out int level)
    {
        // Without an in-game context the level is 0 and the result false, so no event is sent.
        level = SceneRouter.GetContext<InGameSceneContext>()?.StageTotalCount ?? 0;
        return level > 0 && level <= Analytics.SendLimitStageLevel;
    }

    private static void SendRewardAdEvent(string placement)
    {
        if (TryGetCurrentStageLevel(out var level))
        {
            Analytics.SendEvent(AnalyticsEventNameUtil.Ad.ShowReward(placement, level), isSendUnique: true);
        }
    }

    private void SendInterAdEventAt(string placement)
    {
        // This general event is not checked against the cap here; the placement event below is, in
        // Send.
        SendInterAdEvent();
        Send(AnalyticsEventNameUtil.Ad.ShowInter(placement, _stageLevel), isSendUnique: true);
    }
}
