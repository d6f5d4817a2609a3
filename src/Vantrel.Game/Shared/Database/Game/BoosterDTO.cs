namespace Shared.Database.Game;

/// <summary>A kind of booster: its price, starting stock and unlock level.</summary>
public sealed class BoosterDTO : MasterVO
{
    /// <summary>A <see cref="BoosterType"/> number.</summary>
    public int BoosterId { get; set; }

    /// <summary>The stock that a new player gets.</summary>
    public int BootCount { get; set; }

    public int UnlockStageLevel { get; set; }

    /// <summary>A board setting for the level that introduces Sort. Negative means none.</summary>
    public float InitialContainerLayoutRows { get; set; }

    public int CoinPrice { get; set; }

    public string Description { get; set; } = "";
}

public sealed class BoosterDAO() : MasterDAO<BoosterDTO>("booster");
