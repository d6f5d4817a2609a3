/*
 * Checks the text and timing of ProgressLine, and that the built tool keeps it out of a pipe. The
 * drawing tests write to a StringWriter and move a ManualClock by hand, so the estimates come out
 * exact without waiting. The last test starts the check verb as a separate process on a small set
 * of files.
 */
using System.Diagnostics;
using Vantrel.Tools.Driving;
using Vantrel.Tools.Terminal;
using Vantrel.Tools.Verbs;

namespace Vantrel.Game.Tests;

public class ProgressLineTests
{
    [Fact]
    public void TheLineIsRedrawnInPlaceAFewTimesASecondAndClearedForOtherLinesAndAtTheEnd()
    {
        // One level in 10 s leaves three, so 30 s. The second Advance comes only 100 ms later and
        // draws nothing. After 20 s, Above clears the line, writes its own and redraws with 2 of
        // 4, two levels at 10 s each.
        var clock = new ManualClock();
        var terminal = new StringWriter { NewLine = "\n" };
        using (var progress = new ProgressLine(terminal, "Playing the levels", 4, clock, width: 80))
        {
            clock.Advance(TimeSpan.FromSeconds(10));
            progress.Advance();
            clock.Advance(TimeSpan.FromMilliseconds(100));
            progress.Advance();
            clock.Advance(TimeSpan.FromSeconds(9.9));
            progress.Above(() => terminal.WriteLine("Case word"));
        }

        Assert.Equal(
            "\rPlaying the levels: 0 of 4\e[K"
            + "\rPlaying the levels: 1 of 4, about 30 s left\e[K"
            + "\r\e[KCase word\n"
            + "\rPlaying the levels: 2 of 4, about 20 s left\e[K"
            + "\r\e[K",
            $"{terminal}");
    }

    [Fact]
    public void ALineIsCutShortOfTheTerminalsWidthSoThatItCannotWrap()
    {
        var terminal = new StringWriter();
        // Creating the line draws it and disposing clears it, so the body can stay empty.
        // "Building the levels" is 19 characters, one less than the width.
        using (new ProgressLine(terminal, "Building the levels' boards", 2000, new ManualClock(), width: 20))
        {
        }

        Assert.Equal("\rBuilding the levels\e[K\r\e[K", $"{terminal}");
    }

    /// <summary>
    /// Time left is the time spent, divided by the items done, times the items to go: 65 s for one
    /// of two leaves 65 s, or 1 min 5 s. One second for three of four leaves a third of a second,
    /// shown as 1 s rather than 0.
    /// </summary>
    [Theory]
    [InlineData(10, 1, 4, "about 30 s left")]
    [InlineData(1, 3, 4, "about 1 s left")]
    [InlineData(65, 1, 2, "about 1 min 5 s left")]
    [InlineData(3600, 1, 3, "about 2 h 0 min left")]
    public void TheTimeLeftIsTheRestAtTheRateSoFar(double seconds, int done, int total, string expected)
    {
        Assert.Equal(expected, ProgressLine.TimeLeft(TimeSpan.FromSeconds(seconds), done, total));
    }

    /// <summary>The real tool, with its error output a pipe, as a script or a log sees it.</summary>
    [Fact]
    public async Task NothingOfItReachesAPipe()
    {
        using var master = new TempFolder();
        // Three levels keep the check short while the other tables stay as packaged.
        foreach (var file in MasterContent.Packaged.WithRows(MasterContent.Packaged.Rows<StageNormalOrderDTO>().Take(3)).Files)
        {
            File.WriteAllText(master.Combine($"{file.TableName}.json"), file.Text);
        }

        string[] arguments = [typeof(CheckVerb).Assembly.Location, "check", "--master", master.Path];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var tool = Process.Start(start)!;
        // Reading of the error output starts before standard output is awaited, so that neither
        // pipe can fill up and block the tool.
        var error = tool.StandardError.ReadToEndAsync();
        var output = await tool.StandardOutput.ReadToEndAsync();
        await tool.WaitForExitAsync();

        Assert.Equal("", output);
        // An exact match, so a single carriage return or escape code of the progress line would
        // fail it.
        Assert.Equal("The content has no faults.\n", (await error).ReplaceLineEndings("\n"));
        Assert.Equal(0, tool.ExitCode);
    }
}
