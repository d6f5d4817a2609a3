namespace Shared.Database.Game;

/// <summary>A league's reward for a range of scores. Stored, but no rule reads it.</summary>
public sealed class LeagueRewardDTO : MasterVO
{
    [Column(Name = "league__reward_id")]
    public int LeagueRewardId { get; set; }

    public int LeagueId { get; set; }

    public int StartScore { get; set; }

    public int EndScore { get; set; }

    public int CoinCount { get; set; }

    public int RewardId { get; set; }
}

public sealed class LeagueRewardDAO() : MasterDAO<LeagueRewardDTO>("league_reward");
