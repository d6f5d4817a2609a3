namespace Shared.Database.Player;

/// <summary>The player's place in the login bonus.</summary>
public sealed class PlayerLoginBonusDTO : PlayerBaseDTO
{
    public int GroupIndex { get; set; }

    /// <summary>The last step taken in the current group.</summary>
    public int CurrentStepId { get; set; }

    public long LastReciveTime { get; set; }

    public int TotalReciveCount { get; set; }
}

public sealed class PlayerLoginBonusDAO() : PlayerBaseDAO<PlayerLoginBonusDTO>("player_login_bonus", isSingleCol: true);
