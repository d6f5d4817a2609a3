using System.Text.Json;
using Vantrel.Tools.Content;
using Vantrel.Tools.Driving;
using Vantrel.Tools.Sweep;

namespace Vantrel.Tools.Bench;

/// <summary>Other tables than the packaged ones, packed and served from 127.0.0.1 as a content server holds them.</summary>
internal sealed class BenchServer : IDisposable
{
    private readonly TempFolder _site = new(isOnDisk: true);
    private readonly SweepServer _server;

    public BenchServer(MasterContent master)
    {
        Master = master;
        new MasterPackage(master, Settings.ScrambleByte, DateTime.UtcNow).WriteTo(_site.Path);
        _server = new SweepServer(_site.Path);
        Settings = Settings with { ContentServer = _server.Address };
        SettingsPath = Path.Combine(_site.Path, SettingsFile.DefaultName);
        File.WriteAllText(SettingsPath, JsonSerializer.Serialize(new Dictionary<string, string> { ["contentServer"] = _server.Address }));
    }

    public MasterContent Master { get; }

    public GameSettings Settings { get; private set; } = new();

    /// <summary>A settings file that names the server, for the desktop game.</summary>
    public string SettingsPath { get; }

    public void Dispose()
    {
        _server.Dispose();
        _site.Dispose();
    }
}
