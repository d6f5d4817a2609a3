/*
 * Holds the checker and the packer to the same verdict on one number in released_master. For each
 * cell, ContentCheck runs with the PackTerms of a pack at PackedAt, and a MasterPackage built for
 * the same moment writes to an empty folder. Either both accept and ServedVersion reads the sum
 * back out of the archive, or both name the same cell and nothing is written. The time has to be
 * the same on both sides, since the highest number allowed depends on it.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Vantrel.Tools.Checking;
using Vantrel.Tools.Checking.Rules;

namespace Vantrel.Game.Tests;

/// <summary>What check passes in released_master, pack packs; what pack cannot pack, check reports at its place.</summary>
public sealed class ReleaseNumberTests
{
    private const byte Scramble = 0x5A;

    /// <summary>The most to which a pack at <see cref="PackedAt"/> can add its 220,924,800 seconds since 2020.</summary>
    private const int Most = 1_926_558_847;

    private static readonly DateTime PackedAt = new(2027, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// The number served is the cell plus 220,924,800. 1926558847 lands exactly on 2147483647 and
    /// one more is refused. Cells that are not whole numbers count as the game reads them: "7" as
    /// 7, 1.5 as 2 and true as 1. Null marks a cell that both sides must refuse.
    /// </summary>
    [Theory]
    [InlineData("""{"android_master_version": 1}""", 220_924_801)]
    [InlineData("""{"ios_master_version": 1926558847}""", int.MaxValue)]
    [InlineData("""{"android_master_version": 7.0}""", 220_924_807)]
    [InlineData("""{"android_master_version": 7e0}""", 220_924_807)]
    [InlineData("""{"ios_master_version": -1}""", null)]
    [InlineData("""{"android_master_version": 1926558848}""", null)]
    [InlineData("""{"ios_master_version": 2147483647}""", null)]
    [InlineData("""{"android_master_version": "7"}""", 220_924_807)]
    [InlineData("""{"android_master_version": 1.5}""", 220_924_802)]
    [InlineData("""{"ios_master_version": true}""", 220_924_801)]
    [InlineData("""{"ios_master_version": "seven"}""", null)]
    public void CheckAndPackAgreeOnAReleaseNumber(string cells, int? served)
    {
        var row = JsonNode.Parse(cells)!.AsObject();
        // Taken before app_version is added, as Single would throw on a row with two cells.
        var column = row.Single().Key;
        row["app_version"] = QVAppVersion.GetAppVersion();
        var master = MasterContent.Packaged.With("released_master", $"[{row.ToJsonString()}]");
        var package = new MasterPackage(master, Scramble, PackedAt);
        using var site = new TempFolder();

        var faults = ContentCheck.Run(master, new PackTerms(PackedAt, Scramble), new ReleaseRule(), new BoundRule());

        var place = $"released_master row 1, {column}";
        if (served is { } version)
        {
            // Notes are allowed, because they do not stop a pack.
            Assert.DoesNotContain(faults, fault => !fault.IsNote);
            package.WriteTo(site.Path);
            Assert.Equal(version, ServedVersion(site, column));
        }
        else
        {
            Assert.Single(faults, fault => fault.Place == place);

            // The pack names the cell in its own words, or in the game's where the game itself cannot read the tables.
            var refusal = Assert.Throws<InvalidDataException>(() => package.WriteTo(site.Path)).Message;
            Assert.Contains("released_master", refusal, StringComparison.Ordinal);
            Assert.Contains($"row 1, {column}", refusal, StringComparison.Ordinal);
            // A refusal must leave no part of a release behind, not even an empty folder.
            Assert.Empty(Directory.EnumerateFileSystemEntries(site.Path));
        }
    }

    [Fact]
    public void TheRefusalSaysWhatTheMostIsAtTheTimeOfPacking()
    {
        var row = $$"""{"app_version": "{{QVAppVersion.GetAppVersion()}}", "ios_master_version": {{Most + 1}}}""";
        var master = MasterContent.Packaged.With("released_master", $"[{row}]");

        // Only ReleaseRule runs here, so its single fault cannot be joined by one that BoundRule
        // reports on the same cell.
        var fault = Assert.Single(ContentCheck.Run(master, new PackTerms(PackedAt, Scramble), new ReleaseRule()));

        Assert.Equal(
            $"released_master row 1, ios_master_version: {Most + 1} is above {Most}, the most to which a pack at " +
            "2027-01-01 00:00:00 UTC can add its time without passing 2147483647",
            fault.ToString());
    }

    /// <summary>
    /// Unpacks the written file with the same scramble byte and finds the column by name in the
    /// table's first entry. The only release row is the third entry, hence index 2. A column that
    /// is not there gives index -1, which throws.
    /// </summary>
    private static int ServedVersion(TempFolder site, string column)
    {
        var archive = File.ReadAllBytes(site.Combine("vantrel/master/prd/version.json.encrypted.zip"));
        using var document = JsonDocument.Parse(MasterArchive.Unpack(archive, Scramble));
        var table = document.RootElement.GetProperty(MasterAPIClient.RootKey).GetProperty("released_master");
        var names = table[0].EnumerateArray().Select(name => name.GetString()).ToList();
        return table[2][names.IndexOf(column)].GetInt32();
    }
}
