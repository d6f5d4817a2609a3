/*
 * Checks that the subtitle of the normal wheel replaces the literal mark {0} and leaves other
 * braces alone. The second case would make string.Format throw.
 */
namespace Vantrel.Game.Tests;

public class RouletteTextTests
{
    [Theory]
    [InlineData("Clear {0} levels to earn a spin!", "Clear 5 levels to earn a spin!")]
    [InlineData("{1} and { stay {{0}}", "{1} and { stay {5}")]
    public void TheNormalWheelPutsItsChargesInPlaceOfTheMark(string word, string expected)
    {
        using var game = HeadlessGame.WithServices(MasterContent.Packaged.WithWord("roulette_normal_subtitle", word));
        var roulette = new RouletteModel();

        var text = roulette.GetSubTitleText(isSuper: false);

        // The 5 in the expected text gives way to the real charge count, so the test does not
        // depend on the packaged value.
        Assert.Equal(expected.Replace("5", $"{roulette.RemainGauge.CurrentMaxChargeCount}", StringComparison.Ordinal), text);
    }
}
