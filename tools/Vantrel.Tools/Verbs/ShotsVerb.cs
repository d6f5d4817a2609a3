/*
 * Builds the shots command, which finds static methods marked with ShotAttribute by reflection and
 * runs them to save pictures. Run filters them by name, opens one hidden window and one renderer
 * for the whole batch, and gives each shot its own Studio. TryTake turns a shot's exception into a
 * printed failure, so the others still run and the exit code tells whether any failed.
 */
using System.CommandLine;
using System.IO.Enumeration;
using System.Reflection;
using Vantrel.Desktop;
using Vantrel.Desktop.Rendering;
using Vantrel.Tools.Shots;

namespace Vantrel.Tools.Verbs;

/// <summary><c>shots OUT</c>: a picture of every scene, panel and popup, from the real renderer.</summary>
internal static class ShotsVerb
{
    private static readonly PixelSize DefaultSize = new(540, 960);

    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("OUT") { Description = "The folder for the pictures." };
        var size = new SizeOption($"The size of the pictures; {DefaultSize} by default.");
        var only = new Option<string>("--only") { Description = "Takes only names that contain this.", HelpName = "PATTERN" };
        var command = new Command("shots", "Saves a PNG of every scene, panel and popup.") { folder, size, only };
        command.SetAction(flags =>
            Run(flags.GetRequiredValue(folder).FullName, flags.GetValue(size) ?? DefaultSize, flags.GetValue(only)));
        return command;
    }

    private static int Run(string folder, PixelSize size, string? pattern)
    {
        // The stars on both sides make the pattern match anywhere in the name, without regard to
        // case, and * or ? inside it still work as wildcards. With no --only, the pattern becomes
        // ** and matches every shot.
        var shots = FindShots().Where(found => FileSystemName.MatchesSimpleExpression($"*{pattern}*", found.Shot.Name)).ToList();
        if (shots.Count == 0)
        {
            Console.Error.WriteLine($"No shot matches '{pattern}'.");
            return 1;
        }

        try
        {
            using var window = GameWindow.OpenHidden();
            using var renderer = new Renderer(window);
            // Count does the work here: it calls TryTake once for each shot and goes on after a
            // failure, where Any or All could stop early.
            var failures = shots.Count(found =>
                !TryTake(found.Shot, found.Method, new Studio(found.Shot.Name, folder, size, renderer)));
            return failures == 0 ? 0 : 1;
        }
        catch (StartupException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    /// <summary>
    /// A method yields one shot for each ShotAttribute on it, so one method can serve several names
    /// with different arguments. Private methods are found too.
    /// </summary>
    private static IEnumerable<(ShotAttribute Shot, MethodInfo Method)> FindShots() =>
        from type in typeof(ShotsVerb).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        from shot in method.GetCustomAttributes<ShotAttribute>()
        orderby shot.Name
        select (shot, method);

    private static bool TryTake(ShotAttribute shot, MethodInfo method, Studio studio)
    {
        using (studio)
        {
            try
            {
                // The studio comes first, then the attribute's arguments, so the method's
                // parameters must follow that order; a mismatch throws here and counts as a failed
                // shot. DoNotWrapExceptions lets the method's own exception reach the catch
                // without a TargetInvocationException around it.
                method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [studio, .. shot.Arguments], null);
                // A method may capture at a moment of its own choosing; one that only sets up its
                // scene gets its picture here.
                if (!studio.HasCaptured)
                {
                    studio.Capture();
                }

                return true;
            }
            catch (Exception error)
            {
                Console.Error.WriteLine($"The shot {shot.Name} failed: {error}");
                return false;
            }
        }
    }
}
