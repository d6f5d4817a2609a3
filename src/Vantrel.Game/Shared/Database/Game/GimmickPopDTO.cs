/*
 * Describes the rows of the gimmick_pop table, which the DAO names to MasterDAO: a gimmick's id
 * and stage level with the popup's texts and sprite path.
 */
namespace Shared.Database.Game;

/// <summary>The popup that introduces a gimmick.</summary>
public sealed class GimmickPopDTO : MasterVO
{
    public int GimmickId { get; set; }

    public int UnlockStageLevel { get; set; }

    public string GimmickName { get; set; } = "";

    public string Description { get; set; } = "";

    public string SpritePath { get; set; } = "";
}

public sealed class GimmickPopDAO() : MasterDAO<GimmickPopDTO>("gimmick_pop");
