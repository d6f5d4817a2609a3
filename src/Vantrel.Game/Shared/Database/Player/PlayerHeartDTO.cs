namespace Shared.Database.Player;

/// <summary>The player's hearts, kept as the moments at which they come back.</summary>
public sealed class PlayerHeartDTO : PlayerBaseDTO
{
    /// <summary>When all hearts are full again. "0" or a past moment means full.</summary>
    public string RecoveryDate { get; set; } = "";

    /// <summary>When infinite hearts end.</summary>
    public string InfiniteDate { get; set; } = "";

    public int WatchMovieDailyCount { get; set; }

    public string LastWatchMovieDate { get; set; } = "";

    /// <summary>Hearts held above the maximum.</summary>
    public int ExtraHeartCount { get; set; }

    public int RecoveryLogSentCount { get; set; }

    public bool IsFreeRecovered { get; set; }

    /// <summary>When a heart was put at stake by starting a stage, or 0.</summary>
    public long RemoveReserveTime { get; set; }
}

public sealed class PlayerHeartDAO() : PlayerBaseDAO<PlayerHeartDTO>("player_heart", isSingleCol: true);
