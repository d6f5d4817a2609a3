namespace Shared.Database.Player;

/// <summary>When and how often one home screen offer was shown.</summary>
public sealed class PlayerAppealHistoryDTO : PlayerBaseDTO
{
    public int AppealId { get; set; }

    public int LastShowStageLevel { get; set; }

    public long LastShowTime { get; set; }

    public int ShowCountAtDay { get; set; }

    public int ShowCountTotal { get; set; }
}

public sealed class PlayerAppealHistoryDAO() : PlayerBaseDAO<PlayerAppealHistoryDTO>("player_appeal_history");
