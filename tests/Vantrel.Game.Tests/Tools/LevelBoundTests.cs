/*
 * Checks that a level larger than the game's bounds is caught twice: by BoundRule in the content
 * check, and by an exception when the tables are filled into a GameMasterModel. Both theories name
 * a change, which Change applies to the packaged content, and compare the start of the message.
 * The amounts are built from LevelBounds and what the packaged level already holds, so a change to
 * either can shift the totals in the expected messages.
 */
using Vantrel.Tools.Checking;
using Vantrel.Tools.Checking.Rules;

namespace Vantrel.Game.Tests;

public class LevelBoundTests
{
    /// <summary>
    /// Repeating this one point raises the number of points without making a belt that consists
    /// only of it any longer.
    /// </summary>
    private const string Point = """{"p":[1,0,0],"hIn":[1,0,0],"hOut":[1,0,0]}""";

    // The board moves a feeder's last point onto the main belt, so this feeder is a road of some 14,000.
    private const string FarAway = $"[{FarPoint},{FarPoint}]";

    /// <summary>
    /// The distance from the origin is the root of 1e4² + 1e4², about 14,142, which is why the
    /// expected message stops after "14".
    /// </summary>
    private const string FarPoint = """{"p":[1e4,0,1e4],"hIn":[1e4,0,1e4],"hOut":[1e4,0,1e4]}""";

    // A straight belt from the origin along x: 82 long as the main loop, there and back, and 41 as a feeder.
    private const string Belt = """[{"p":[0,0,0],"hIn":[0,0,0],"hOut":[0,0,0]},{"p":[41,0,0],"hIn":[41,0,0],"hOut":[41,0,0]}]""";

    [Theory]
    [InlineData("layout vans", "level 1: 101 vans, more than the 100 that the game puts on one board")]
    [InlineData("layout vans at the bound", null)]
    [InlineData("lane vans", "level 22: 130 vans")]
    [InlineData("gimmicks", "level 12: 13 gimmicks, more than the 12")]
    [InlineData("ropes", "level 29: 13 ropes, more than the 12")]
    [InlineData("rows of another parent", null)]
    [InlineData("rope rows out of order", "level 29: 13 ropes, more than the 12")]
    [InlineData("pieces", "level 1: 2020 pieces, more than the 2000 that the game puts on the belts of one level")]
    [InlineData("feeders", "level 1: 7 feeders, more than the 6")]
    [InlineData("slots", "level 1: 13 slots, more than the 12")]
    [InlineData("belt", "level 1: belts and lanes 123 long, more than the 80 that the game lays")]
    [InlineData("belt past any number", "level 1: belts and lanes too long to measure")]
    [InlineData("belt points", "level 1: 202 points of belt and lane, more than the 200 that the game lays for one level")]
    [InlineData("feeders sharing a belt", "level 1: 248 points of belt and lane")]
    [InlineData("a short feeder far away", "level 1: belts and lanes 14")]
    public void ALevelPastWhatTheGameBuildsIsReportedAtTheLevel(string change, string? expected)
    {
        var faults = ContentCheck.Run(Change(MasterContent.Packaged, change), new BoundRule()).Select(fault => $"{fault}");

        if (expected is null)
        {
            Assert.Empty(faults);
        }
        else
        {
            // Single demands that a case breaks one bound only, so a change must stay within the
            // other bounds.
            Assert.StartsWith(expected, Assert.Single(faults), StringComparison.Ordinal);
        }
    }

