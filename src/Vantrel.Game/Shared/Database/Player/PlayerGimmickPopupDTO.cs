namespace Shared.Database.Player;

/// <summary>A gimmick whose introduction has been shown.</summary>
public sealed class PlayerGimmickPopupDTO : PlayerBaseDTO
{
    public int GimmickId { get; set; }

    public bool IsShowTutorial { get; set; }
}

public sealed class PlayerGimmickPopupDAO() : PlayerBaseDAO<PlayerGimmickPopupDTO>("player_gimmick_popup");
