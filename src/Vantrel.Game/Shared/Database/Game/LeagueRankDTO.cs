namespace Shared.Database.Game;

/// <summary>How a league rival's score grows. Stored, but no rule reads it.</summary>
public sealed class LeagueRankDTO : MasterVO
{
    public int LeagueRankId { get; set; }

    public float StartScoreRate { get; set; }

    public float EndScoreRate { get; set; }

    public int GrowthTypeId { get; set; }

    public float ChaseRate { get; set; }
}

public sealed class LeagueRankDAO() : MasterDAO<LeagueRankDTO>("league_rank");
