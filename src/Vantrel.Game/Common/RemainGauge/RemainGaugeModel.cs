namespace Vantrel.Common;

/// <summary>A charge and the amount that fills it. Several views may share one, so none of them disposes anything.</summary>
public sealed class RemainGaugeModel : Model
{
    private readonly ReactiveProperty<(int Current, int Max)> _remainGauge = new();

    public ReadOnlyReactiveProperty<(int Current, int Max)> RemainGauge => _remainGauge;

    public int CurrentChargeCount => _remainGauge.Value.Current;

    public int CurrentMaxChargeCount => _remainGauge.Value.Max;

    public bool IsFull => CurrentChargeCount > 0 && CurrentChargeCount == CurrentMaxChargeCount;

    public void UpdateGauge(int current, int max) => _remainGauge.Value = (Math.Min(current, max), max);
}
