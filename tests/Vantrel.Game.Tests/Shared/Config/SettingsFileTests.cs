namespace Vantrel.Game.Tests;

public sealed class SettingsFileTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void OmittedKeysKeepTheirDefaultsAndAddressesAreTidied()
    {
        var settings = Load("""
            { // A comment.
              "contentServer": "http://localhost:8000/", "policyHost": "example.org", "regionHost": "localhost:8001",
              "remoteConfig": { "masterEnv": "stg" }, }
            """);

        Assert.Equal(("http://localhost:8000", "https://example.org"), (settings.ContentServer, settings.PolicyHost));
        Assert.Equal((new GameSettings().ScrambleByte, "https://localhost:8001"), (settings.ScrambleByte, settings.RegionHost));
        Assert.Equal("stg", settings.RemoteConfig["masterEnv"]);
    }

    [Theory]
    [InlineData("""{"scrambleByte": 256}""", "scrambleByte")]
    [InlineData("""{"contentSever": "x"}""", "contentSever")]
    [InlineData("""{"contentServer": null}""", "contentServer")]
    [InlineData("""{"remoteConfig": {"masterEnv": 2}}""", "masterEnv")]
    [InlineData("nonsense", "not valid JSON")]
    public void AFaultNamesTheFileAndTheKey(string text, string expected)
    {
        var message = Assert.Throws<SettingsException>(() => Load(text)).Message;

        Assert.Contains(_folder.Combine("settings.json"), message);
        Assert.Contains(expected, message);
    }

    [Fact]
    public void AFileFarLargerThanAnySettingsIsRefusedUnreadWithItsName()
    {
        var path = _folder.Combine("settings.json");
        var message = Assert.Throws<SettingsException>(() => Load("""{"scrambleByte": 7}""".PadRight(1 << 20))).Message;

        Assert.Equal($"{path} cannot be read: '{path}' is larger than 32 KB.", message);
    }

    [Theory]
    [InlineData("contentServer", "not a url")]
    [InlineData("contentServer", "ftp://example.org")]
    [InlineData("regionHost", "ftp://example.org/region")]
    [InlineData("regionHost", "http://")]
    [InlineData("policyHost", "file:///etc")]
    [InlineData("policyHost", "https://exa mple.org")]
    [InlineData("policyHost", "mailto:a@example.org")]
    [InlineData("contentServer", "http:/example.org")]
    public void AnAddressThatIsNotHttpOrHttpsIsRefusedWithTheFileAndTheKey(string key, string address)
    {
        var message = Assert.Throws<SettingsException>(() => Load($$"""{"{{key}}": "{{address}}"}""")).Message;

        Assert.Contains(_folder.Combine("settings.json"), message);
        Assert.Contains($"\"{key}\" is not an http or https address", message);
    }

    private GameSettings Load(string text)
    {
        File.WriteAllText(_folder.Combine("settings.json"), text);
        return SettingsFile.Load(_folder.Combine("settings.json"));
    }
}
