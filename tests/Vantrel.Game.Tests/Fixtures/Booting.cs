namespace Vantrel.Game.Tests;

/// <summary>Boots that end in an empty scene, for tests of the boot itself.</summary>
internal static class Booting
{
    public static ErrorPanel Panel => GlobalUI.Required.ErrorPanel;

    /// <summary>The parameters of the latest report of a master load.</summary>
    public static Dictionary<string, object?> LastLoad => PlatformServices.Current.Log.Read()
        .Last(entry => entry.Name.StartsWith("app_boot_master_download", StringComparison.Ordinal))
        .Parameters;

    public static bool HasDownloadedGameMaster => $"{LastLoad["game_master_downloaded"]}" == "1";

    public static HeadlessGame WithoutStage(this HeadlessGame game)
    {
        Templates.RegisterScene(GlobalSceneName.InGame, () => new Node());
        return game;
    }

    public static HeadlessGame FirstStart(GameOptions? options = null) => HeadlessGame.Create(options).WithoutStage().Boot();

    public static HeadlessGame NextStart(this HeadlessGame game, Func<GameOptions, GameOptions>? change = null) =>
        game.Reopen(change).WithoutStage().Boot();

    /// <summary>Boots into the error panel, and checks that the boot stays there.</summary>
    public static void FailToBoot(this HeadlessGame game)
    {
        game.FailsOnError = false;
        Assert.False(game.WithoutStage().TryBoot());
        game.Run(2f);
        Assert.Equal(GlobalSceneName.Loading, Scenes.CurrentName);
        Assert.All(game.TakeErrors(), error => Assert.IsType<FatalReportException>(error));
    }
}
