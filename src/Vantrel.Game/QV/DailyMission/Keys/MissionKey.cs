namespace QV.DailyMission;

/// <summary>The names of the actions that missions count.</summary>
public static class MissionKey
{
    public const string Play = "play";
    public const string Clear_Stage = "stage_clear";

    /// <summary>A format, for the booster's number.</summary>
    public const string Booster_Use = "booster_use_{0}";

    public const string Ad = "ad";
    public const string Ad_RewardVideo = "ad_reward_video";
    public const string Ad_Interstitial = "ad_interstitial";
    public const string Roulette_Spin = "roulette_spin";

    public static string ForBooster(BoosterType type) => string.Format(Booster_Use, (int)type);
}
