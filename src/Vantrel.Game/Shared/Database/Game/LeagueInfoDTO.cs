/*
 * Describes the rows of the league_info table, which the DAO names to MasterDAO.
 */
namespace Shared.Database.Game;

/// <summary>A league. Stored, but no rule reads it.</summary>
public sealed class LeagueInfoDTO : MasterVO
{
    public int LeagueId { get; set; }

    public int UpgradeRank { get; set; }

    public int DowngradeRank { get; set; }

    public int MaxScore { get; set; }

    /// <summary>
    /// Shares its name and type with the id in LeagueRankDTO.
    /// </summary>
    public int LeagueRankId { get; set; }

    public int ChaseScoreMax { get; set; }
}

public sealed class LeagueInfoDAO() : MasterDAO<LeagueInfoDTO>("league_info");
