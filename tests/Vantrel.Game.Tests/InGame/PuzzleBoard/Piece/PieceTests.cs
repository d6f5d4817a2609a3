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

        Assert.NotEmpty(palette);
        Assert.All(liveries, livery => Assert.DoesNotContain(
            palette, color => Vector4.Distance(color.ToVector(), livery.ToVector()) < leastDistance));
    }

    [Fact]
    public void APieceThatRidesOnByItselfGoesRoundTheSeamOfTheLoop()
    {
        using var belts = new TestBelts();
        var main = TestBelts.Start(ConveyorTemplates.Main(), 1);
        var piece = main.TakeGroupForSort(1, int.MaxValue)![0];
        piece.SetDistance(0.25f);

        piece.MoveForward(1);

        Assert.Equal(main.GetCachedSplineLength() - 0.75f, piece.CurrentDistance, 0.001f);
    }
}
