/*
 * Checks single pieces and their colours: van paint against the palette, riding over the loop's
 * seam, the shared piece palette and the sort jump. The movement tests start a loop belt through
 * TestBelts, take a group off it and drive its first piece directly. PiecePalette.Current is
 * static, so the palette test configures it before reading.
 */
namespace Vantrel.Game.Tests;

public class PieceTests
{
    [Fact]
    public void NoSpecialLiveryComesCloseToAPaletteColour()
    {
        const float leastDistance = 0.3f;
        using var game = HeadlessGame.WithServices();
        Color[] liveries = [VanPaint.TimeLimit, VanPaint.CountLimit, VanPaint.Vip];
        var palette = ColorPaletteManager.BuildColorLookup(NormalStageService.I.GetColorPalettes(1)).Values;

        // DoesNotContain also passes for an empty palette, so this check keeps the next one
        // meaningful.
        Assert.NotEmpty(palette);
        Assert.All(liveries, livery => Assert.DoesNotContain(
            palette, color => Vector4.Distance(color.ToVector(), livery.ToVector()) < leastDistance));
    }

    [Fact]
    public void APieceThatRidesOnByItselfGoesRoundTheSeamOfTheLoop()
    {
        using var belts = new TestBelts();
        var main = TestBelts.Start(ConveyorTemplates.Main(), 1);
        // The highest possible limit takes the group whatever its size.
        var piece = main.TakeGroupForSort(1, int.MaxValue)![0];
        piece.SetDistance(0.25f);

        // Moving forward lowers the distance: 0.25 - 1 is -0.75, which wraps to the loop's length
        // less 0.75.
        piece.MoveForward(1);

        Assert.Equal(main.GetCachedSplineLength() - 0.75f, piece.CurrentDistance, 0.001f);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(50)]
    public void APaletteFillsAllFortyEntriesAndAColourIndexStaysInThem(int colorCount)
    {
        using var belts = new TestBelts();
        var piece = PieceTemplates.Plain();
        Color[] colors = [.. Enumerable.Range(1, colorCount).Select(i => new Color(i / 100f, 0.5f, 0.5f))];
        // Three colours fill entries 0 to 2 and the third is repeated in the other 37. A longer
        // list is cut at MaxPaletteColorCount.
        var used = Math.Min(colorCount, PiecePalette.MaxPaletteColorCount);

        piece.ConfigurePalette(colors);
        // An empty list must leave the palette just set in place.
        piece.ConfigurePalette([]);

        var palette = PiecePalette.Current;
        Assert.Equal(used, palette.Count);
        Assert.Equal([.. colors.Take(used), .. Enumerable.Repeat(colors[used - 1], 40 - used)], palette.Diffuse);
        Assert.All(palette.Shadow, shadow => Assert.Equal(new Color(0.85f, 0.85f, 0.85f, 0.85f), shadow));
        // Index 45 is held at the last entry, 39, and -1 at the first.
        Assert.Equal(
            [palette.Diffuse[39], colors[0]],
            ((int[])[45, -1]).Select(index =>
            {
                piece.SetColorIndex(index);
                return piece._nutRenderer!.Tint;
            }));
    }

    [Fact]
    public void TheSortJumpPeaksHalfWayAboveTheStraightLineAndLandsOnItsTarget()
    {
        using var belts = new TestBelts();
        var main = TestBelts.Start(ConveyorTemplates.Main(), 1);
        var piece = main.TakeGroupForSort(1, int.MaxValue)![0];
        var start = piece.Node.Position;
        var target = start + Vector3.Right * 10;
        // The jump covers 10 units at the run speed, so half of this time is its peak.
        var seconds = 10 / piece._solveRunSpeed;

        var jump = piece.OnSortSolve(target, shadowWorldY: 0, CancellationToken.None);
        belts.Game.Run(seconds / 2);
        // Start and target have the same height, so the straight line adds nothing and the jump
        // height alone is left.
        Assert.Equal(start.Y + piece._sortJumpHeight, piece.Node.Position.Y, 0.01f);
        Assert.False(jump.IsCompleted);
        // The extra 0.05 seconds make up for the end falling between two frames.
        belts.Game.Run(seconds / 2 + 0.05f);

        Assert.True(jump.IsCompletedSuccessfully);
        Assert.Equal(target, piece.Node.Position);
        Assert.True(piece.Node.IsDestroyRequested);
    }
}
