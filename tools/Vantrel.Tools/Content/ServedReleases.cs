using System.Text.Json;

namespace Vantrel.Tools.Content;

/// <summary>The release numbers of a version file that a pack is about to replace, as the game reads them.</summary>
internal sealed class ServedReleases
{
    private readonly List<ReleasedMasterDTO> _rows;

    private ServedReleases(List<ReleasedMasterDTO> rows) => _rows = rows;

    /// <param name="archive">The file at <paramref name="path"/>; null when there is none, as before a first release.</param>
    /// <exception cref="InvalidDataException">The file cannot be read with this byte; the message names it.</exception>
    public static ServedReleases? Read(byte[]? archive, string path, byte scramble)
    {
        if (archive is null)
        {
            return null;
        }

        try
        {
            using var document = JsonDocument.Parse(MasterArchive.Unpack(archive, scramble));
            var table = new ReleasedMasterDAO();
            table.CacheFrom(MasterDocument.Of(document.RootElement.GetProperty(MasterAPIClient.RootKey)));
            return new ServedReleases([.. table.Values]);
        }
        catch (Exception error) when (error is InvalidDataException or JsonException or KeyNotFoundException
                                          or InvalidOperationException)
        {
            throw new InvalidDataException(
                $"{path} holds a release that pack cannot read, so it cannot tell whether this one would reach its players: "
                + $"{error.Message} If no player has that release, delete the file and pack again.",
                error);
        }
    }

    /// <summary>The number that a game of this app version holds from the file: its own row's, or else the last row's.</summary>
    public int? HeldBy(string appVersion) =>
        (_rows.FirstOrDefault(row => row.AppVersion == appVersion) ?? _rows.LastOrDefault())?.AndroidMasterVersion;
}
