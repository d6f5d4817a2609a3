/*
 * Runs the real game with one thing broken, either in what a local server offers or in the save,
 * and checks its exit code and its error output. Cause prepares the fault and returns the address
 * or path that the error line must name. The game is then ended by PressOk or CloseOnceTold. xUnit
 * makes a new instance for each case, so the server and the folder are not shared between cases.
 */
using System.Text.RegularExpressions;
using Vantrel.Game.Tests;
using Vantrel.Tools.Content;

namespace Vantrel.Desktop.Tests;

/// <summary>A game that stops on an error panel ends with code 1 when its button is pressed, and says why in one line.</summary>
[Trait("Category", "Slow")]
public sealed class ErrorPanelTests : IDisposable
{
    /// <summary>
    /// Relative to the project's folder on the server, so Served and the expected addresses both
    /// put PROJECT_NAME in front of it.
    /// </summary>
    private static readonly string GameFile = URL.MasterPath(MasterEnvType.prd, "game", QVAppVersion.GetAppVersion())!;

    private readonly TempFolder _data = new();
    private readonly StaticServer _server = new();

    public void Dispose()
    {
        _server.Dispose();
        _data.Dispose();
    }

    /// <summary>
    /// Each row gives the fault for Cause, whether the window is closed instead of OK being
    /// pressed, and words that the error line must contain. A missing game master appears twice, to
    /// cover both ways of ending.
    /// </summary>
    [Theory]
    [InlineData("refused", false, "Connection refused", "(error 1002)")]
    [InlineData("no version file", false, "404 Not Found", "(error 1002)")]
    [InlineData("no game master", false, "404 Not Found", "(error 1003)")]
    [InlineData("no game master", true, "404 Not Found", "(error 1003)")]
    [InlineData("damaged save", false, "cannot be read", SQLiteHelper.Define.DB_NAME)]
    [InlineData("other scramble", false, "scramble byte, 90, and seems to have been packed with 195", "(error 1002)")]
    [InlineData("unplayable", false, "shop row 4, start_date: \"2026-2-30 0:00:00\" is neither a date", "(error 1003)")]
    [InlineData("unreadable", false, ": daily_mission row 1, reward_id: 3000000000 is more than 2147483647", "(error 1003)")]
    public void PressingOkOrClosingExitsWithOneAndALineThatSaysWhy(string fault, bool closesWindow, params string[] words)
    {
        // The server's address is known only at run time, so it reaches the game through a
        // settings file named on the command line.
        var settings = _data.Combine("settings.json");
        File.WriteAllText(settings, $$"""{ "contentServer": "{{_server.Address}}" }""");
        var data = Directory.CreateDirectory(_data.Combine("data")).FullName;
        // Has to come before the game starts, so that its first download or its first look at the
        // save already meets the fault.
        var address = Cause(fault, data);
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, data, "--settings", settings).WaitForWindow();

        Assert.Equal(1, closesWindow ? CloseOnceTold(game) : PressOk(game));
        // Both ways of ending go through WaitForExit, which reads the output to its end, so a
        // second line printed late would fail this too.
        var line = Assert.Single(game.ErrorLines);
        Assert.All([address, .. words], word => Assert.Contains(word, line));
        Assert.DoesNotContain("Exception", line);
    }

    private static int PressOk(GameProcess game)
    {
        // A click before the panel is up lands on the loading screen, which takes none.
        var ok = FindOkButton();
        Eventually.Holds(() =>
        {
            game.Tap(ok);
            return game.HasExited;
        });

        return game.WaitForExit();
    }

    /// <summary>The line is written as the panel shows.</summary>
    private static int CloseOnceTold(GameProcess game)
    {
        // Closing sooner could end the game before it has met the error, and the exit code would
        // then say nothing about the panel.
        Eventually.Holds(() => game.ErrorLines.Count > 0);
        return game.Close();
    }

    /// <summary>The panel is the same for every error, and the same scene runs headless, where its button has a place.</summary>
    private static Vector2 FindOkButton()
    {
        using var twin = HeadlessGame.WithServices();
        var panel = GlobalUI.Required.ErrorPanel;
        panel.ShowSaveError(SaveFileException.Unreadable("save"));
        twin.Run(0.5f);
        return panel._btn.RectNode.WorldRect.Center;
    }

    /// <returns>What the line must name: the address of the download, or the save.</returns>
    private string Cause(string fault, string data)
    {
        // Index 3 counts from 0, which the expected message calls row 4. The date has the usual
        // form, but February has no 30th, so the package unpacks and fails only when its values
        // are checked.
        var content = fault == "unplayable"
            ? MasterContent.Packaged.WithRow<ShopDTO>(3, row => row.StartDate = "2026-2-30 0:00:00")
            : MasterContent.Packaged;
        // The expected message gives the game's own byte as 90, so a package made with 195 cannot
        // be unscrambled.
        var scramble = fault == "other scramble" ? (byte)195 : new GameSettings().ScrambleByte;
        new MasterPackage(content, scramble, DateTime.UtcNow).WriteTo(_server.Root.Path);
        string Served(string path) => _server.Root.Combine(Path.Combine(URL.PROJECT_NAME, path));
        switch (fault)
        {
            case "refused":
                // Stopped only after the settings file has been given its address, so the game
                // calls a port where nobody answers.
                _server.Stop();
                return _server.Address;
            case "no version file":
                File.Delete(Served(URL.VersionMasterPath));
                return $"{_server.Address}/{URL.PROJECT_NAME}/{URL.VersionMasterPath}";
            case "no game master":
                File.Delete(Served(GameFile));
                return $"{_server.Address}/{URL.PROJECT_NAME}/{GameFile}";
            // Nothing is left to spoil, as the whole package was written with the other byte. The
            // version file is named because the game trips over it before it gets to the game
            // master.
            case "other scramble":
                return $"{_server.Address}/{URL.PROJECT_NAME}/{URL.VersionMasterPath}";
            case "unplayable":
                return $"{_server.Address}/{URL.PROJECT_NAME}/{GameFile}";
            case "unreadable":
                var missions = MasterContent.Packaged.Files.Single(file => file.TableName == "daily_mission").Text;
                // 3000000000 is above the int limit of 2147483647. The count of 1 changes the
                // first match only, which is why the message speaks of row 1.
                var text = new Regex("\"reward_id\": *\\d+").Replace(missions, "\"reward_id\": 3000000000", 1);
                var document = MasterContent.Packaged.With("daily_mission", text).ToDocument(new GameMasterModel().Tables);
                // Replaces the good file, packed with the game's own byte, so that unpacking works
                // and the number alone is at fault.
                File.WriteAllBytes(Served(GameFile), MasterArchive.Pack(document, new GameSettings().ScrambleByte));
                return $"{_server.Address}/{URL.PROJECT_NAME}/{GameFile}";
            default:
                var save = Path.Combine(data, SQLiteHelper.Define.DB_NAME);
                // The cast keeps the low eight bits, so the bytes run 0, 37, 74 and on to 222,
                // then 3 for 259. An SQLite file must begin with a fixed text header, so this
                // cannot be opened as a database.
                File.WriteAllBytes(save, [.. Enumerable.Range(0, 4096).Select(at => (byte)(at * 37))]);
                return save;
        }
    }
}
