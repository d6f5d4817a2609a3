/*
 * Pins down the rules for stored times, terms, day ends and remaining-time texts. The day-end test
 * moves the host's calendar, which the time helpers read as the present, so the host is created
 * before each test and disposed after it. The other tests pass their times in and compare plain
 * results.
 */
namespace Vantrel.Game.Tests;

public sealed class TimeRuleTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void StoredTimesRoundTripAndUnsetOnesReadZero()
    {
        var time = QVTimeUtil.GetUnixTime(new DateTime(2031, 3, 5, 7, 5, 9));

        // Month, day and hour are written without padding, minutes and seconds with two digits;
        // the parser must accept that same form.
        Assert.Equal("2031-3-5 7:05:09", QVTimeUtil.GetTimeStr(time));
        Assert.Equal(time, QVTimeUtil.ConvertStringToTime("2031-3-5 7:05:09"));
        Assert.All([null, "", "0", "none"], (string? text) => Assert.Equal(0, QVTimeUtil.ConvertStringToTime(text)));
        Assert.Throws<FormatException>(() => QVTimeUtil.ConvertStringToTime("2031/03/05"));
    }

    /// <summary>
    /// The moment tested is 12:00:00 sharp. A bound of "none" leaves that side open, and a bound
    /// equal to the moment still counts as inside, while one second past either bound does not.
    /// </summary>
    [Theory]
    [InlineData("none", "none", true)]
    [InlineData("2031-3-5 12:00:00", "2031-3-5 12:00:00", true)]
    [InlineData("2031-3-5 12:00:01", "none", false)]
    [InlineData("none", "2031-3-5 11:59:59", false)]
    public void ATermIncludesBothEnds(string start, string end, bool isInside) =>
        Assert.Equal(isInside, QVTimeUtil.IsDurgingTerm(start, end, new DateTime(2031, 3, 5, 12, 0, 0)));

    [Fact]
    public void ADayEndsAtTheFirstLocalMidnightStrictlyAfterIt()
    {
        var now = QVTimeUtil.GetNow();
        var untilMidnight = (long)(Clock.Now.Date.AddDays(1) - Clock.Now).TotalSeconds;
        Assert.Equal(untilMidnight, QVTimeUtil.GetRemainOverDateLineTime(now));

        // One second before midnight the day of the earlier reading is not yet over.
        _host.Calendar.Advance(TimeSpan.FromSeconds(untilMidnight - 1));
        Assert.False(QVTimeUtil.IsOverDateLine(now));

        _host.Calendar.Advance(TimeSpan.FromSeconds(1));
        Assert.True(QVTimeUtil.IsOverDateLine(now));
        // Midnight belongs to the new day, so the time left there is a full 86,400 seconds and not
        // zero.
        Assert.Equal(TimeSpan.SecondsPerDay, QVTimeUtil.GetRemainOverDateLineTime(QVTimeUtil.GetNow()));
    }

    /// <summary>
    /// 90001 seconds are 1 day, 1 hour and 1 second, and the second is dropped as the third unit.
    /// Below one minute the minutes stay as a zero, so 45 gives "0m45s".
    /// </summary>
    [Theory]
    [InlineData(90001, "1d1h")]
    [InlineData(3600, "1h0m")]
    [InlineData(754, "12m34s")]
    [InlineData(45, "0m45s")]
    [InlineData(0, "0m0s")]
    public void RemainingTimeShowsItsTwoLargestUnits(long seconds, string text)
    {
        Assert.Equal(text, TextUtil.Second2Text(seconds, 2));
        Assert.Equal(text, TimeTextUtill.GetDisplayText("{0}{1}", 2, seconds));
    }
}
