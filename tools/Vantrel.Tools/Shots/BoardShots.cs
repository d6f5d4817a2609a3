/*
 * Brings boards to the moments that are to be pictured. Each Shot attribute names a picture and,
 * where the method takes one, gives its argument. The method opens a game through the studio and
 * advances it by set amounts of time, which decide what the board shows when it returns.
 */
using Vantrel.Tools.Content;
using Vantrel.Tools.Driving;
using Vantrel.Tools.Playing;

namespace Vantrel.Tools.Shots;

/// <summary>The board by itself, without the stage's interface.</summary>
internal static class BoardShots
{
    private const int ShowcaseLevel = 3;

    [Shot("board-level-1", 1)]
    [Shot("board-level-30", 30)]
    [Shot("board-level-100", 100)]
    private static void Level(Studio studio, int level)
    {
        var game = studio.Use(HeadlessGame.WithServices());
        game.OpenBoard(level);
        game.Run(4);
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
        // The background's id is also the seed, so each picture repeats its own taps, though they
        // may differ between backgrounds.
        var run = new LevelRun(game, game.OpenBoard(ShowcaseLevel), new RandomPlayer(backgroundId));
        run.TakeTurn();
        run.TakeTurn();
        game.Run(2);
        // A turn runs the game for at most half a second after a tap, so a van tapped here is
        // caught soon after it.
        run.TakeTurn();
    }

    /// <summary>The special pieces among all ten colours, and their vans, to see that no two look alike.</summary>
    [Shot("board-every-piece")]
    private static void EveryPiece(Studio studio)
    {
        const int stageId = 9200;
        const int vansAbreast = 7;
        int[] specials = [ContainerService.TimeLimitPieceId, ContainerService.CountLimitPieceId, ContainerService.VipPieceId];
        int[] colors = [.. Enumerable.Range(1, 10)];
        // Four groups for each colour, two of its own and two of a special picked by the
        // remainder: id 4 gives 4 % 3 = 1, the count-limit piece.
        var groups = colors.SelectMany(id => new[] { id, id, specials[id % specials.Length], specials[id % specials.Length] });
        // The specials must come first and in this order, as their index is added to the first
        // special shape. Index 8 stands in the second row at 1.2, -2.6.
        var vans = specials.Concat(colors).Select((id, index) => new ContainerLayoutDTO
        {
            LayoutId = stageId,
            ContainerId = id,
            ShapeId = id > 0 ? (int)ContainerLengthType.Middle : ContainerService.TimeLimitShapeId + index,
            CountLimit = 9,
            PosX = index % vansAbreast * 1.2f,
            PosZ = index / vansAbreast * -2.6f,
        });
        var game = studio.Use(HeadlessGame.WithServices(MasterContent.Packaged
            .WithAddedRows(vans)
            .WithAddedRows(new PieceContentDTO { ContentId = stageId, PieceData = string.Join(' ', groups) })));
        var stage = new StageNormalDTO { ContainerLayoutId = stageId, PieceContentId = stageId, ColorSetId = 1 };
        game.OpenBoard(new PuzzleBoardModel(stage, new StageNormalOrderDTO { ContainerholderCount = 4 }));
        game.Run(1);
    }

    [Shot("board-select-focus")]
    private static void SelectFocus(Studio studio)
    {
        var game = studio.Use(HeadlessGame.WithServices());
        var board = game.OpenBoard(ShowcaseLevel);
        // Not awaited, so that the method can go on to run the game.
        board.UseBooster(BoosterType.Select, board.DestroyToken).Forget();
        game.Run(0.5f);
    }
}
