namespace Shared.Database.Player;

/// <summary>The player's progress through the stages.</summary>
public sealed class PlayerNormalStageDTO : PlayerBaseDTO
{
    /// <summary>The number of the stage to play next.</summary>
    public int TotalCount { get; set; }
}

public sealed class PlayerNormalStageDAO() : PlayerBaseDAO<PlayerNormalStageDTO>("player_normal_stage", isSingleCol: true);
