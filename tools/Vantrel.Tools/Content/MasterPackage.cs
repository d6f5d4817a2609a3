namespace Vantrel.Tools.Content;

/// <summary>
/// One release of the master data, as the files that a content server holds. Its master version is the authored one plus the
/// time of packing in seconds, so every release outranks the last and reaches the players who have that one.
/// </summary>
public sealed class MasterPackage(MasterContent content, byte scramble, DateTime packedAtUtc)
{
    // Seconds from here fit the 32-bit version column until 2088.
    private static readonly DateTime ReleaseEpoch = new(2020, 1, 1);

    /// <summary>Writes a game master for every released app version, then the version file, and returns their paths.</summary>
    /// <exception cref="InvalidDataException">The game could not load these tables. Nothing has been written.</exception>
    public List<string> WriteTo(string folder, MasterEnvType env = MasterEnvType.prd)
    {
        var versions = new VersionMasterModel();
        var game = new GameMasterModel();
        content.Fill(versions);
        content.Fill(game);

        var gameArchive = MasterArchive.Pack(content.ToDocument(game.Tables), scramble);
        List<string> paths =
        [
            .. versions.ReleasedMaster.Values
                .Select(release => URL.MasterPath(env, game.Name, release.AppVersion))
                .Select(path => path ?? throw new InvalidDataException($"The environment {env} has no master files."))
                .Select(path => Write(folder, path, gameArchive)),
        ];

        // Last, so that a live server never announces a release that it does not hold yet.
        var revision = (int)(packedAtUtc - ReleaseEpoch).TotalSeconds;
        var document = content.WithReleasedVersions(authored => authored + revision).ToDocument(versions.Tables);
        paths.Add(Write(folder, URL.VersionMasterPath, MasterArchive.Pack(document, scramble)));
        return paths;
    }

    private static string Write(string folder, string path, byte[] archive)
    {
        var file = new FileInfo(Path.Combine(folder, URL.PROJECT_NAME, path));
        file.Directory!.Create();
        File.WriteAllBytes(file.FullName, archive);
        return file.FullName;
    }
}
