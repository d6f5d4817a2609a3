using System.IO.Compression;
using System.Net;
using System.Text.Json;

namespace Shared.API;

/// <summary>
/// The content server of a game that has none configured: it answers from the packaged tables, in process, with the archives
/// that a real one would hold. Every environment gets the same game master.
/// </summary>
public sealed class PackagedContentHandler : HttpMessageHandler
{
    private const int FingerprintRange = 100_000;

    /// <summary>
    /// The lowest version, from the stored one on, whose last digits are the content's fingerprint. Unchanged tables so keep
    /// the stored version and changed ones raise it, without anybody having to remember to. Within reach of the 32-bit limit
    /// it is the limit, which is never below the stored one, where the sum would wrap round to a version that never reaches.
    /// </summary>
    public static int ReleasedVersion(int storedVersion, ulong fingerprint)
    {
        var lowest = Math.Max(1, storedVersion);
        var lastDigits = (int)(fingerprint % FingerprintRange);
        var rise = (lastDigits - (lowest % FingerprintRange) + FingerprintRange) % FingerprintRange;
        return (int)Math.Min(int.MaxValue, (long)lowest + rise);
    }

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        try
        {
            var document = BuildDocument(request.RequestUri!.AbsolutePath);
            var archive = MasterArchive.Pack(document, GameSettings.Current.ScrambleByte, CompressionLevel.NoCompression);
            return Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = new ByteArrayContent(archive) });
        }
        catch (Exception error) when (error is InvalidDataException or IOException or JsonException)
        {
            Errors.Report(error);
            return Task.FromResult(new HttpResponseMessage(HttpStatusCode.InternalServerError));
        }
    }

    private static string BuildDocument(string path)
    {
        var content = Host.Current.Find<MasterContent>() ?? MasterContent.Packaged;
        if (!path.EndsWith(URL.VersionMasterPath, StringComparison.Ordinal))
        {
            return content.ToDocument(DBModel.I.Game.Tables);
        }

        var version = ReleasedVersion(PlayerService.I.GameVersion, content.Fingerprint());
        return content.WithReleasedVersions(_ => version).ToDocument(DBModel.I.Version.Tables);
    }
}
