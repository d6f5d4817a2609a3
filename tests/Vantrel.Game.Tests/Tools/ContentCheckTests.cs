/*
 * Runs the content check on packaged tables that have been damaged in chosen ways, both directly
 * and through the command-line verbs. The direct tests pass rules to ContentCheck.Run, or none to
 * get the default run, and compare the places or openings of the faults. The verb tests write
 * table files to a temporary folder, name it with --master and compare the exit code and the
 * printed text. Faults and notes come in one list, but a note alone leaves the exit code at 0.
 * Most messages are compared by their opening words, so a new wording there needs an edit here.
 */
using System.CommandLine;
using System.Text.RegularExpressions;
using Vantrel.Tools.Checking;
using Vantrel.Tools.Checking.Rules;
using Vantrel.Tools.Driving;
using Vantrel.Tools.Verbs;

namespace Vantrel.Game.Tests;

public class ContentCheckTests
{
    [Fact]
    public void EveryFaultIsReportedInOneRunWithItsPlace()
    {
        // Each With replaces the text of a whole table. The damage is put into one content on
        // purpose: a table that cannot be parsed, such as roulette, must not keep the others from
        // being checked.
        var master = MasterContent.Packaged
            .With("prameter", "[]")
            .With("push", """[{"time": "soon", "colour": 1}, {"id": 1, "time": 1.5}]""")
            .With("roulette", "[{")
            .With("released_master", """[{"app_version": "0.9.0"}, {"id": 1, "app_version": "1.0.0"}]""")
            .WithParameter("time_limit_gameover_add_second", null)
            .WithParameter("home_panel_type_01", 0)
            .WithWord("piggy_bank_dialog_description_full", null)
            .WithWord("normal_gameover_title", null)
            .With("stage_normal_order", """[{"order_id": 1, "stage_id": 9999, "clear_reward_id": 9998}]""")
            .With("piece_content", """[{"content_id": 1}, {"content_id": 1, "piece_data": "1 two 3"}]""")
            .With("pieceserver_content", """[{"content_id": 1, "spline_data": "[{"}]""")
            .With("container_lane", """[{"container_lane_id": 1, "spline_data": "[{\"p\": [0, 0]}]"}]""")
            .With("stage_theme", """[{"theme_id": 1, "prefab_name": "Moon"}, {"theme_id": 1}]""")
            .With("gimmick_pop", """[{"sprite_path": "../../secret"}, {"sprite_path": "half of \ud83d"}]""")
            .With("reward", """[{"item_type": "coin"}, {"item_type": "Booster", "item_id": 4}]""");

        var faults = ContentCheck.Run(master).Select(fault => fault.ToString()).ToList();

        string[] expected =
        [
            "prameter: the game has no such table",
            "push row 1, time: \"soon\" is not a whole number: write one, without quotes",
            "push row 1, colour: the table has no such column",
            "push row 2, time: note: 1.5 is read as 2",
            "push row 2, id: 1 is not above",
            "roulette: the file is not a JSON array",
            "released_master row 2, id: 1 is not above",
            "parameter: the game asks for \"time_limit_gameover_add_second\"",
            "parameter: the home screen's panels hold the home panel 2 times",
            "word: note: no row has \"piggy_bank_dialog_description_full\", which reads as empty",
            "word: note: no row has \"normal_gameover_title\", which reads as empty",
            "stage_normal_order row 1, stage_id: 9999 matches no stage_normal.stage_id",
            "stage_normal_order row 1, clear_reward_id: note: 9998 matches no reward.reward_id, so",
            "piece_content row 1, piece_data: note: \"0\" is a row of passengers of no colour",
            "piece_content row 2, piece_data: \"1 two 3\" is not a list",
            "pieceserver_content row 1, spline_data: \"[{\" is not a path",
            "container_lane row 1, spline_data: \"[{\"p\": [0, 0]}]\" is not a path",
            "stage_theme row 1, prefab_name: note: \"Moon\" names no theme",
            "stage_theme row 2, theme_id: note: 1 is already in an earlier row, which the game reads",
            "gimmick_pop row 1, sprite_path: note: \"../../secret\" names no sprite, so its popup shows no picture",
            "gimmick_pop row 2, sprite_path: \"half of \\ud83d\" holds half of a character",
            "reward row 1, item_type: note: \"coin\" is no ItemType, so it reads as None",
            "reward row 2, item_id: 4 matches no booster.booster_id",
        ];
        // Each entry must open at least one fault, in any order. Further faults are allowed, since
        // cutting tables down to a row or two breaks references that are not listed here.
        Assert.All(expected, start => Assert.Contains(faults, fault => fault.StartsWith(start, StringComparison.Ordinal)));
    }

