/*
 * Returns the first theme row with the given id, or null when none matches.
 */
namespace Shared.Service.InGame;

/// <summary>Looks up a stage's theme.</summary>
public sealed class StageThemeService : Singleton<StageThemeService>
{
    public StageThemeDTO? GetStageTheme(int themeId) =>
        DBModel.I.Game.StageTheme.Values.FirstOrDefault(row => row.ThemeId == themeId);
}
