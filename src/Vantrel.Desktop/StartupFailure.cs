using SDL;
using static SDL.SDL3;

namespace Vantrel.Desktop;

/// <summary>
/// Tells the player why the game did not start. A game started from an icon has nobody reading its error output, so where
/// there is a screen the text also appears in a message box.
/// </summary>
public static unsafe class StartupFailure
{
    /// <summary>Set to 1 where nobody would click the box away, as in tests and tools; the error output alone remains.</summary>
    public const string NoMessageBoxVariable = "VANTREL_NO_MESSAGE_BOX";

    /// <summary>Returns once the player has dismissed the box, or at once if none could be shown.</summary>
    public static void Report(string message)
    {
        Console.Error.WriteLine(message);
        if (Environment.GetEnvironmentVariable(NoMessageBoxVariable) == "1" || !GameWindow.ChooseDisplayServer())
        {
            return;
        }

        // This needs no window, nor the video subsystem; with no display to reach, it fails and the error output has it all.
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, message, null);
    }
}
