/*
 * Decides which players and stages send analytics events, and sets the user properties. Init reads
 * one stage limit per event from the master data and works out once whether this player belongs to
 * the sampled share; CanSend then combines the two for the senders. Init therefore needs the
 * master data and the player's id to be loaded, and must run again for a change in either to
 * count. User properties are set for all players, whatever the share.
 */
using System.Globalization;

namespace Shared.Service;

/// <summary>
/// The app-analytics events and user properties. Most events go out only for early stages and a share of the players.
/// </summary>
public sealed partial class FirebaseAnalyticsService : Singleton<FirebaseAnalyticsService>
{
    private const int LargestHexDigit = 15;
    private const int MaxMasterEnvChangeDays = 360;

    private int _sendStageStartEventLimitLevel;
    private int _sendStageEndEventLimitLevel;
    private int _sendHeartRecoveryLimitLevel;
    private int _sendPurchaseEventLimitLevel;
    private int _sendAppBootEventLimitLevel;
    private bool _shouldSendEventByUserId;

    private static IAppAnalytics Sdk => PlatformServices.Current.AppAnalytics;

    public void Init()
    {
        _sendStageStartEventLimitLevel = GetAnalyticsEventValue("firebase_stage_start_send_event_limit_level");
        _sendStageEndEventLimitLevel = GetAnalyticsEventValue("firebase_stage_end_send_event_limit_level");
        _sendHeartRecoveryLimitLevel = GetAnalyticsEventValue("firebase_heart_recovery_send_event_limit_level");
        _sendPurchaseEventLimitLevel = GetAnalyticsEventValue("firebase_purchase_send_event_limit_level");
        _sendAppBootEventLimitLevel = GetAnalyticsEventValue("firebase_app_boot_send_event_limit_level");
        _shouldSendEventByUserId = CalculateShouldSendEventByUserId(GetAnalyticsEventValue("firebase_userid_filter_threshold"));
    }

    /// <summary>
    /// A missing row gives 0. As a limit, that stops every stage above 0; as a threshold, it keeps
    /// no player.
    /// </summary>
    public int GetAnalyticsEventValue(string key) =>
        DBModel.I.Game.FirebaseAnalyticsEvent.Values.FirstOrDefault(row => row.Keyword == key)?.Value ?? 0;

    /// <summary>Keeps <paramref name="threshold"/> sixteenths of the players, chosen by the last digit of their id.</summary>
    public bool CalculateShouldSendEventByUserId(int threshold)
    {
        // A threshold of 16 or more lets everyone through before the id is looked at, so even a
        // player with an empty id is kept.
        if (threshold > LargestHexDigit)
        {
            return true;
        }

        // Trailing hyphens are cut so that the last character can be a hex digit.
        ReadOnlySpan<char> id = PlayerService.I.UserId.AsSpan().TrimEnd('-');
        // With a threshold of 4, an id ending in 3 is kept and one ending in a, which is 10, is
        // not. An empty id or a last character that isn't hex is left out.
        return !id.IsEmpty
            && int.TryParse(id[^1..], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var digit)
            && digit < threshold;
    }

    public bool CanSend(int stageLevel, int limitLevel) => limitLevel >= stageLevel && _shouldSendEventByUserId;

    public bool GetParameterBool(string key, bool defaultValue) =>
        ParameterService.I.Find(key) is { } number ? (int)number != 0 : defaultValue;

    public void SetMasterProperty(string value) => Sdk.SetUserProperty("target_master", value);

    public void SetAppVersion(string value) => Sdk.SetUserProperty("app_version", value);

    public void SetPrevMasterEnv(string value) => Sdk.SetUserProperty("prev_master_env", value);

    public void SetFirstVisitDate(string value) => Sdk.SetUserProperty("first_visit_date", value);

    public void SetMasterEnvChangeDay(long masterEnvChangeTime, long firstBootTime)
    {
        // A first boot time of 0 is taken as not recorded, and the current time stands in for it.
        var firstBoot = QVTimeUtil.GetDateTime(firstBootTime == 0 ? QVTimeUtil.GetNow() : firstBootTime);
        // Calendar dates are compared, not hours, so a change from 23:50 to 00:10 counts as one
        // day. The result is then held between 0 and 360: -2 is sent as 0, and 400 as 360.
        var days = (QVTimeUtil.GetDateTime(masterEnvChangeTime).Date - firstBoot.Date).Days;
        Sdk.SetUserProperty("master_env_change_day", Text(Math.Clamp(days, 0, MaxMasterEnvChangeDays)));
    }

    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);
}
