using System.CommandLine;
using Vantrel.Tools.Driving;
using Vantrel.Tools.Levels;
using Vantrel.Tools.Verbs;

namespace Vantrel.Game.Tests;

public class GenerateTests
{
    /// <summary>
    /// One run, as generate takes half a minute. Named: a table edited by hand since the last run, one of which the last run
    /// left no fingerprint, and a missing one. Not named: one that holds what the last run wrote, which the recipes have
    /// changed since, and one that differs only in its line ends, as a checkout on another system leaves it.
    /// </summary>
    [Fact]
    public void GenerateNamesEachLevelTableWhoseHandEditItRewrote()
    {
        using var root = new TempFolder();
        var master = Directory.CreateDirectory(root.Combine(MasterContent.FolderName)).FullName;
        var lastRun = MasterContent.Packaged.WithRow<StageNormalDTO>(1, row => row.ColorSetId = 3);
        var edited = lastRun
            .WithRow<ContainerLayoutDTO>(5, row => row.Capacity += 4)
            .WithRow<PieceContentDTO>(0, row => row.PieceData += " 1");
        var levelTables = lastRun.Files.Where(IsLevelTable).Where(file => file.TableName is not ("container_lane" or "piece_content"));
        Directory.CreateDirectory(root.Combine("Levels"));
        File.WriteAllText(root.Combine(GeneratedTables.FilePath), GeneratedTables.Of(levelTables).Format());
        foreach (var file in edited.Files.Where(file => file.TableName != "container_lane"))
        {
            var text = file.TableName == "gimmick_pop" ? file.Text.ReplaceLineEndings("\r\n") : file.Text;
            File.WriteAllText(Path.Combine(master, $"{file.TableName}.json"), text);
        }

        var console = new InvocationConfiguration { Output = new StringWriter(), Error = new StringWriter() };
        var exitCode = GenerateVerb.Create().Parse(["--master", master]).Invoke(console);

        Assert.Equal(0, exitCode);
        Assert.Equal(
            [
                $"Wrote {Path.Combine(master, "container_lane.json")}, which was missing.",
                $"Rewrote {Path.Combine(master, "container_layout.json")}, whose rows had been changed since generate wrote"
                + " them: a hand edit there is gone.",
                $"Rewrote {Path.Combine(master, "piece_content.json")}, whose rows differed from what the recipes make: a hand"
                + " edit there is gone.",
            ],
            $"{console.Error}".Trim().ReplaceLineEndings("\n").Split('\n'));
        foreach (var table in (string[])["container_layout", "stage_normal"])
        {
            var made = MasterContent.Packaged.Files.Single(file => file.TableName == table).Text;
            Assert.Equal(made, File.ReadAllText(Path.Combine(master, $"{table}.json")));
        }

        var fingerprints = File.ReadAllText(root.Combine(GeneratedTables.FilePath));
        Assert.Equal(GeneratedTables.Of(MasterContent.Load(master).Files.Where(IsLevelTable)).Format(), fingerprints);
    }

    private static bool IsLevelTable(MasterFile file) => file.TableName is "stage_normal_order" or "stage_normal"
        or "container_layout" or "pieceserver_content" or "piece_content" or "gimmick_layout" or "container_spawner"
        or "container_conveyor" or "container_lane" or "container_lane_container" or "container_rope" or "gimmick_pop";
}
