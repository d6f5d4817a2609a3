namespace Shared.Database.Player;

/// <summary>A skin that the player owns.</summary>
public sealed class PlayerSkinDTO : PlayerBaseDTO
{
    public int SkinId { get; set; }
}

public sealed class PlayerSkinDAO() : PlayerBaseDAO<PlayerSkinDTO>("player_skin");
