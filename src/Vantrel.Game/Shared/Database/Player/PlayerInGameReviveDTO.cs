namespace Shared.Database.Player;

/// <summary>The recovery of revives paid for with an ad.</summary>
public sealed class PlayerInGameReviveDTO : PlayerBaseDTO
{
    public long ReviveByAdFullRecoveryTime { get; set; }
}

public sealed class PlayerInGameReviveDAO() : PlayerBaseDAO<PlayerInGameReviveDTO>("player_in_game_revive", isSingleCol: true);
