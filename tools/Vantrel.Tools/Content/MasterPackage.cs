namespace Vantrel.Tools.Content;

/// <summary>
/// One release of the master data, as the files that a content server holds. Its master version is the authored one plus the
/// time of packing in seconds, so every release outranks the last and reaches the players who have that one.
/// </summary>
public sealed class MasterPackage(MasterContent content, byte scramble, DateTime packedAtUtc)
{
    // Seconds from here fit the 32-bit version column until 2088.
    private static readonly DateTime ReleaseEpoch = new(2020, 1, 1);

    /// <summary>Below this, the sum could be less than what players hold, and the release would reach none of them.</summary>
    public const int LeastAuthoredVersion = 0;

    /// <summary>The largest authored master version to which a pack at that time can add its own without wrapping.</summary>
    public static int MostAuthoredVersion(DateTime packedAtUtc) => int.MaxValue - Revision(packedAtUtc);

    /// <summary>
    /// Writes a game master for every released app version, then the version file, and returns their paths. The files replace
    /// the last release's together: a failure leaves every one of those as it was.
    /// </summary>
    /// <exception cref="InvalidDataException">
    /// The game could not load these tables, or the folder holds a release that this one would not rise above or that cannot
    /// be read. Nothing has been written.
    /// </exception>
    /// <exception cref="IOException">A file could not be written or replaced; the message names it.</exception>
    public List<string> WriteTo(string folder, MasterEnvType env = MasterEnvType.prd)
    {
        var versions = new VersionMasterModel();
        var game = new GameMasterModel();
        content.Fill(versions);
        content.Fill(game);

        var files = new FileTransaction(folder);
        var released = Released;
        RefuseFalling(files, folder, released.Rows<ReleasedMasterDTO>());

        var gameArchive = MasterArchive.Pack(content.ToDocument(game.Tables), scramble);
        List<string> paths =
        [
            .. versions.ReleasedMaster.Values
                .Select(release => URL.MasterPath(env, game.Name, release.AppVersion))
                .Select(path => path ?? throw new InvalidDataException($"The environment {env} has no master files."))
                .Select(path => Add(files, folder, path, gameArchive)),
        ];

        // Last, so that a live server never announces a release that it does not hold yet.
        var document = released.ToDocument(versions.Tables);
        paths.Add(Add(files, folder, URL.VersionMasterPath, MasterArchive.Pack(document, scramble)));
        files.Commit();
        return paths;
    }

    /// <summary>Each row of released_master with the master version that this pack gives it.</summary>
    /// <exception cref="InvalidDataException">A version cannot be released; the message names its row and column.</exception>
    public List<ReleasedMasterDTO> Releases() => Released.Rows<ReleasedMasterDTO>();

    private MasterContent Released => content.WithReleasedVersions(Release);

    /// <summary>A player downloads a release only when its number rises, so one that would not rise reaches nobody.</summary>
    private void RefuseFalling(FileTransaction files, string folder, List<ReleasedMasterDTO> releases)
    {
        var versionFile = Path.GetFullPath(Path.Combine(folder, URL.PROJECT_NAME, URL.VersionMasterPath));
        var served = ServedReleases.Read(files.Read(versionFile, MasterBounds.ArchiveBytes), versionFile, scramble);
        foreach (var release in releases)
        {
            if (served?.HeldBy(release.AppVersion) is { } held && release.AndroidMasterVersion <= held)
            {
                var authored = release.AndroidMasterVersion - Revision(packedAtUtc);
                throw new InvalidDataException(
                    $"{versionFile} holds release {held} for app version {release.AppVersion}, and this pack would write "
                    + $"{release.AndroidMasterVersion}, which players who have {held} would never download. Raise "
                    + $"android_master_version in the row of {release.AppVersion} in released_master.json from {authored} to "
                    + $"at least {(long)authored + held - release.AndroidMasterVersion + 1}; or, if no player has release "
                    + $"{held}, delete that file and pack again.");
            }
        }
    }

    private int Release(int authored) => authored >= LeastAuthoredVersion
        ? checked(authored + Revision(packedAtUtc))
        : throw new FormatException($"{authored} is below {LeastAuthoredVersion}.");

    private static int Revision(DateTime packedAtUtc) => (int)(packedAtUtc - ReleaseEpoch).TotalSeconds;

    private static string Add(FileTransaction files, string folder, string path, byte[] archive)
    {
        var file = Path.GetFullPath(Path.Combine(folder, URL.PROJECT_NAME, path));
        files.Add(file, archive);
        return file;
    }
}
