/*
 * Keeps two skin ids side by side, SkinId and BgSkinId, in player_skin_equip.
 */
namespace Shared.Database.Player;

/// <summary>The skins in use.</summary>
public sealed class PlayerSkinEquipDTO : PlayerBaseDTO
{
    public int SkinId { get; set; }

    public int BgSkinId { get; set; }
}

public sealed class PlayerSkinEquipDAO() : PlayerBaseDAO<PlayerSkinEquipDTO>("player_skin_equip", isSingleCol: true);
