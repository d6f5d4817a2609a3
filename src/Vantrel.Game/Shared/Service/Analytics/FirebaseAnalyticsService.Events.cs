/*
 * Builds the parameters of the stage, heart, boot, purchase and ad revenue events and hands them
 * to the analytics SDK. The stage, heart, boot and purchase senders first ask CanSend, which
 * weighs a stage level against that event's own limit and checks that the player is in the sampled
 * share. Ad revenue has no stage limit and checks the share and the ad format instead. The limits
 * and the share are fields that Init fills, so until it has run the share flag is false and these
 * methods send nothing.
 */
namespace Shared.Service;

public sealed partial class FirebaseAnalyticsService
{
    /// <summary>
    /// Gated on CalcStageLevel, as level_end is, while the heart, boot and purchase events are
    /// gated on NormalStageLevel. The limit is inclusive: with a limit of 50, level 50 is sent and
    /// level 51 is not.
    /// </summary>
    public void SendLevelStart(LevelStartEventParams param)
    {
        if (!CanSend(param.CalcStageLevel, _sendStageStartEventLimitLevel))
        {
            return;
        }

        Sdk.LogEvent("level_start",
        [
            new("level_name", Text(param.CalcStageLevel)),
            new("display_stage_level", Text(param.NormalStageLevel)),
            new("shuffle_count", param.ShuffleCount),
            new("sort_count", param.SortCount),
            new("select_count", param.SelectCount),
            new("coin_count", param.CoinCount),
        ]);
    }

    public void SendLevelEnd(LevelEndEventParams param)
    {
        if (!CanSend(param.CalcStageLevel, _sendStageEndEventLimitLevel))
        {
            return;
        }

        // A list and not an array, because a failed stage adds more parameters below.
        List<EventParameter> parameters =
        [
            new("level_name", Text(param.CalcStageLevel)),
            new("display_stage_level", Text(param.NormalStageLevel)),
            new("success", param.IsSuccess ? 1 : 0),
            new("shuffle_used", param.ShuffleUsed),
            new("sort_used", param.SortUsed),
            new("select_used", param.SelectUsed),
            new("revive_count", param.ReviveCount),
            new("current_coin", param.CurrentCoin),
            new("coin_used", param.CoinUsed),
            new("play_time", (double)param.PlayTime),
            new("days_since_install", param.DaysSinceInstall),
            new("remain_pieces", param.RemainPieces),
            new("remain_containers", param.RemainContainers),
        ];
        // These four go out only with a failure. On a success they are absent, not zero, so a
        // report has to allow for the missing names.
        if (!param.IsSuccess)
        {
            parameters.Add(new("fail_count", param.FailCount));
            parameters.Add(new("coin_revive_count", param.CoinReviveCount));
            parameters.Add(new("ad_revive_count", param.AdReviveCount));
            parameters.Add(new("heart_count", param.HeartCount));
        }

        Sdk.LogEvent("level_end", parameters);
    }

    public void SendHeartRecovery(HeartRecoveryParam param)
    {
        if (!CanSend(param.NormalStageLevel, _sendHeartRecoveryLimitLevel))
        {
            return;
        }

        Sdk.LogEvent("heart_recovery",
        [
            new("stage_level", param.NormalStageLevel),
            new("calc_stage_level", param.CalcStageLevel),
            new("count", param.Count),
            new("type", param.Type),
        ]);
    }

    public void SendAppBoot(AppBootEventParam param)
    {
        if (!CanSend(param.NormalStageLevel, _sendAppBootEventLimitLevel))
        {
            return;
        }

        List<EventParameter> parameters =
        [
            new("stage_level", param.NormalStageLevel),
            new("calc_stage_level", param.CalcStageLevel),
        ];
        // A negative time is left out of the event, so that it can't pull down an average. Zero is
        // a real value and is sent.
        if (param.TimeSinceLastLaunch >= 0)
        {
            parameters.Add(new("time_since_last_launch", param.TimeSinceLastLaunch));
        }

        Sdk.LogEvent("app_boot", parameters);
    }

    /// <summary>
    /// Both levels and the days since install go out as text, while the value is converted from
    /// decimal to double and the product id stays a number. Changing a type here changes how
    /// existing reports read that parameter.
    /// </summary>
    public void SendPurchase(PurchaseEventParams param)
    {
        if (!CanSend(param.NormalStageLevel, _sendPurchaseEventLimitLevel))
        {
            return;
        }

        Sdk.LogEvent("custom_purchase",
        [
            new("currency", param.Currency),
            new("value", (double)param.Value),
            new("transaction_id", param.TransactionId),
            new("level", Text(param.NormalStageLevel)),
            new("calc_stage_level", Text(param.CalcStageLevel)),
            new("cart_type", param.CartType),
            new("iap_id", param.IapId),
            new("days_since_install", Text(param.DaysSinceInstall)),
            new("past_purchase_bits", param.PastPurchaseBits),
            new("first_three_purchase_iap_ids", param.FirstThreePurchaseIapIds),
        ]);
    }

    public void OnAdRevenuePaidEvent(string adUnitId, AdImpression impressionData)
    {
        // Every format other than interstitial and rewarded counts as a banner, so a new format
        // falls under the banner switch until it is named here.
        var isBanner = impressionData.Format is not (AdImpression.InterstitialFormat or AdImpression.RewardedFormat);
        // Banner impressions need the parameter switched on as well. Without a row for it the
        // default is false, and they are dropped.
        if (!_shouldSendEventByUserId || (isBanner && !GetParameterBool("firebase_is_send_ad_impression_banner", false)))
        {
            return;
        }

        // The stage is read when the revenue is reported, and the same count fills both stage
        // parameters below.
        var stage = NormalStageService.I.TotalCount;
        List<EventParameter> parameters =
        [
            new("ad_platform", "AppLovin"),
            new("ad_source", impressionData.NetworkName),
            new("ad_unit_name", adUnitId),
            new("ad_format", impressionData.Format),
            new("value", impressionData.Revenue),
            new("currency", "USD"),
            new("stage_level", stage),
            new("calc_stage_level", stage),
        ];
        // The reward type comes from AnalyticsService and not from the impression, so it must have
        // been set there before this callback arrives.
        if (impressionData.Format == AdImpression.RewardedFormat)
        {
            parameters.Add(new("reward_type", AnalyticsService.I.LatestRewardVideoAdType.ToString()));
        }

        Sdk.LogEvent("ad_impression", parameters);
    }
}
