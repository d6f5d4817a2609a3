namespace Shared.Database.Rules;

/// <summary>
/// Both wheels must match their pictures, every slot must be able to win, and the first spin must have a price.
/// </summary>
public sealed class RouletteRule : IMasterRule
{
    public void Check(MasterCheck check)
    {
        var prices = check.Table<RouletteDTO>();
        prices.Column(row => row.SpinCount).Must(RisesFrom(-1), "is not above the row before").Holds([0]);
        prices.Column(row => row.NextClearCount).Must(count => count > 0, "would never fill the gauge");

        var slots = check.Table<RouletteItemDTO>();
        slots.Column(row => row.IsSuper).Must(flag => flag is 0 or 1, "belongs to neither wheel");
        CheckWheel(slots.Where(row => row.IsSuper == 0), "normal");
        CheckWheel(slots.Where(row => row.IsSuper == 1), "super");
    }

    private static void CheckWheel(CheckedTable<RouletteItemDTO> wheel, string name)
    {
        wheel.Column(row => row.RouletteItemId).IsUnique();
        wheel.Column(row => row.ItemWeight).Must(RisesFrom(0), "is not above the slot before: weights are cumulative");
        if (wheel.IsReadable && wheel.Rows.Count != RouletteWheelModel.PaintedSlotCount)
        {
            wheel.Report($"the {name} wheel has {wheel.Rows.Count} slots, its picture {RouletteWheelModel.PaintedSlotCount}");
        }
    }

    /// <summary>A test that each value it is given is above the one before.</summary>
    private static Func<int, bool> RisesFrom(int previous) => value =>
    {
        var rises = value > previous;
        previous = value;
        return rises;
    };
}
