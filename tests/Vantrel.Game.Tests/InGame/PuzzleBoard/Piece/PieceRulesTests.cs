/*
 * Checks the rules that turn text and numbers into belt data: piece lists, spline JSON, column
 * layout, gate steps and animation phases. The parsers and calculators are called directly with
 * small inputs, without a board. Only the phase test opens a HeadlessHost, in which it runs the
 * tracker.
 */
namespace Vantrel.Game.Tests;

public class PieceRulesTests
{
    /// <summary>
    /// An unreadable word is left out without ending the list: 4 is kept after "x" and "2.5", and
    /// FindUnreadable returns those two. Negative numbers count as integers.
    /// </summary>
    [Theory]
    [InlineData(" -1 ", new int[0], new string[0])]
    [InlineData(" 3  5 -2 ", new[] { 3, 5, -2 }, new string[0])]
    [InlineData("1 x 2.5 4", new[] { 1, 4 }, new[] { "x", "2.5" })]
    public void APieceListSkipsWhatIsNoInteger(string text, int[] ids, string[] unreadable)
    {
        Assert.Equal(ids, PieceIdList.Parse(text));
        Assert.Equal(unreadable, PieceIdList.FindUnreadable(text));
    }

    /// <summary>
    /// Empty text and an empty array are well formed with no points, while bad input also gives no
    /// points but returns false. 1e99 is valid JSON yet too large for a float.
    /// </summary>
    [Theory]
    [InlineData("""[{"p":[1,2,3],"hIn":[0,0,0],"hOut":[0,0,1],"other":1}]""", true, 1)]
    [InlineData("", true, 0)]
    [InlineData("[]", true, 0)]
    [InlineData("0", false, 0)]
    [InlineData("[null]", false, 0)]
    [InlineData("""[{"p":[1,2,3],"hIn":[0,0,0]}]""", false, 0)]
    [InlineData("""[{"p":[1,2],"hIn":[0,0,0],"hOut":[0,0,1]}]""", false, 0)]
    [InlineData("""[{"p":[1,2,1e99],"hIn":[0,0,0],"hOut":[0,0,1]}]""", false, 0)]
    public void AMalformedSplineGivesNoPoints(string json, bool isWellFormed, int count) =>
        Assert.Equal((isWellFormed, count), (SplinePointJson.TryParse(json, out var points), points.Length));

    [Fact]
    public void ColumnsShareALoopEvenlyAndWrapAtItsSeam()
    {
        var layout = PieceServerColumnLayout.Create(10, 0.3f, isLoop: true, originDistance: 0);

        // 10 / 0.3 is 33.3, so 33 columns fit and the spacing widens to 10 / 33, about 0.303.
        Assert.Equal(33, layout.ColumnCount);
        // A value just below the length, such as 9.999995, snaps to 0, so the seam has only one
        // distance.
        Assert.Equal([9.5f, 0, 0], ((float[])[-0.5f, 10, 9.999995f]).Select(layout.NormalizeDistance));
        // Column 1 starts at 0.303; a travel of 1 takes it to -0.697, which wraps to 9.303.
        Assert.Equal(10f / 33 - 1 + 10, layout.GetDistanceForColumn(1, travelOffset: 1), 0.0001f);
        Assert.Equal(0, layout.GetNearestColumnIndex(9.9f, travelOffset: 0));
    }

    /// <summary>
    /// With two pieces a row, "3,2" means 6 pieces shut and 4 open, then again from the start: 9
    /// served leaves 1 to go, and 10 is shut with 6 to go. A single step toggles at 6 and back at
    /// 12. Zero, negative and unreadable steps are dropped, no steps at all leave the gate open,
    /// and a huge step stops at int.MaxValue instead of overflowing.
    /// </summary>
    [Theory]
    [InlineData("3,\uFF12", 0, false, 6)]
    [InlineData("3\u30012", 6, true, 4)]
    [InlineData("3, 0, x, -1,\t2", 9, true, 1)]
    [InlineData("3\u30002", 10, false, 6)]
    [InlineData("3", 6, true, 6)]
    [InlineData("3", 12, false, 6)]
    [InlineData(",", 5, true, 0)]
    [InlineData("2147483647", 0, false, int.MaxValue)]
    public void AGateTogglesAfterEachStepAndItsStepsRepeat(string steps, int served, bool isOpen, int remaining)
    {
        var schedule = new GateSchedule(GateSchedule.ParseGateRequiredColumnSequence(steps), piecesPerRow: 2, startsOpen: false);

        Assert.Equal((isOpen, remaining), schedule.ResolveGateProgress(served));
    }

    [Fact]
    public void RowsOfOppositeParityRunNineFramesApart()
    {
        using var host = new HeadlessHost();
        var tracker = new PieceMeshAnimationPhaseTracker();
        tracker.Configure(20, 0.5f, 0, 9);

        tracker.AdvanceSimulatedTime(2);
        host.Run(1);

        Assert.Equal(0.5f, tracker.GetNormalizedTimeForPhaseKey(4), 0.001f);
        // Nine frames of a cycle of 20 are 0.45, so the odd key is at 0.95 when the even one is at
        // 0.5.
        Assert.Equal(0.95f, tracker.GetNormalizedTimeForPhaseKey(5), 0.001f);
    }
}
