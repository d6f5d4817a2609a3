namespace Shared.Database;

/// <summary>The save or its key cannot be used, so the game must not go on. The message is meant for the player.</summary>
public sealed class SaveFileException : Exception
{
    private SaveFileException(string message, Exception? inner)
        : base(message, inner)
    {
    }

    public static SaveFileException Unreadable(string path) =>
        new($"This file cannot be read, so your save has been left as it is:\n{path}", inner: null);

    public static SaveFileException Unwritable(string path, Exception? inner = null) =>
        new($"This file cannot be written, so your progress would be lost:\n{path}", inner);
}
