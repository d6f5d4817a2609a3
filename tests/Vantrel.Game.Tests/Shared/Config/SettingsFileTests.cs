/*
 * Writes settings texts to a temporary settings.json and loads them through SettingsFile. Good
 * input must keep defaults and come out with tidied addresses; bad input must raise a
 * SettingsException whose message leads the reader to the file, the key and the value it takes.
 * Each test goes through Load, which replaces the file and reads it back.
 */
using System.Text.Json;

namespace Vantrel.Game.Tests;

public sealed class SettingsFileTests : IDisposable
{
    /// <summary>
    /// xUnit creates an instance of the class for each test case, so no two cases share a folder.
    /// </summary>
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// The text also holds a comment and trailing commas, which the loader must accept. A final
    /// slash is dropped, a host without a scheme gets https, and an http that was written out
    /// stays.
    /// </summary>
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

    /// <summary>
    /// Keys are matched exactly, capitals included, and a nested key is named by its path, as in
    /// remoteConfig.masterEnv. A number in quotes does not pass for a number.
    /// </summary>
    [Theory]
    [InlineData("""{"scrambleByte": 256}""", "\"scrambleByte\" takes a whole number from 0 to 255")]
    [InlineData("""{"scrambleByte": -1}""", "\"scrambleByte\" takes a whole number from 0 to 255")]
    [InlineData("""{"scrambleByte": 1.5}""", "\"scrambleByte\" takes a whole number from 0 to 255")]
    [InlineData("""{"scrambleByte": "90"}""", "\"scrambleByte\" takes a whole number from 0 to 255")]
    [InlineData("""{"contentSever": "x"}""", "\"contentSever\" is not a setting")]
    [InlineData("""{"ScrambleByte": 7}""", "\"ScrambleByte\" is not a setting")]
    [InlineData("""{"scramble byte": 7}""", "\"scramble byte\" is not a setting")]
    [InlineData("""{"contentServer": null}""", "\"contentServer\" takes a text in double quotes")]
    [InlineData("""{"debugMenu": 1}""", "\"debugMenu\" takes true or false")]
    [InlineData("""{"remoteConfig": {"masterEnv": 2}}""", "\"remoteConfig.masterEnv\" takes a text in double quotes")]
    [InlineData("""{"remoteConfig": {"masterEnv": null}}""", "\"remoteConfig.masterEnv\" takes a text in double quotes")]
    [InlineData("""{"scrambleByte": 7x}""", "this is not valid JSON")]
    [InlineData("nonsense", "this is not valid JSON")]
    [InlineData("[7]", "this is not a JSON object of settings")]
    public void AFaultNamesTheFileTheKeyAndWhatItTakes(string text, string expected)
    {
        var message = Assert.Throws<SettingsException>(() => Load(text)).Message;

        Assert.StartsWith(_folder.Combine("settings.json"), message);
        // Checking the end of the message as well keeps parser details from trailing after the
        // explanation.
        Assert.EndsWith($": {expected}.", message);
    }

    [Fact]
    public void AValueOfTheWrongTypeSaysWhatEveryKeyTakes()
    {
        // The keys come from the settable properties, so a new setting is covered here without a
        // change to the test.
        var keys = typeof(GameSettings).GetProperties().Where(property => property.SetMethod is not null)
            .Select(property => JsonNamingPolicy.CamelCase.ConvertName(property.Name)).ToList();

        // Without a known key in the list, an empty or misnamed one could let the loop pass with
        // nothing checked.
        Assert.Contains("scrambleByte", keys);
        foreach (string key in keys)
        {
            var message = Assert.Throws<SettingsException>(() => Load($$"""{"{{key}}": [7]}""")).Message;
            Assert.Contains($"\"{key}\" takes ", message);
        }
    }

    [Fact]
    public void AFileFarLargerThanAnySettingsIsRefusedUnreadWithItsName()
    {
        var path = _folder.Combine("settings.json");
        // Spaces after the object are valid JSON, so only the size, about a million characters,
        // can be the reason for the refusal.
        var message = Assert.Throws<SettingsException>(() => Load("""{"scrambleByte": 7}""".PadRight(1 << 20))).Message;

        Assert.Equal($"{path} cannot be read: '{path}' is larger than 32 KB.", message);
    }

    /// <summary>
    /// Besides other schemes, the rows hold an address without a host, one with a space in its host
    /// and one with a single slash.
    /// </summary>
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
