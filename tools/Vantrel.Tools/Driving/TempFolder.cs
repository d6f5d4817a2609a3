namespace Vantrel.Tools.Driving;

/// <summary>An empty folder that is deleted with its contents when disposed.</summary>
public sealed class TempFolder : IDisposable
{
    // Every save is flushed to the disk, which costs nothing in memory.
    private const string InMemoryRoot = "/dev/shm";

    /// <param name="isOnDisk">For when a save should take as long as a real one.</param>
    public TempFolder(bool isOnDisk = false)
    {
        var root = !isOnDisk && Directory.Exists(InMemoryRoot) ? InMemoryRoot : System.IO.Path.GetTempPath();
        Path = Directory.CreateDirectory(System.IO.Path.Combine(root, $"vantrel-{Guid.NewGuid():N}")).FullName;
    }

    public string Path { get; }

    public string Combine(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose()
    {
        if (Directory.Exists(Path))
        {
            Directory.Delete(Path, recursive: true);
        }
    }
}
