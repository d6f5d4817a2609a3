/*
 * Writes the difficulty plot from the stored proofs, then one contact sheet for each chunk of the
 * campaign's levels, drawn with a renderer on a hidden window. The plot needs no window, so it is
 * already on disk if a StartupException then ends the verb with exit code 1.
 */
using System.CommandLine;
using Vantrel.Desktop;
using Vantrel.Desktop.Rendering;
using Vantrel.Tools.Driving;
using Vantrel.Tools.Levels;

namespace Vantrel.Tools.Verbs;

/// <summary><c>atlas OUT</c>: the contact sheets of the campaign and the plot of its difficulty.</summary>
internal static class AtlasVerb
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("OUT") { Description = "The folder for the pictures." };
        var command = new Command("atlas", "Pictures every level, and plots their difficulty.") { folder };
        command.SetAction(flags => Run(flags.GetRequiredValue(folder).FullName));
        return command;
    }

    private static int Run(string folder)
    {
        Directory.CreateDirectory(folder);
        File.WriteAllText(PathOf("difficulty.svg"), DifficultyPlot.Draw(Proof.Load(new GameOptions().ContentPath)));
        try
        {
            using var window = GameWindow.OpenHidden();
            using var renderer = new Renderer(window);
            foreach (int[] levels in Campaign.Recipes.Select(recipe => recipe.Level).Chunk(ContactSheet.LevelsPerSheet))
            {
                // The name holds the chunk's first and last level, so a shorter last chunk is
                // still named rightly: levels 1 to 12 give levels-1-12.webp.
                File.WriteAllBytes(PathOf($"levels-{levels[0]}-{levels[^1]}.webp"), ContactSheet.Draw(levels, renderer));
            }

            return 0;
        }
        catch (StartupException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }

        // Also prints the path, which for a sheet happens before it is drawn.
        string PathOf(string name)
        {
            string path = Path.Combine(folder, name);
            Console.WriteLine(path);
            return path;
        }
    }
}
