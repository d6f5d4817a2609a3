namespace Shared.Database.Player;

/// <summary>The player's sound and vibration settings.</summary>
public sealed class PlayerOptionDTO : PlayerBaseDTO
{
    public bool IsInitialized { get; set; }

    public float SeVolume { get; set; }

    public float BgmVolume { get; set; }

    public bool EnableBgm { get; set; }

    public bool EnableSe { get; set; }

    public bool EnableVibe { get; set; }

    /// <summary>The notification permission has been asked for.</summary>
    public bool IsShowNotificationRequest { get; set; }
}

public sealed class PlayerOptionDAO() : PlayerBaseDAO<PlayerOptionDTO>("player_option", isSingleCol: true);