    [Fact]
    public void AnUnreadableFileIsOneFaultAndNotOnePerRowThatRefersToIt()
    {
        // Rows of other tables that refer to the shop cannot be judged once it is unreadable.
        // Single makes sure that they add no faults of their own, and the place is the bare table
        // name without a row.
        var fault = Assert.Single(ContentCheck.Run(MasterContent.Packaged.With("shop", "{}"), new FeatureRule()));

        Assert.Equal("shop", fault.Place);
    }

    /// <summary>
    /// SITE is replaced by Invoke with a folder inside the temporary one, as the real path is not
    /// known in an attribute.
    /// </summary>
    [Theory]
    [InlineData("check", "")]
    [InlineData("pack", "SITE --scramble-byte 90")]
    [InlineData("play", "--levels 1 --player careful")]
    [InlineData("monkey", "--minutes 1")]
    public void ATableFileLargerThanTheGameReadsEndsTheVerbOnALineThatNamesIt(string verb, string arguments)
    {
        using var master = new TempFolder();
        var table = master.Combine("word.json");
        using (var file = File.Create(table))
        {
            // Sets the length to 17 MB, just past the limit of 16, without writing any content.
            // What is in the file is no JSON, so the expected message can only come if the size is
            // looked at before the text is parsed.
            file.SetLength(17 << 20);
        }

        var (exitCode, error) = Invoke(verb, arguments, master);

        Assert.Equal(1, exitCode);
        // Compares all of the error output, so a stack trace or a second line would fail the test.
        Assert.Equal($"'{table}' is larger than 16 MB.", error);
    }

