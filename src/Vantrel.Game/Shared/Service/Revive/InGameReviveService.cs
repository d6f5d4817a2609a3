namespace Shared.Service;

/// <summary>
/// The revives of one attempt at a stage: their rising coin price, and the bank of revives that an ad can pay for.
/// </summary>
public sealed class InGameReviveService : Singleton<InGameReviveService>
{
    private int _costCoin1times;
    private int _costCoin2times;
    private int _costCoin3times;
    private bool _enableByAd;
    private int _byAdUnlockStageIndex;
    private int _byAdIntervalTime;

    public int ReviveCountByCoin { get; private set; }

    public int ReviveCountByAd { get; private set; }

    public int ReviveCount => ReviveCountByCoin + ReviveCountByAd;

    /// <summary>How many ad revives can be banked.</summary>
    public int MaxCountByAd { get; private set; }

    private static PlayerInGameReviveDAO Table => DBModel.I.Player.PlayerInGameRevive;

    private static long FullRecoveryTime
    {
        get => Table.Value.ReviveByAdFullRecoveryTime;
        set
        {
            Table.Value.ReviveByAdFullRecoveryTime = value;
            Table.SaveAll();
        }
    }

    public void Init()
    {
        if (FullRecoveryTime == 0)
        {
            UpdateFullRecoveryTime();
        }

        var parameters = ParameterService.I;
        _costCoin1times = parameters.GetInt("ingame_game_over_revive_cost_coin");
        _costCoin2times = GetOptionalInt("ingame_game_over_revive_cost_coin_2_times", _costCoin1times);
        _costCoin3times = GetOptionalInt("ingame_game_over_revive_cost_coin_3_times", _costCoin2times);
        MaxCountByAd = parameters.GetInt("ingame_revive_by_ad_max_count");
        _enableByAd = parameters.GetBool("ingame_revive_by_ad_enable");
        _byAdIntervalTime = parameters.GetInt("ingame_revive_by_ad_interval_time");
        _byAdUnlockStageIndex = parameters.GetInt("ingame_revive_by_ad_unlock_stage_index");
    }

    /// <summary>Begins a new attempt, at the first price.</summary>
    public void Reset()
    {
        ReviveCountByCoin = 0;
        ReviveCountByAd = 0;
    }

    public int GetCostCoin() => ReviveCountByCoin switch
    {
        0 => _costCoin1times,
        1 => _costCoin2times,
        _ => _costCoin3times,
    };

    public void AddCountByCoin() => ReviveCountByCoin++;

    /// <summary>Uses one banked ad revive, which comes back after an interval.</summary>
    public void AddCountByAd()
    {
        ReviveCountByAd++;
        FullRecoveryTime = Math.Max(QVTimeUtil.GetNow(), FullRecoveryTime) + _byAdIntervalTime;
    }

    public bool IsUnlockByAd() => _enableByAd && NormalStageService.I.TotalCount >= _byAdUnlockStageIndex;

    public int GetRemainCountByAd()
    {
        var remainTime = GetFullRecoveryRemainTime();
        if (remainTime == 0)
        {
            return MaxCountByAd;
        }

        // Both bounds, as a negative interval would bank more than the maximum; not Clamp, which throws for a negative one.
        var remain = MaxCountByAd - Math.Ceiling((double)remainTime / _byAdIntervalTime);
        return (int)Math.Max(Math.Min(remain, MaxCountByAd), 0);
    }

    public bool EnableByAd() => IsUnlockByAd() && GetRemainCountByAd() > 0;

    /// <summary>Seconds until every ad revive is back.</summary>
    public long GetFullRecoveryRemainTime() => Math.Max(FullRecoveryTime - QVTimeUtil.GetNow(), 0);

    /// <summary>Pulls a full-recovery time that has passed up to now.</summary>
    public void UpdateFullRecoveryTime() => FullRecoveryTime = Math.Max(FullRecoveryTime, QVTimeUtil.GetNow());

    // Unlike a plain parameter, a row that holds 0 is told apart from a missing one: 0 makes that revive free.
    private static int GetOptionalInt(string key, int fallback) => (int?)ParameterService.I.Find(key) ?? fallback;
}
