/*
 * Starts the game as a separate process under conditions that should stop it, and checks how it
 * refuses. AssertRefuses holds the common contract: exit code 1 and a single line on the error
 * output that names the cause. Each test has its own data folder, and those that need a screen
 * start their own display. The crash report is tested directly, without a process.
 */
namespace Vantrel.Desktop.Tests;

[Trait("Category", "Slow")]
public sealed class StartupTests : IDisposable
{
    /// <summary>Lets a failure to start show its message box, which the fixture keeps off.</summary>
    private static readonly Dictionary<string, string?> BoxAllowed = new() { [StartupFailure.NoMessageBoxVariable] = null };

    private readonly TempFolder _data = new();

    public void Dispose() => _data.Dispose();

    [Fact]
    public void WithoutADisplayItSaysSoOnItsErrorOutputAlone()
    {
        using var game = new GameProcess(null, _data.Path, BoxAllowed);

        AssertRefuses(game, "needs a display");
    }

    [Fact]
    public void WithoutOpenGl33ItSaysSo()
    {
        using var display = new VirtualDisplay();
        // Mesa then reports version 3.1, which is below what the game needs.
        var olderDriver = new Dictionary<string, string?> { ["MESA_GL_VERSION_OVERRIDE"] = "3.1" };
        using var game = new GameProcess(display, _data.Path, olderDriver);

        AssertRefuses(game, "needs OpenGL 3.3");
    }

    [Fact]
    public void ABadSettingIsNamedWithItsFile()
    {
        var settings = _data.Combine("mine.json");
        File.WriteAllText(settings, """{ "scrambleByte": "lots" }""");
        using var game = new GameProcess(null, _data.Path, "--settings", settings);

        AssertRefuses(game, settings, "scrambleByte");
    }

    [Fact]
    public void OnAScreenTheReasonAlsoWaitsInABoxUnlessTestsKeepItOff()
    {
        using var display = new VirtualDisplay();
        var settings = _data.Combine("mine.json");
        File.WriteAllText(settings, "nonsense");
        // The block ends the first process before the next one starts on the same data folder.
        using (var keptOff = new GameProcess(display, _data.Path, "--settings", settings))
        {
            AssertRefuses(keptOff, settings, "not valid JSON");
        }

        using var game = new GameProcess(display, _data.Path, BoxAllowed, "--settings", settings);
        Eventually.Holds(() => display.WindowsTitled(GameWindow.Title).Count > 0);
        // The process must stay alive while its box waits for an answer.
        Assert.False(game.HasExited);

        var (x, y) = Assert.Single(display.WindowsTitled(GameWindow.Title));
        // No window manager runs here to give the box focus, so the pointer is moved over it
        // before the key is sent.
        display.Xdotool("mousemove", x, y, "key", "Return");
        AssertRefuses(game, settings, "not valid JSON");
    }

    [Fact]
    public void ADataFolderThatCannotBeMadeIsNamed()
    {
        // A plain file stands where a parent folder would be needed, so creating the folder must
        // fail.
        File.WriteAllText(_data.Combine("file"), "");
        using var game = new GameProcess(null, _data.Combine("file/data"));

        AssertRefuses(game, "cannot write", _data.Combine("file/data"));
    }

    [Fact]
    public void ASecondCopyIsTurnedAwayUntilTheFirstHasGoneHoweverItWent()
    {
        using var display = new VirtualDisplay();
        using (new GameProcess(display, _data.Path).WaitForWindow())
        {
            using var second = new GameProcess(display, _data.Path);
            AssertRefuses(second, "already running", _data.Path);
        }

        // Reaching a window is the check: the first copy must leave nothing behind that blocks
        // this one.
        using var afterKill = new GameProcess(display, _data.Path).WaitForWindow();
    }

    [Fact]
    public void ACrashLeavesAReportAndSaysWhere()
    {
        var line = CrashReport.Write(_data.Path, new InvalidOperationException("A wheel came off."));

        Assert.Contains(_data.Combine(CrashReport.FileName), line);
        Assert.Contains("A wheel came off.", File.ReadAllText(_data.Combine(CrashReport.FileName)));
        // The folder does not exist, so the returned line must itself carry the error.
        Assert.Contains("Lost.", CrashReport.Write(_data.Combine("missing"), new InvalidOperationException("Lost.")));
    }

    private static void AssertRefuses(GameProcess game, params string[] words)
    {
        // Waiting first means the error output is judged after the process has ended.
        Assert.Equal(1, game.WaitForExit());
        var line = Assert.Single(game.ErrorLines);
        Assert.All(words, word => Assert.Contains(word, line));
    }
}