    [Theory]
    [InlineData("play", "--levels 1-3 --player careful")]
    [InlineData("monkey", "--minutes 1")]
    public void TablesThatTheGameCannotStartOnEndAPlayOnOneLine(string verb, string arguments)
    {
        using var master = new TempFolder();
        foreach (var file in MasterContent.Packaged.Files)
        {
            // Puts an object where a whole number belongs, in each row that has the column. The
            // files are otherwise the packaged ones, so this is the only reason not to start.
            var text = Regex.Replace(file.Text, @"""clear_coin_count"": *\d+", @"""clear_coin_count"": {}");
            File.WriteAllText(master.Combine($"{file.TableName}.json"), text);
        }

        var (exitCode, error) = Invoke(verb, arguments, master);

        Assert.Equal(1, exitCode);
        const string expected = "The game cannot start on these tables: stage_normal_order row 1, clear_coin_count: {} is an";
        // Only the first bad cell is named although many rows have one. Single on the split lines
        // demands that the message stays on one line.
        Assert.StartsWith(expected, Assert.Single(error.Split('\n')), StringComparison.Ordinal);
    }

    /// <summary>
    /// Level 2 with a short van of 16 seats for one of colour 3's two of 24 leaves passengers behind, but can still be cleared.
    /// </summary>
    [Fact]
    public void ANoteIsPrintedButNotCountedAsAFault()
    {
        var layout = MasterContent.Packaged.Rows<ContainerLayoutDTO>();
        // Single relies on level 2 having just one van of colour 3 with a positive PosZ.
        // Shortening it leaves 24 + 16 = 40 seats for 48 passengers, hence the 8 in the expected
        // note.
        var van = layout.Single(row => row.LayoutId == 2 && row.ContainerId == 3 && row.PosZ > 0);
        (van.ShapeId, van.Capacity) = ((int)ContainerLengthType.Short, 16);
        using var master = new TempFolder();
        // Keeps the first two orders only, so that no other level adds to the output, which is
        // compared in full below.
        var content = MasterContent.Packaged
            .WithRows(layout)
            .WithRows(MasterContent.Packaged.Rows<StageNormalOrderDTO>().Take(2));
        foreach (var file in content.Files)
        {
            File.WriteAllText(master.Combine($"{file.TableName}.json"), file.Text);
        }

        var command = CheckVerb.Create();
        // Separate writers show which stream each text goes to: the notes to the output, the
        // closing summary to the errors.
        var console = new InvocationConfiguration { Output = new StringWriter(), Error = new StringWriter() };
        int exitCode = command.Parse(["--master", master.Path]).Invoke(console);

        Assert.Equal(
            "level 2: note: colour 3 (#35D07F) has 48 passengers and 40 seats in its vans: 8 passengers would be left on the belt"
            + " when the last van leaves",
            $"{console.Output}".Trim());
        // The line endings are made alike first, since a console writer uses those of the
        // platform.
        Assert.Equal("Notes on the content: 1\nThe content has no faults.", $"{console.Error}".Trim().ReplaceLineEndings("\n"));
        Assert.Equal(0, exitCode);
    }

    /// <returns>The exit code, and what was written to the errors.</returns>
    private static (int ExitCode, string Error) Invoke(string verb, string arguments, TempFolder master)
    {
        // Any name that is not listed runs the monkey verb, so a misspelt verb in the test data
        // does not fail here.
        var command = verb switch
        {
            "check" => CheckVerb.Create(),
            "pack" => PackVerb.Create(),
            "play" => PlayVerb.Create(),
            _ => MonkeyVerb.Create(),
        };
        var console = new InvocationConfiguration { Output = new StringWriter(), Error = new StringWriter() };
        // The arguments are split at spaces after SITE has been filled in, so neither a value nor
        // the temporary path may contain one.
        var flags = arguments.Replace("SITE", master.Combine("site")).Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var exitCode = command.Parse([.. flags, "--master", master.Path]).Invoke(console);
        // What the verb writes to its normal output is dropped; only the errors are returned,
        // trimmed for comparison.
        return (exitCode, $"{console.Error}".Trim());
    }

    /// <summary>
    /// Covers the limits on rows, on texts and on the size of the download. At 24,000 characters a
    /// row, 450 paths are too large and 400 are not, until another scramble byte is used: the size
    /// therefore depends on the scrambled form and not just on the length of the text. The texts of
    /// 301 and 24001 characters are each one past their bound.
    /// </summary>
    [Theory]
    [InlineData("container_layout", MasterBounds.RowsPerTable + 1, 0, 0x5A, "container_layout: 100001 rows, more than the")]
    [InlineData("push", 51, 0, 0x5A, "push: 51 rows, more than the 50 that the game reads of this table")]
    [InlineData(
        "container_layout;piece_content;piece_spawn;piece_limit;piece_group", MasterBounds.RowsPerTable, 0, 0x5A,
        "container_layout: 100000 rows, and")]
    [InlineData("pieceserver_content", 450, ContentBounds.PathText, 0x5A, "pieceserver_content: the largest table of a game")]
    [InlineData("pieceserver_content", 400, ContentBounds.PathText, 0x5A, null)]
    [InlineData("pieceserver_content", 400, ContentBounds.PathText, 200, "pieceserver_content: the largest table of a game")]
    [InlineData("word", 1, ContentBounds.Text + 1, 0x5A, "word row 1, text: 301 characters, more than the 300")]
    [InlineData("pieceserver_content", 1, ContentBounds.PathText + 1, 0x5A, "pieceserver_content row 1, spline_data: 24001")]
    public void ContentPastWhatTheGameDownloadsIsReportedAtItsTable(
        string tables, int rows, int text, byte scramble, string? expected)
    {
        var master = MasterContent.Packaged;
        foreach (var table in tables.Split(';'))
        {
            // The names are equal only when a single table is given, which then gets the full
            // number of rows, even past its own bound. Several tables are each held to their
            // bound, so that only their total can be too much.
            var most = Math.Min(rows, ContentBounds.Rows[table]);
            // A table without an entry in TextColumns gives a null column, and its rows are then
            // empty objects.
            master = master.With(table, Rows(table == tables ? rows : most, TextColumns.GetValueOrDefault(table), text));
        }

        var terms = new PackTerms(DateTime.UtcNow, scramble);
        var faults = ContentCheck.Run(master, terms, new BoundRule()).Select(fault => $"{fault}").ToList();

        if (expected is null)
        {
            Assert.Empty(faults);
        }
        else
        {
            // Single also proves that one excess is not reported a second time, for example as
            // rows and again as size.
            Assert.StartsWith(expected, Assert.Single(faults), StringComparison.Ordinal);
        }

        // Rows that no level uses, each with a text of the given length.
        static string Rows(int count, string? column, int length)
        {
            // The doubled dollar sign makes single braces literal and doubled ones a value, so
            // push with a length of 3 gives {"title": "xxx"}.
            var row = column is null ? "{}" : $$"""{"{{column}}": "{{new string('x', length)}}"}""";
            return $"[{string.Join(',', Enumerable.Repeat(row, count))}]";
        }
    }

    /// <summary>
    /// The column that Rows fills for each table. For a table that is not listed here, the text
    /// length in the test data has no effect.
    /// </summary>
    private static readonly Dictionary<string, string> TextColumns = new()
    {
        ["push"] = "title",
        ["pieceserver_content"] = "spline_data",
        ["word"] = "text",
    };

    [Theory]
    [InlineData("push", MasterBounds.RowsPerTable + 1)]
    [InlineData("stage_normal_order", 0)]
    public void ContentThatTheGameRefusesIsReportedOnceAndNotAgainByTheRulesThatPlayIt(string table, int count)
    {
        // A count of 0 gives an empty array, which is valid JSON but leaves the game without a
        // level to play.
        var master = MasterContent.Packaged.With(table, $"[{string.Join(',', Enumerable.Repeat("{}", count))}]");

        // The rules that play come first here, as a rule's name may put it before a rule that reads the tables.
        var faults = ContentCheck.Run(master, new ClearRule(), new LevelRule(), new BoundRule(), new ReleaseRule());

        // The place is the table alone, and the single fault shows that the rules that play have
        // kept silent about content that the game refuses.
        Assert.Equal(table, Assert.Single(faults).Place);
    }

    [Fact]
    public void MissingResourcesAreTracedToTheCodeThatAsksForThem()
    {
        // LoseResources has to come first, since it takes away what ResourceRule then looks for.
        // The tables themselves are the packaged ones, so they give no reason for these faults.
        var faults = ContentCheck.Run(MasterContent.Packaged, new LoseResources(), new ResourceRule());

        Assert.Contains(faults, fault => fault.Place == "Prefabs/Popup/ItemReceivePopup");
        Assert.Contains(faults, fault => fault.Place.StartsWith(PrivacySettingManager.TemplateFolder, StringComparison.Ordinal));
        Assert.Contains(faults, fault => fault.Place == $"SE/{SoundPath.SE_SOLVE}");
        // The sound clips are all cleared, yet missing music must not be reported, unlike the
        // missing effect above.
        Assert.DoesNotContain(faults, fault => fault.Place.StartsWith(ResourcesData.BGM, StringComparison.Ordinal));
        // The place is the template that asks, and the message names the sprite that it asks for,
        // so the fault leads to the code to change.
        Assert.Contains(faults, fault => fault.Place == "Other/Broken" && fault.Message.Contains("Sprites/nothing"));
    }

    /// <summary>
    /// A rule in form only: it reports nothing and uses its turn in the run to remove resources
    /// before the next rule.
    /// </summary>
    private sealed class LoseResources : IContentRule
    {
        public void Check(ContentCheck check)
        {
            // The paths are copied to a list first, so that templates are not unregistered while
            // their collection is being walked.
            Templates.Paths.ToList().ForEach(Templates.Unregister);
            // Registered after the loop, which would otherwise remove it too. It is the one
            // template left, and its image has no sprite behind it.
            Templates.Register("Other/Broken", () => new RectNode("Broken").Image("Sprites/nothing").Node);
            Host.Current.Get<Dictionary<string, Engine.Audio.AudioClip>>().Clear();
        }
    }
}
