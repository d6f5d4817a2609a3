namespace Shared.Database.Player;

/// <summary>The player's stock of one kind of booster.</summary>
public sealed class PlayerBoosterDTO : PlayerBaseDTO
{
    /// <summary>A <see cref="BoosterType"/> number.</summary>
    public int TypeId { get; set; }

    public int Count { get; set; }

    /// <summary>The booster's tutorial has been shown.</summary>
    public bool IsShowTutorial { get; set; }
}

public sealed class PlayerBoosterDAO() : PlayerBaseDAO<PlayerBoosterDTO>("player_booster");
