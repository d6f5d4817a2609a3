namespace QV.Roulette;

/// <summary>
/// The roulette for one visit to the home screen. Its popup shares the model and disposes it on closing, so it must have
/// nothing to dispose.
/// </summary>
public sealed class RouletteModel : Model
{
    private readonly int _rouletteMaxCount = ParameterService.I.GetInt("roulette_super_max_spin_count");
    private int _rouletteCount;

    public RouletteModel()
    {
        var isHiddenWhileLocked = ParameterService.I.GetBool("roulette_is_show_icon_unlock");
        IsShow = ParameterService.I.GetBool("roulette_is_show_btn_at_home") && (IsUnlock || !isHiddenWhileLocked);
        UpdateGauge();
    }

    public bool IsUnlock { get; } = RouletteService.I.IsUnlock();

    public int UnlockStageLevel { get; } = RouletteService.I.UnlockStageLevel;

    public bool IsShow { get; }

    public bool IsShowUnlockLevel { get; } = ParameterService.I.GetBool("roulette_is_show_icon_unlock_level");

    public RemainGaugeModel RemainGauge { get; } = new();

    public RouletteWheelModel WheelModel { get; } = new();

    /// <summary>Whether another super spin is on offer.</summary>
    public bool IsSuperRoulette => _rouletteCount < _rouletteMaxCount;

    public void UpdateGauge() =>
        RemainGauge.UpdateGauge(RouletteService.I.CurrentChargeCount, RouletteService.I.GetCurrentMaxChargeCount());

    public bool CanSpinWheel() => IsUnlock && IsShow && RemainGauge.IsFull;

    /// <summary>
    /// Spins the wheel that <see cref="WheelModel"/> holds: the prize, and the turn that puts it under the needle.
    /// </summary>
    public (ItemData? Item, float Angle) SpinWheel(bool isSuper)
    {
        if (RouletteService.I.Execute(isSuper) is not [var prize, ..])
        {
            return (null, 0);
        }

        if (isSuper)
        {
            _rouletteCount++;
        }

        return (WheelModel.ItemMap[prize.RouletteItemId], -WheelModel.AngleMap[prize.RouletteItemId]);
    }

    /// <summary>A word from the server is no format string: any other brace in it would throw where it is shown.</summary>
    public string GetSubTitleText(bool isSuper)
    {
        if (isSuper)
        {
            return WordService.I.GetWord("roulette_super_subtitle");
        }

        return RemainGauge.IsFull
            ? WordService.I.GetWord("roulette_normal_gauge_max_subtitle")
            : WordService.I.GetWord("roulette_normal_subtitle").Replace("{0}", $"{RemainGauge.CurrentMaxChargeCount}");
    }

    public void SendAdLog() => AnalyticsService.I.SendRewardVideoAdEvent(RewardVideoAdType.SuperRoulette);

    public void ResetRouletteCount() => _rouletteCount = 0;
}
