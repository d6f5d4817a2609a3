using Vantrel.InGame;
using Vantrel.Tools.Content;
using Vantrel.Tools.Driving;
using Vantrel.Tools.Playing;

namespace Vantrel.Tools.Shots;

/// <summary>The board by itself, without the stage's interface.</summary>
internal static class BoardShots
{
    private const int ShowcaseLevel = 3;

    [Shot("board-level-1", 1)]
    [Shot("board-level-4", 4)]
    [Shot("board-level-5", 5)]
    private static void Level(Studio studio, int level)
    {
        var game = studio.Use(HeadlessGame.WithServices());
        game.OpenBoard(level);
        game.Run(1);
    }

    [Shot("board-meadow", 0)]
    [Shot("board-beach", 1)]
    [Shot("board-autumn", 2)]
    [Shot("board-winter", 3)]
    [Shot("board-blossom", 4)]
    private static void MidPlay(Studio studio, int backgroundId)
    {
        var master = MasterContent.Packaged.WithEach<StageNormalOrderDTO>(row => row.BackgroundId = backgroundId);
        var game = studio.Use(HeadlessGame.WithServices(master));
        var run = new LevelRun(game, game.OpenBoard(ShowcaseLevel), new RandomPlayer(backgroundId));
        run.TakeTurn();
        run.TakeTurn();
        game.Run(2);
        run.TakeTurn();
    }

    [Shot("board-select-focus")]
    private static void SelectFocus(Studio studio)
    {
        var game = studio.Use(HeadlessGame.WithServices());
        var board = game.OpenBoard(ShowcaseLevel);
        board.UseBooster(BoosterType.Select, board.DestroyToken).Forget();
        game.Run(0.5f);
    }
}
