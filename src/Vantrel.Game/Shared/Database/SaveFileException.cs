namespace Shared.Database;

/// <summary>The save or its key cannot be read, so the game must not go on and write over it.</summary>
public sealed class SaveFileException(string filePath, Exception? inner = null) : Exception($"{filePath} cannot be read.", inner)
{
    public string FilePath => filePath;
}
