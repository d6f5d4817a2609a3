/*
 * Keeps the player's name with the ids of an icon and a frame in player_profile.
 */
namespace Shared.Database.Player;

/// <summary>The player's name and picture.</summary>
public sealed class PlayerProfileDTO : PlayerBaseDTO
{
    public string PlayerName { get; set; } = "";

    public int IconId { get; set; }

    public int FrameId { get; set; }
}

public sealed class PlayerProfileDAO() : PlayerBaseDAO<PlayerProfileDTO>("player_profile", isSingleCol: true);
