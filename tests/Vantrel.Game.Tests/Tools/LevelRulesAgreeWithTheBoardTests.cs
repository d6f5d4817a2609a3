/*
 * Compares what the level rules work out from the tables with what the real board holds once it is
 * built. OnEachBoard starts a headless game on the given content, judges each level from its rows,
 * then builds that level's board and hands both to a callback. One test compares seats and
 * passengers over the shipped levels, the other compares which vans stand outside the car park
 * after a single change to level 1.
 */
using System.Globalization;

namespace Vantrel.Game.Tests;

/// <summary>The game judges a level from its tables before any board is built: it must see what the board then builds.</summary>
public class LevelRulesAgreeWithTheBoardTests
{
    [Fact]
    public void EveryShippedLevelHasTheSeatsAndPassengersThatItsBoardPlans()
    {
        var found = OnEachBoard(MasterContent.Packaged, (board, seats, _) =>
            (Expected: Lines(board.BuildStageIntegrityEntries()), Actual: Lines(seats.Entries())));

        // The count guards the next line, which would pass on an empty list.
        Assert.Equal(100, found.Count);
        Assert.All(found, level => Assert.Equal(level.Expected, level.Actual));
    }

    /// <summary>
    /// Level 1 has four vans near the middle, which its order scales by 1.9. Scaled by 3.2, or with one van 4 units out,
    /// some stand outside.
    /// </summary>
    [Theory]
    [InlineData("pos_x 25")]
    [InlineData("pos_z -25")]
    [InlineData("pos_x 3.5")]
    [InlineData("pos_x 4")]
    [InlineData("pos_z 2")]
    [InlineData("pos_z 2.5")]
    [InlineData("pos_z -2.5")]
    [InlineData("container_scale 3")]
    [InlineData("container_scale 3.2")]
    [InlineData("container_center_offset_x 2")]
    [InlineData("container_rotate_type 2")]
    [InlineData("ignore_auto_position_y 1")]
    public void AVanIsOutsideTheCarParkExactlyWhereItsBoardStandsItOutside(string change)
    {
        // The case gives a column and a value but no verdict: the test asks only that rule and
        // board agree, whether or not a van ends up outside.
        var (column, value) = (change.Split(' ')[0], float.Parse(change.Split(' ')[1], CultureInfo.InvariantCulture));
        var master = column switch
        {
            "pos_x" => MasterContent.Packaged.WithRow<ContainerLayoutDTO>(0, row => row.PosX = value),
            "pos_z" => MasterContent.Packaged.WithRow<ContainerLayoutDTO>(0, row => row.PosZ = value),
            "container_scale" => MasterContent.Packaged.WithRow<StageNormalOrderDTO>(0, row => row.ContainerScale = value),
            "container_center_offset_x" =>
                MasterContent.Packaged.WithRow<StageNormalOrderDTO>(0, row => row.ContainerCenterOffsetX = value),
            "container_rotate_type" => MasterContent.Packaged.WithRow<StageNormalDTO>(0, row => row.ContainerRotateType = (int)value),
            _ => MasterContent.Packaged.WithRow<StageNormalDTO>(0, row => row.IgnoreAutoPositionY = value),
        };
        // Only the first order is kept, so one board is built and Single below holds.
        master = master.WithRows(master.Rows<StageNormalOrderDTO>().Take(1));

        var (expected, actual) = OnEachBoard(master, (board, _, outside) => (Outside(board), outside)).Single();

        Assert.Equal(expected, actual);
    }

    /// <summary>
    /// The look callback must return finished data, as Lines and Outside do, because the board is
    /// destroyed right after it and the game is disposed at the end.
    /// </summary>
    private static List<T> OnEachBoard<T>(MasterContent master, Func<PuzzleBoardVM, LevelSeats, List<int>, T> look) =>
        HeadlessGame.OnOwnThread(() =>
        {
            using var game = HeadlessGame.WithServices(master);
            // The tables come from the running game's DBModel, so the game must be started with
            // the master first.
            var shapes = new LevelShapes(new MasterCheck(DBModel.I.Game.Tables));
            List<T> found = [];
            foreach (var (order, stage) in shapes.Levels())
            {
                var rows = shapes.Rows(stage);
                // ToList settles the rule's answer before the board exists, so it cannot draw on
                // the board.
                var outside = new LevelPlacementRule().FindVansOutside(rows.Layout, order, stage).ToList();
                var board = Templates.Load<PuzzleBoardVM>(PuzzleBoardTemplate.Path)!.Instantiate();
                board.Init(new PuzzleBoardModel(stage, order));
                game.Step();
                found.Add(look(board, new LevelSeats(rows), outside));
                board.Node.Destroy();
                game.Step();
            }

            return found;
        });

    private static List<string> Lines(IEnumerable<PuzzleBoardVM.StageIntegrityEntry> entries) =>
        [.. entries.Select(entry => $"{entry}")];

    /// <summary>The layout rows whose vans have a corner outside the car park, on the board as it opened.</summary>
    private static List<int> Outside(PuzzleBoardVM board) =>
    [
        .. from van in board._containerManager.Containers
           where van.LayoutIndex >= 0
           where !Enumerable.Range(0, 8).Select(van._collision!.Bounds.Corner).All(BoardPlan.IsInLayoutArea)
           orderby van.LayoutIndex
           select van.LayoutIndex,
    ];
}
