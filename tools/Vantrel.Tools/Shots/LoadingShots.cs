using Vantrel.Loading;
using Vantrel.Tools.Driving;

namespace Vantrel.Tools.Shots;

/// <summary>The title screen, and what a damaged save leads to.</summary>
internal static class LoadingShots
{
    [Shot("loading")]
    public static void Title(Studio studio)
    {
        var game = studio.Use(HeadlessGame.Create(studio.Options));
        game.OpenLoadingScene();
        game.RunUntil(() => DBModel.I.IsCompleteReady);

        // The boot would be over long before the gauge had anything to show.
        Scenes.Find<LoadingSceneVM>()!.StopAllRoutines();
        game.Run(2.9f);
    }

    [Shot("loading-save-error")]
    public static void DamagedSave(Studio studio)
    {
        var game = studio.Use(HeadlessGame.Create(studio.Options));
        File.WriteAllText(SQLiteHelper.Define.DatabasePath, "Not a database");
        game.OpenLoadingScene();
        game.Run(1f);
    }
}
