/*
 * Starts a headless host on a fresh temporary folder, restarts it over the same files and deletes
 * them at the end.
 */
namespace Vantrel.Platform.Tests;

/// <summary>A headless host with its own data and content folder, which a test can restart.</summary>
internal sealed class PlatformRig : IDisposable
{
    /// <summary>
    /// Property initialisers run before this body, so Folder exists when StartHost reads it.
    /// </summary>
    public PlatformRig() => Host = StartHost();

    public string Folder { get; } = Directory.CreateTempSubdirectory("vantrel-").FullName;

    public HeadlessHost Host { get; private set; }

    /// <summary>
    /// Looked up on each use, so it follows a Restart.
    /// </summary>
    public PlatformServices Services => PlatformServices.Current;

    public RecordingShell Shell => (RecordingShell)Host.Get<Machine>().Shell;

    public void Restart()
    {
        Host.Dispose();
        Host = StartHost();
    }

    public void Dispose()
    {
        Host.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    private HeadlessHost StartHost() => new(new HostOptions { DataPath = Folder, ContentPath = Folder });
}
