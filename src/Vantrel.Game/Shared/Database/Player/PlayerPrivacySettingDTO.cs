namespace Shared.Database.Player;

/// <summary>The player's privacy choices.</summary>
public sealed class PlayerPrivacySettingDTO : PlayerBaseDTO
{
    /// <summary>0 until the player enters it.</summary>
    public int Age { get; set; }

    public bool IsDoNotSell { get; set; }

    public int ShownPrivacyPopupVersion { get; set; }
}

public sealed class PlayerPrivacySettingDAO()
    : PlayerBaseDAO<PlayerPrivacySettingDTO>("player_privacy_setting", isSingleCol: true);
