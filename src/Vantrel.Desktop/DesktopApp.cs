using System.Runtime;
using System.Security.Cryptography;
using Shared.Config;
using Shared.Service;
using Shared.UI;
using Vantrel.Platform;

namespace Vantrel.Desktop;

/// <summary>Puts the game together with a window and a sound device, and runs it until it is closed.</summary>
public static class DesktopApp
{
    private const int Failure = App.FailureExitCode;
    private const int IconSide = 128;

    /// <summary>Returns the exit code.</summary>
    /// <param name="afterFrame">
    /// Called on the game's thread after each frame is drawn, which may show only at the next (<see cref="FrameCost.IsShown"/>).
    /// </param>
    public static int Run(LaunchOptions options, Action<FrameCost>? afterFrame = null)
    {
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
        {
            Console.Error.WriteLine(CrashReport.Write(options.DataPath, crash.ExceptionObject));
            Environment.Exit(Failure);
        };

        try
        {
            return Play(options, afterFrame);
        }
        catch (Exception error) when (error is StartupException or SettingsException)
        {
            StartupFailure.Report(error.Message);
            return Failure;
        }
    }

    private static int Play(LaunchOptions options, Action<FrameCost>? afterFrame)
    {
        var settings = SettingsFile.Load(options.SettingsPath);
        using var claim = DataFolder.Claim(options.DataPath);
        CompileAhead(options.DataPath);
        GameApp.Preload();

        // Made before the host, so that it is disposed after it and tells the repeats of errors from its last frames.
        using var errors = new ErrorWriter(Console.Error);
        using var window = GameWindow.Open(options.WindowSize);
        using var host = new Host(new HostOptions
        {
            DataPath = options.DataPath,
            ScreenSize = (window.Size.Width, window.Size.Height),
            Seed = RandomNumberGenerator.GetInt32(int.MaxValue),
        });
        host.ErrorReported += error => Tell(errors, error);
        host.Provide(Machine.Real());

        window.SetIcon(Mascot.Happy(Palette.Red).ToTexture(IconSide));
        using var sound = new AudioOutput(host.Audio);
        using var loop = new WindowLoop(window, host) { AfterFrame = afterFrame };
        GameApp.Start(host, settings with { DebugMenu = settings.DebugMenu || options.DebugMenu });
        loop.Run();
        return host.ExitCode;
    }

    /// <summary>
    /// A fatal report is raised on purpose, once the game has said why in a line of its own. Its trace is for the crash report.
    /// </summary>
    private static void Tell(ErrorWriter errors, Exception error)
    {
        if (error is not FatalReportException)
        {
            errors.Write(error);
        }
    }

    /// <summary>
    /// Most of a start is compiling. This has another core compile what the last start needed, ahead of its use.
    /// </summary>
    private static void CompileAhead(string dataPath)
    {
        ProfileOptimization.SetProfileRoot(dataPath);
        ProfileOptimization.StartProfile("startup.profile");
    }
}
