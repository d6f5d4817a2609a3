namespace Shared.Database.Game;

/// <summary>A slot of a roulette wheel.</summary>
public sealed class RouletteItemDTO : MasterVO
{
    public int RouletteItemId { get; set; }

    public string ItemType { get; set; } = "";

    public int ItemId { get; set; }

    public int ItemCount { get; set; }

    /// <summary>A cumulative threshold, not the slot's own share.</summary>
    public int ItemWeight { get; set; }

    public int IsSuper { get; set; }
}

public sealed class RouletteItemDAO() : MasterDAO<RouletteItemDTO>("roulette_item");
