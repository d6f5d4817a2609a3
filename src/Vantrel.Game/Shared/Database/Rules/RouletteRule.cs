namespace Shared.Database.Rules;

/// <summary>
/// Both wheels must match their pictures and some slot of each must be able to win. A spin without a price of clears is
/// never offered, which leaves the wheel idle, not the player stuck. The draw sorts a wheel's slots by weight, so their order
/// is free.
/// </summary>
public sealed class RouletteRule : IMasterRule
{
    public void Check(MasterCheck check)
    {
        var prices = check.Table<RouletteDTO>();
        if (prices.IsReadable && !prices.Rows.Any(row => row.SpinCount <= 0))
        {
            prices.Note("no row's spin_count is 0 or less, so the first spin has no price and is never offered");
        }

        prices.Column(row => row.NextClearCount).Notes(count => count > 0, "would never fill the gauge, so that spin is never offered");

        var slots = check.Table<RouletteItemDTO>();
        slots.Column(row => row.IsSuper).Notes(flag => flag is 0 or 1, "belongs to neither wheel, so it is never drawn");
        CheckWheel(slots.Where(row => row.IsSuper == 0), "normal");
        CheckWheel(slots.Where(row => row.IsSuper == 1), "super");
    }

    private static void CheckWheel(CheckedTable<RouletteItemDTO> wheel, string name)
    {
        wheel.Column(row => row.RouletteItemId).IsUnique();
        if (!wheel.IsReadable)
        {
            return;
        }

        if (wheel.Rows.Count != RouletteWheelModel.PaintedSlotCount)
        {
            wheel.Report($"the {name} wheel has {wheel.Rows.Count} slots, its picture {RouletteWheelModel.PaintedSlotCount}");
        }

        if (wheel.Rows.Count > 0 && wheel.Rows.Max(row => row.ItemWeight) <= 0)
        {
            wheel.Report($"no slot of the {name} wheel has a weight above 0, so none can be drawn");
        }
    }
}
