using System.CommandLine;
using Vantrel.Tools.Content;
using Vantrel.Tools.Levels;

namespace Vantrel.Tools.Verbs;

/// <summary><c>generate</c>: the level tables and their proofs, from the campaign's recipes.</summary>
internal static class GenerateVerb
{
    public static Command Create()
    {
        var master = new MasterOption();
        var command = new Command("generate", "Rewrites the level tables and their proofs from the recipes.") { master };
        command.SetAction(flags => Run(flags.GetValue(master)?.FullName ?? FindSourceMaster()));
        return command;
    }

    private static int Run(string? folder)
    {
        if (folder is null)
        {
            Console.Error.WriteLine("This tool was not built in the project's folder. Name the tables with --master.");
            return 1;
        }

        try
        {
            var levels = Campaign.Recipes.AsParallel().AsOrdered().Select(recipe => new LevelDesigner(recipe).Design()).ToList();
            Save(levels, folder);
            levels.ForEach(level => Console.WriteLine(Describe(level)));
            return 0;
        }
        catch (AggregateException errors) when (errors.InnerException is InvalidDataException error)
        {
            Console.Error.WriteLine($"{error.Message} Try another seed.");
            return 1;
        }
        catch (IOException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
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

    private static void Save(List<Level> levels, string folder)
    {
        var before = MasterContent.Load(folder);
        var after = new LevelTables(levels, before.Rows<BoosterDTO>()).ApplyTo(before);

        // The tables and their proofs change together, so that a failed run leaves none of them half new.
        var files = new FileTransaction(Path.Combine(folder, ".."));
        foreach (var file in after.Files.Except(before.Files))
        {
            files.Add(Path.Combine(folder, $"{file.TableName}.json"), file.Text);
        }

        files.Add(Path.Combine(folder, "..", Proof.FilePath), Proof.Format(levels.Select(Proof.Of)));
        files.Commit();
    }

    private static string Describe(Level level) =>
        $"level {level.Number,3}: {level.Jam.Vans.Count} vans at scale {level.Jam.Scale:0.00}, {level.Puzzle.Ids.Max()} colours, "
        + $"difficulty {level.Grade.Difficulty:0} for {level.Recipe.Difficulty} "
        + $"(careful {level.Grade.Careful:0%}, random {level.Grade.Random:0%}), {level.Grade.Label}";
}
