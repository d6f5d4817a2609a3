using System.CommandLine;
using Vantrel.Tools.Content;
using Vantrel.Tools.Levels;
using Vantrel.Tools.Playing;
using Vantrel.Tools.Terminal;

namespace Vantrel.Tools.Verbs;

/// <summary><c>generate</c>: the level tables and their proofs, from the campaign's recipes.</summary>
internal static class GenerateVerb
{
    public static Command Create()
    {
        var master = new MasterOption();
        var command = new Command("generate", "Rewrites the level tables and their proofs from the recipes.") { master };
        command.SetAction(flags => Run(flags.GetValue(master)?.FullName ?? FindSourceMaster(), flags.InvocationConfiguration));
        return command;
    }

    private static int Run(string? folder, InvocationConfiguration console)
    {
        if (folder is null)
        {
            console.Error.WriteLine("This tool was not built in the project's folder. Name the tables with --master.");
            return 1;
        }

        try
        {
            List<Level> levels;
            using (var progress = ProgressLine.On(console.Error, "Designing the levels", Campaign.Recipes.Count))
            {
                levels = [.. OnOwnThreads.Select(Campaign.Recipes, recipe => Design(recipe, progress))];
            }

            var changed = Save(levels, folder);
            levels.ForEach(level => console.Output.WriteLine(Describe(level)));
            changed.ForEach(console.Error.WriteLine);
            return 0;
        }
        catch (AggregateException errors) when (errors.InnerException is InvalidDataException error)
        {
            console.Error.WriteLine($"{error.Message} Try another seed.");
            return 1;
        }
        catch (IOException error)
        {
            console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    private static Level Design(Recipe recipe, ProgressLine progress)
    {
        var level = new LevelDesigner(recipe).Design();
        progress.Advance();
        return level;
    }

    /// <summary>The tables in the project, rather than their copies beside the tool.</summary>
    private static string? FindSourceMaster()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Directory.Build.props")))
        {
            folder = folder.Parent;
        }

        return folder is null ? null : Path.Combine(folder.FullName, "content", MasterContent.FolderName);
    }

    /// <returns>A line for each table whose hand edit it rewrote, so that none is lost unsaid.</returns>
    private static List<string> Save(List<Level> levels, string folder)
    {
        var content = Path.Combine(folder, "..");
        var before = MasterContent.Load(folder);
        var lastRun = GeneratedTables.Load(content);
        var after = new LevelTables(levels, before.Rows<BoosterDTO>()).ApplyTo(before);

        // The tables, their proofs and their fingerprints change together, so that a failed run leaves none of them half new.
        var files = new FileTransaction(content);
        List<MasterFile> written = [.. after.Files.Except(before.Files)];
        List<string> changed = [];
        foreach (var file in written)
        {
            var path = Path.Combine(folder, $"{file.TableName}.json");
            files.Add(path, file.Text);
            var old = before.Files.FirstOrDefault(old => old.TableName == file.TableName);
            if (DescribeChange(old, file, path, lastRun) is { } change)
            {
                changed.Add(change);
            }
        }

        files.Add(Path.Combine(content, Proof.FilePath), Proof.Format(levels.Select(Proof.Of)));
        files.Add(Path.Combine(content, GeneratedTables.FilePath), GeneratedTables.Of(written).Format());
        files.Commit();
        return changed;
    }

    /// <summary>
    /// Compares the rows as the game reads them, so that a file that differs only in its line ends or spacing, as a checkout on
    /// another system may leave it, is not reported; nor is one that holds what the last run wrote, which the recipes have
    /// changed since.
    /// </summary>
    private static string? DescribeChange(MasterFile? old, MasterFile made, string path, GeneratedTables lastRun)
    {
        var shown = Path.GetRelativePath(Environment.CurrentDirectory, path);
        shown = shown.StartsWith("..", StringComparison.Ordinal) ? path : shown;
        if (old is null)
        {
            return $"Wrote {shown}, which was missing.";
        }

        var columns = MasterTables.All().Single(table => table.TableName == made.TableName).Columns;
        return HasSameRows(old, made, columns)
            ? null
            : lastRun.Holds(old) switch
            {
                true => null,
                false => $"Rewrote {shown}, whose rows had been changed since generate wrote them: a hand edit there is gone.",
                null => $"Rewrote {shown}, whose rows differed from what the recipes make: a hand edit there is gone.",
            };
    }

    private static bool HasSameRows(MasterFile old, MasterFile made, IReadOnlyList<Column> columns)
    {
        try
        {
            return old.ToWireForm(columns).AsSpan().SequenceEqual(made.ToWireForm(columns));
        }
        catch (InvalidDataException)
        {
            return false;
        }
    }

    private static string Describe(Level level) =>
        $"level {level.Number,3}: {level.Jam.Vans.Count} vans at scale {level.Jam.Scale:0.00}, {level.Puzzle.Ids.Max()} colours, "
        + $"difficulty {level.Grade.Difficulty:0} for {level.Recipe.Difficulty} "
        + $"(careful {level.Grade.Careful:0%}, random {level.Grade.Random:0%}), {level.Grade.Label}";
}
