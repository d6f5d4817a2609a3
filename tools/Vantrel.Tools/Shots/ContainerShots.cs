/*
 * Builds one lot of 18 vans and pictures it while vans are tapped, filled, shuffled or moved by
 * boosters. Each shot starts with Open, which puts the rows from Van and a fixed run of pieces
 * into the master content, opens a board on them and hands back the game, the board and its
 * containers. The shots then pick vans by index, so they rely on the containers coming in the
 * order of the layout rows.
 */
using Vantrel.Tools.Content;
using Vantrel.Tools.Driving;

namespace Vantrel.Tools.Shots;

/// <summary>Every kind of van, and what happens to them.</summary>
internal static class ContainerShots
{
    private const int LayoutId = 9000;
    private const int Columns = 6;

    /// <summary>
    /// The position in this list is the column in the front row, and the first three entries also
    /// lend their shapes to the rows behind. Reordering it changes which vans the fixed indexes in
    /// the shots pick.
    /// </summary>
    private static readonly (int Id, ContainerLengthType Shape)[] Kinds =
    [
        (1, ContainerLengthType.Short),
        (2, ContainerLengthType.Middle),
        (3, ContainerLengthType.Long),
        (ContainerService.TimeLimitContainerId, ContainerLengthType.TimeLimit),
        (ContainerService.CountLimitContainerId, ContainerLengthType.CountLimit),
        (ContainerService.VipContainerId, ContainerLengthType.VIP),
    ];

    [Shot("vans")]
    private static void Vans(Studio studio)
    {
        var (game, board, vans) = Open(studio);
        vans[^1].SetRopeRootVisible(true);
        studio.Capture("parked");

        // Index 7 is row 1, column 1, the place right behind vans[1], which has not moved yet.
        game.Tap(vans[Columns + 1]);
        game.Run(0.1f);
        studio.Capture("bump");

        game.Run(1);
        game.Tap(vans[0]);
        game.Tap(vans[2]);
        game.Tap(vans[5]);
        game.Run(0.25f);
        studio.Capture("driving");

        // Waits on the van's own count instead of a set time, so the picture shows it half full
        // however long the pieces take to arrive.
        game.RunUntil(() => vans[2].ArrivedPieceCount >= vans[2].Capacity / 2);
        game.Tap(vans[1]);
        game.Tap(vans[3]);
        game.Run(0.25f);
        studio.Capture("filling");

        game.RunUntil(() => vans[2].State.CurrentValue == ContainerState.Solved);
        game.Run(0.2f);
        studio.Capture("full");

        // The shuffle runs on its own while the game is stepped, so the picture falls part way
        // through it.
        board.UseBooster(BoosterType.Shuffle, board.DestroyToken).Forget();
        game.Run(0.55f);
        studio.Capture("shuffle");
    }

    [Shot("helicopter")]
    private static void Flight(Studio studio)
    {
        var (game, board, vans) = Open(studio);
        board.ContainerHolderManager.SelectBoosterMoveAndFill(vans[Columns + 2], board.DestroyToken).Forget();
        game.Run(0.2f);
        studio.Capture("arriving");
        game.Run(1);
        studio.Capture("carrying");
    }

    [Shot("popup-add-slot")]
    private static void AddSlot(Studio studio)
    {
        var (game, board, _) = Open(studio);
        game.Tap(Camera.Main!.WorldToScreen(board.ContainerHolderManager.Holders[^1].Node.Position).XY);
        game.Run(1);
    }

    [Shot("popup-add-slot-free")]
    private static void AddFreeSlot(Studio studio)
    {
        var (game, board, _) = Open(studio);
        // Unlocks through the manager, where the shot above taps the last holder on screen.
        board.ContainerHolderManager.UnlockContainerHolder();
        game.Run(1);
    }

    /// <summary>
    /// All the rows and the stage share LayoutId, which is what ties this stage to its vans and its
    /// pieces.
    /// </summary>
    private static (HeadlessGame Game, PuzzleBoardVM Board, IReadOnlyList<ContainerVM> Vans) Open(Studio studio)
    {
        var belt = new PieceContentDTO { ContentId = LayoutId, PieceData = "1 1 3 3 3 3 3 3 3 3 3 3 -4 -4 -4 -4 2 2 2 2" };
        var master = MasterContent.Packaged.WithRows(Enumerable.Range(0, 3 * Columns).Select(Van).ToArray()).WithRows(belt);
        var game = studio.WithServices(studio.Options with { Master = master });
        var board = game.OpenBoard(new PuzzleBoardModel(
            new StageNormalDTO { ContainerLayoutId = LayoutId, PieceContentId = LayoutId, ColorSetId = 1 },
            new StageNormalOrderDTO
            {
                ContainerScale = 1.2f,
                ContainerholderCount = 4,
                RewardContainerholderCount = 2,
                VipContainerholderCount = 1,
            }));
        game.Run(0.5f);
        return (game, board, board._containerManager.Containers);
    }

    /// <summary>The six kinds in front, then plain, mystery and turning vans in the other colours.</summary>
    private static ContainerLayoutDTO Van(int index)
    {
        // Index 14 gives row 2 and column 2, so id 4 + 14 % 7 = 4, the Long shape, position (2.7,
        // -3.8) and a turn of 150 + 24 = 174, without DoRotate.
        var (row, column) = Math.DivRem(index, Columns);
        var (id, shape) = row == 0 ? Kinds[column] : (4 + index % 7, Kinds[column % 3].Shape);
        return new ContainerLayoutDTO
        {
            LayoutId = LayoutId,
            ContainerId = id,
            ShapeId = (int)shape,
            Capacity = ContainerService.GetHolderCount(shape) * 4,
            CountLimit = 12,
            PosX = column * 1.35f,
            PosZ = row * -1.9f,
            RotY = row == 2 ? 150 + 12 * column : 0,
            IsMystery = (row, column) is (1, 3 or 4) ? 1 : 0,
            DoRotate = row == 2 && column < 2 ? 1 : 0,
        };
    }
}
