/*
 * Runs the pack verb and MasterPackage against temporary folders, and holds refusals to their
 * exact words and to leaving the site as it was. The flag tests go through Pack, which invokes the
 * command in this process and captures its error text. The others build a MasterPackage from
 * Released content, write it once, then try a second write over the first version file. Scramble
 * and PackedAt are shared, so a test varies just the number, the byte or the day that it is about.
 */
using System.CommandLine;
using Vantrel.Tools.Verbs;

namespace Vantrel.Game.Tests;

/// <summary>What pack refuses before it writes: a release that players could not read, or would never download.</summary>
public sealed class PackTests
{
    private const byte Scramble = 77;
    /// <summary>
    /// Path within a site of the version file that WriteTo compares with before it replaces it.
    /// </summary>
    private const string VersionFile = "vantrel/master/prd/version.json.encrypted.zip";

    private static readonly DateTime PackedAt = new(2026, 6, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>Seconds from 2020 to <see cref="PackedAt"/>, which a pack then adds to each authored version.</summary>
    private const int Revision = 202_435_200;

    [Theory]
    [InlineData("", "pack cannot tell the scramble byte of the game that players have")]
    [InlineData("--settings SETTINGS --scramble-byte 77", "Give --settings or --scramble-byte, not both.")]
    [InlineData("--scramble-byte 256", "--scramble-byte takes a whole number from 0 to 255")]
    [InlineData("--scramble-byte seven", "--scramble-byte takes a whole number from 0 to 255")]
    public void APackWithoutOneScrambleByteWritesNothing(string flags, string refusal)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.Combine("settings.json"), """{"scrambleByte": 77}""");
        // Only named, not created, so that its absence after the refusal shows that pack wrote
        // nothing.
        var site = folder.Combine("site");

        // Dropping empty entries turns the empty case into no flags at all, rather than one empty
        // argument.
        var given = flags.Replace("SETTINGS", folder.Combine("settings.json")).Split(' ', StringSplitOptions.RemoveEmptyEntries);

        var (exitCode, error) = Pack([site, .. given]);

        Assert.Equal(1, exitCode);
        Assert.Contains(refusal, error, StringComparison.Ordinal);
        Assert.False(Directory.Exists(site));
    }

    [Fact]
    public void TheRefusalSaysHowToGiveTheByte()
    {
        using var site = new TempFolder();

        var (_, error) = Pack([site.Path]);

        Assert.Equal(
            "pack cannot tell the scramble byte of the game that players have, and a wrong one stops every start with error "
            + "1002: give the settings file that the game ships with, --settings dist/settings.json, or the byte itself, "
            + "--scramble-byte N. A game whose settings have no scrambleByte has 90.",
            error);
    }

    /// <summary>A player keeps a release until a higher number comes, whatever the folder holds after it.</summary>
    [Theory]
    [InlineData(900_000_000, 1, false)]
    [InlineData(5, 5, false)]
    [InlineData(5, 6, true)]
    public void APackWhoseNumberWouldNotRiseIsRefusedWithBothNumbers(int first, int second, bool rises)
    {
        // With 5 then 6, the site holds 202,435,205 and the next pack writes 202,435,206, which
        // rises. With 5 then 5 the numbers are equal, and that is refused like a fall.
        using var site = new TempFolder();
        new MasterPackage(Released(first), Scramble, PackedAt).WriteTo(site.Path);
        var before = File.ReadAllBytes(site.Combine(VersionFile));

        var next = new MasterPackage(Released(second), Scramble, PackedAt);
        if (rises)
        {
            next.WriteTo(site.Path);
            Assert.Equal(Revision + second, Assert.Single(next.Releases()).AndroidMasterVersion);
            return;
        }

        var refusal = Assert.Throws<InvalidDataException>(() => next.WriteTo(site.Path)).Message;
        var (held, written) = (Revision + first, Revision + second);
        Assert.Equal(
            $"{site.Combine(VersionFile)} holds release {held} for app version {AppVersion}, and this pack would write "
            + $"{written}, which players who have {held} would never download. Raise android_master_version in the row of "
            + $"{AppVersion} in released_master.json from {second} to at least {first + 1}; or, if no player has release "
            + $"{held}, delete that file and pack again.",
            refusal);
        // Comparing bytes, not just the message, shows that the refusal came before the held file
        // was touched.
        Assert.Equal(before, File.ReadAllBytes(site.Combine(VersionFile)));
    }

    [Fact]
    public void AVersionFileOfAnotherByteIsNotReplaced()
    {
        using var site = new TempFolder();
        new MasterPackage(Released(1), 90, PackedAt).WriteTo(site.Path);
        var before = File.ReadAllBytes(site.Combine(VersionFile));

        // Packing a day later would raise the number by 86,400, so the refusal can come only from
        // the other byte and not from a number that fails to rise.
        var refusal = Assert.Throws<InvalidDataException>(
            () => new MasterPackage(Released(1), Scramble, PackedAt.AddDays(1)).WriteTo(site.Path)).Message;

        Assert.StartsWith($"{site.Combine(VersionFile)} holds a release that pack cannot read", refusal, StringComparison.Ordinal);
        Assert.Contains("seems to have been packed with 90", refusal, StringComparison.Ordinal);
        Assert.Equal(before, File.ReadAllBytes(site.Combine(VersionFile)));
    }

    private static string AppVersion => QVAppVersion.GetAppVersion();

    /// <summary>
    /// Gives both platforms the same number in a single row for the current app version. In the raw
    /// string, double braces insert values and single ones are JSON.
    /// </summary>
    private static MasterContent Released(int version) => MasterContent.Packaged.With(
        "released_master",
        $$"""[{"app_version": "{{AppVersion}}", "ios_master_version": {{version}}, "android_master_version": {{version}}}]""");

    /// <summary>
    /// Standard output is captured but not returned; the error text is trimmed so that a test can
    /// compare it without its final line break.
    /// </summary>
    private static (int ExitCode, string Error) Pack(string[] flags)
    {
        var console = new InvocationConfiguration { Output = new StringWriter(), Error = new StringWriter() };
        var exitCode = PackVerb.Create().Parse(flags).Invoke(console);
        return (exitCode, $"{console.Error}".Trim());
    }
}
