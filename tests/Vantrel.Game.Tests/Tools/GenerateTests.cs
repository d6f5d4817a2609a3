using System.CommandLine;
using Vantrel.Tools.Driving;
using Vantrel.Tools.Verbs;

namespace Vantrel.Game.Tests;

public class GenerateTests
{
    /// <summary>
    /// One run, as generate takes half a minute: a hand-edited level table is named, a missing one too, and one that differs
    /// only in its line ends, as a checkout on another system leaves it, is not.
    /// </summary>
    [Fact]
    public void GenerateNamesEachLevelTableWhoseRowsItRewrote()
    {
        using var root = new TempFolder();
        var master = Directory.CreateDirectory(root.Combine(MasterContent.FolderName)).FullName;
        var edited = MasterContent.Packaged.WithRow<ContainerLayoutDTO>(5, row => row.Capacity += 4);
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
                $"Rewrote {Path.Combine(master, "container_layout.json")}, whose rows differed from what the recipes make: a hand"
                + " edit there is gone.",
            ],
            $"{console.Error}".Trim().ReplaceLineEndings("\n").Split('\n'));
        var layout = MasterContent.Packaged.Files.Single(file => file.TableName == "container_layout").Text;
        Assert.Equal(layout, File.ReadAllText(Path.Combine(master, "container_layout.json")));
    }
}
