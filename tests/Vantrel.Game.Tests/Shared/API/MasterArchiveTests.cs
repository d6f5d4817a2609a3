/*
 * Compares Crc32.Of with the checksum that ZipArchive stores for the same bytes, and sends
 * documents through MasterArchive.Pack and both ways of unpacking.
 */
using System.IO.Compression;
using System.Text;

namespace Vantrel.Game.Tests;

/// <summary>The checksum and the scramble, which take many bytes at a time, against what a byte at a time gives.</summary>
public sealed class MasterArchiveTests
{
    [Fact]
    public void TheChecksumIsTheZipsOwnForEveryLengthOfTail()
    {
        // This is the well-known check value of CRC-32, which ties the result to the standard
        // without the help of the zip library.
        Assert.Equal(0xCBF43926u, Crc32.Of("123456789"u8));
        var random = new Random(7);
        // The lengths lie on and around multiples of 8 and 16, so that tails of no, one and seven
        // bytes occur: 15 is 8 + 7, and 17 is 16 + 1.
        foreach (int length in (int[])[0, 1, 7, 8, 9, 15, 16, 17, 1000, 4099])
        {
            var bytes = new byte[length];
            random.NextBytes(bytes);
            Assert.Equal(ZipsChecksum(bytes), Crc32.Of(bytes));
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("{\"gameMaster\": {\"word\": \"Kürbis 南瓜 🎃, in a text longer than one vector's worth of units\"}}")]
    public void ADocumentComesBackAsItWasPacked(string json)
    {
        var archive = MasterArchive.Pack(json, 0xC3);

        Assert.Equal(json, MasterArchive.Unpack(archive, 0xC3));
        Assert.Equal(Encoding.UTF8.GetBytes(json), MasterArchive.UnpackUtf8(archive, 0xC3));
    }

    private static uint ZipsChecksum(byte[] bytes)
    {
        using var stream = new MemoryStream();
        // The archive must be closed before it is read, since its directory is written on
        // disposal; leaveOpen keeps the stream usable after that.
        using (var zip = new ZipArchive(stream, ZipArchiveMode.Create, leaveOpen: true))
        using (var entry = zip.CreateEntry("bytes").Open())
        {
            entry.Write(bytes);
        }

        stream.Position = 0;
        using var read = new ZipArchive(stream, ZipArchiveMode.Read);
        return read.Entries[0].Crc32;
    }
}
