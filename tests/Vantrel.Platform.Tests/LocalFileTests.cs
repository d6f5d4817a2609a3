/*
 * Checks the files that the services keep in the rig's folder: the event log's size and content,
 * and how the preferences cope with a damaged or oversized file. A restart makes a new host read
 * what is on disk.
 */
namespace Vantrel.Platform.Tests;

public sealed class LocalFileTests
{
    [Fact]
    public void TheLogStaysBoundedAndKeepsTheNewestEvents()
    {
        using var rig = new PlatformRig();
        const int events = 40;
        for (var number = 1; number <= events; number++)
        {
            // Each event carries a tenth of MaxFileBytes, so 40 of them write about four times
            // that size and older ones have to go.
            rig.Services.AppAnalytics.LogEvent($"event_{number}", [new("padding", new string('x', EventLog.MaxFileBytes / 10))]);
        }

        Assert.InRange(new DirectoryInfo(rig.Folder).GetFiles().Sum(file => file.Length), 1, EventLog.MaxFileBytes * 2.2);
        Assert.Equal($"event_{events}", rig.Services.Log.Read()[^1].Name);
    }

    [Fact]
    public void AnUncaughtErrorIsLoggedWithItsKeys()
    {
        using var rig = new PlatformRig();
        rig.Services.CrashReporter.SetKey("region", "FR");
        Errors.Report(new InvalidOperationException("boom"));

        // Single also proves that starting the host logged nothing of its own.
        var report = Assert.Single(rig.Services.Log.Read());
        Assert.Equal(("error", "boom"), (report.Name, $"{report.Parameters["message"]}"));
        Assert.Equal("""{"region":"FR"}""", $"{report.Parameters["keys"]}");
    }

    [Fact]
    public void DamagedPreferencesStartAfresh()
    {
        using var rig = new PlatformRig();
        File.WriteAllText(Path.Combine(rig.Folder, LocalPreferences.FileName), "{\"cut");
        // Set after the damage, the value must reach the disk in spite of the broken text and
        // outlive the restart.
        rig.Services.Preferences.SetInt("count", 3);
        rig.Restart();

        Assert.Equal(3, rig.Services.Preferences.GetInt("count"));
    }

    [Fact]
    public void PreferencesFarLargerThanAnyRealOneCountAsDamaged()
    {
        using var rig = new PlatformRig();
        var padding = new string('x', 2 << 20);
        // The JSON is well formed, with 2 << 20 = 2,097,152 characters of padding, so reading 0
        // instead of 3 comes from its size.
        File.WriteAllText(Path.Combine(rig.Folder, LocalPreferences.FileName), $$"""{"count": "3", "pad": "{{padding}}"}""");
        rig.Restart();

        Assert.Equal(0, rig.Services.Preferences.GetInt("count"));
    }
}