    [Theory]
    [InlineData("layout vans", "level 1: 101 vans, more than the 100 that the game puts on one board")]
    [InlineData("rope rows out of order", "level 29: 13 ropes, more than the 12")]
    [InlineData("ropes, then layout vans", "level 1: 101 vans")]
    public void AGameMasterWithALevelPastTheBoundsCannotBeRead(string change, string expected)
    {
        var master = Change(MasterContent.Packaged, change);

        // The exception carries the same wording as the content check, but names only one level
        // even where two are past a bound.
        var error = Assert.Throws<InvalidDataException>(() => master.Fill(new GameMasterModel()));

        Assert.StartsWith(expected, error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// The added amounts top up what the level has. Level 1 has 4 vans, so 97 more make 101, and 96
    /// make the 100 that is still allowed. 11 gimmicks join 2 to make 13, and belts 2 to 7 join one
    /// feeder to make 7. Two belts of 101 points give 202. Six feeders on one belt of 40 points
    /// count it six times, 240 of the 248 points. A name without an arm of its own falls to the
    /// last one, whose 3e38 is close to the largest float, so the way there and back exceeds it.
    /// </summary>
    private static MasterContent Change(MasterContent master, string change) => change switch
    {
        "layout vans" => master.WithAddedRows(Vans(1, LevelBounds.Vans - 3)),
        "layout vans at the bound" => master.WithAddedRows(Vans(1, LevelBounds.Vans - 4)),
        "lane vans" => master.WithAddedRows(Enumerable.Range(0, LevelBounds.Vans).Select(_ => new ContainerLaneContainerDTO
        {
            ContainerLaneId = 2201,
            ContainerId = 1,
            ShapeId = 1,
            Capacity = 16,
        })),
        "gimmicks" => master.WithAddedRows(Enumerable.Range(0, LevelBounds.Gimmicks - 1).Select(_ => new GimmickLayoutDTO
        {
            LayoutId = 12,
            GimmickType = (int)GimmickType.ContainerElevator,
        })),
        // One row ties its parent to every child that it names.
        "ropes" => master.WithAddedRows(new ContainerRopeDTO
        {
            ContainerRopeId = 2901,
            ConnectedContainerId = $"3 {string.Join(' ', Enumerable.Range(10, LevelBounds.Ropes - 1))}",
        }),
        "rows of another parent" => master.WithAddedRows(Enumerable.Range(0, LevelBounds.Ropes).Select(index => new ContainerRopeDTO
        {
            ContainerRopeId = 2901,
            ConnectedContainerId = $"{index + 10} {index + 30}",
        })),
        "rope rows out of order" => WithRopeRowsOutOfOrder(master),

        // Levels are measured at once, and the first of them past a bound is the one named.
        "ropes, then layout vans" => Change(Change(master, "ropes"), "layout vans"),
        "pieces" => master.WithAddedRows(new PieceContentDTO
        {
            ContentId = 1,
            PieceData = string.Join(' ', Enumerable.Repeat(1, LevelBounds.Pieces)),
        }),
        "feeders" => master.WithAddedRows(FeedersOfLevel1(Enumerable.Range(2, LevelBounds.Feeders))),
        "slots" => master.WithEach<StageNormalOrderDTO>(order => order.ContainerholderCount += order.OrderId == 1 ? 6 : 0),
        "belt" => WithBeltsOfLevel1(master, Belt),
        "belt points" => WithBeltsOfLevel1(master, Points(LevelBounds.PathPoints / 2 + 1)),
        "feeders sharing a belt" => WithFeederBelt(master, Points(40))
            .WithAddedRows(FeedersOfLevel1(Enumerable.Repeat(1, LevelBounds.Feeders - 1))),
        "a short feeder far away" => WithFeederBelt(master, FarAway),
        _ => WithBeltsOfLevel1(master, Belt.Replace("41", "3e38", StringComparison.Ordinal)),
    };

    /// <summary>
    /// The file names level 29's parent first, in a row that is given the highest id; the board reads the rows by id, and so
    /// ties another parent to twelve children.
    /// </summary>
    private static MasterContent WithRopeRowsOutOfOrder(MasterContent master)
    {
        // The new row is appended after the decoy but gets the lower id. Read by id, parent 4
        // comes first and its 12 children count, which with the level's other rope makes 13. Read
        // in file order, the decoy's parent would win and no fault would appear.
        var rows = master.Rows<ContainerRopeDTO>();
        var (first, decoy) = (rows.Count + 1, rows.Single(row => row.ContainerRopeId == 2901));
        decoy.Id = first + 1;
        rows.Add(new ContainerRopeDTO
        {
            Id = first,
            ContainerRopeId = 2901,
            ConnectedContainerId = $"4 {string.Join(' ', Enumerable.Range(10, LevelBounds.Ropes))}",
        });
        return master.WithRows(rows);
    }

    private static string Points(int count) => $"[{string.Join(',', Enumerable.Repeat(Point, count))}]";

    /// <summary>
    /// Each row makes one feeder with a single piece, which keeps the level far below the bound on
    /// pieces. Belt numbers may repeat, and then several feeders share one belt.
    /// </summary>
    private static IEnumerable<PieceContentDTO> FeedersOfLevel1(IEnumerable<int> belts) =>
        belts.Select(belt => new PieceContentDTO { ContentId = 1, PieceserverId = belt, PieceData = "1" });

    /// <summary>
    /// WithEach visits the whole table, so rows other than level 1's first feeder are given back
    /// their own spline.
    /// </summary>
    private static MasterContent WithFeederBelt(MasterContent master, string spline) =>
        master.WithEach<PieceserverContentDTO>(belt =>
            belt.SplineData = belt is { ContentId: 1, PieceserverId: 1 } ? spline : belt.SplineData);

    /// <summary>
    /// Main loop and feeder get the same spline, so Belt measures 82 + 41 = 123 in all.
    /// </summary>
    private static MasterContent WithBeltsOfLevel1(MasterContent master, string spline) =>
        master.WithEach<PieceserverContentDTO>(belt => belt.SplineData = belt.ContentId == 1 ? spline : belt.SplineData);

    /// <summary>
    /// The vans stand one unit apart in rows of 15: index 14 is at x 24, z 0, and index 15 starts
    /// the next row at x 10, z 1.
    /// </summary>
    private static IEnumerable<ContainerLayoutDTO> Vans(int layout, int count) =>
        Enumerable.Range(0, count).Select(index => new ContainerLayoutDTO
        {
            LayoutId = layout,
            ContainerId = 1,
            ShapeId = 1,
            Capacity = 16,
            PosX = 10 + (index % 15),
            PosZ = index / 15,
        });
}
