/*
 * Describes a row of the stage_theme master table, which StageThemeDAO reads by handing that name
 * to its base.
 */
namespace Shared.Database.Game;

/// <summary>The scenery around a board.</summary>
public sealed class StageThemeDTO : MasterVO
{
    public int ThemeId { get; set; }

    public string PrefabName { get; set; } = "";
}

public sealed class StageThemeDAO() : MasterDAO<StageThemeDTO>("stage_theme");
