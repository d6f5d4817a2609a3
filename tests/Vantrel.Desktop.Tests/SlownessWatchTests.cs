/*
 * Feeds repeating frame times to a slowness watch and checks whether it ever reports.
 */
namespace Vantrel.Desktop.Tests;

public sealed class SlownessWatchTests
{
    /// <summary>
    /// A plain mean would not pass: 16, 16, 900 averages 311 yet must not count.
    /// </summary>
    [Theory]
    [InlineData(false, 16)]
    [InlineData(false, 16, 16, 900)]
    [InlineData(true, 50)]
    [InlineData(true, 40, 40, 25)]
    public void OnlyLastingSlownessCounts(bool isSlow, params int[] repeatingMilliseconds)
    {
        var watch = new SlownessWatch();
        var frames = Enumerable.Repeat(repeatingMilliseconds, 200).SelectMany(pattern => pattern);

        Assert.Equal(isSlow, frames.Any(time => watch.Note(new FrameCost { Drawing = TimeSpan.FromMilliseconds(time) })));
    }
}
