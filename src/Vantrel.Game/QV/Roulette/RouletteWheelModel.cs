namespace QV.Roulette;

/// <summary>The slots of the wheel on show, by their key and in their order round it.</summary>
public sealed class RouletteWheelModel : Model
{
    public const float FullTurn = 360;

    /// <summary>The wedges that the wheels are painted with.</summary>
    public const int PaintedSlotCount = 8;

    /// <summary>Each slot's angle in degrees; they run clockwise from the needle, so they are negative.</summary>
    public OrderedDictionary<int, float> AngleMap { get; } = [];

    public OrderedDictionary<int, ItemData> ItemMap { get; } = [];

    /// <summary>The width of one slot in degrees.</summary>
    public float UnitAngle { get; private set; } = FullTurn;

    public void CreateItemDictionary(bool isSuper)
    {
        var slots = RouletteService.I.GetRouletteItems(isSuper);
        UnitAngle = FullTurn / Math.Max(slots.Count, 1);
        AngleMap.Clear();
        ItemMap.Clear();
        foreach (var (index, slot) in slots.Index())
        {
            AngleMap.Add(slot.RouletteItemId, -UnitAngle * index);
            ItemMap.Add(slot.RouletteItemId, new ItemData(slot.ItemType, slot.ItemId, slot.ItemCount));
        }
    }
}
