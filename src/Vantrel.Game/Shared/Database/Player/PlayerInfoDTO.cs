namespace Shared.Database.Player;

/// <summary>Start-up state: versions, master environment and the player's id.</summary>
public sealed class PlayerInfoDTO : PlayerBaseDTO
{
    /// <summary>The app version at the last start.</summary>
    [Column(Default = "'0.0.0'")]
    public string OldAppVersion { get; set; } = "";

    /// <summary>The version of the stored game master, where 0 forces a download.</summary>
    public int GameVersion { get; set; }

    public bool EnableReview { get; set; }

    public bool IsPushOnAppealed { get; set; }

    public bool IsAgreeServiceTerms { get; set; }

    public long LastFullScreenAdWatchedAt { get; set; }

    public string MasterEnv { get; set; } = "";

    public long GameStartedAt { get; set; }

    public bool IsShareMyData { get; set; }

    public long FirstBootTime { get; set; }

    public string FirstAppVersion { get; set; } = "";

    public string PrevMasterEnv { get; set; } = "";

    public string UserId { get; set; } = "";

    public long MasterEnvChangeTime { get; set; }

    public string LastAbTestVersionId { get; set; } = "";

    public long LastRewardVideoWatchedAt { get; set; }
}

public sealed class PlayerInfoDAO() : PlayerBaseDAO<PlayerInfoDTO>("player_info", isSingleCol: true);
