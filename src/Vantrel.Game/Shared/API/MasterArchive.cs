using System.IO.Compression;
using System.Numerics;
using System.Runtime.InteropServices;
using System.Text;

namespace Shared.API;

/// <summary>
/// The form in which a master document travels: a zip whose first entry is the JSON as UTF-8, with every 16-bit unit of the
/// text XORed with the scramble byte.
/// </summary>
public static class MasterArchive
{
    private const string EntryName = "master.json.encrypted";

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <exception cref="InvalidDataException">The document is larger than a player's game would unpack.</exception>
    public static byte[] Pack(string json, byte scramble, CompressionLevel level = CompressionLevel.Optimal)
    {
        var text = StrictUtf8.GetBytes(Scramble(json, scramble));
        if (text.Length > MasterBounds.DocumentBytes)
        {
            throw new InvalidDataException(
                $"The master document is {text.Length} bytes, more than the {MasterBounds.DocumentBytes} that the game unpacks.");
        }

        using var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        using (var entry = zip.CreateEntry(EntryName, level).Open())
        {
            entry.Write(text);
        }

        return bytes.ToArray();
    }

    /// <summary>How large the archive's entry is for the document, which is what the game unpacks.</summary>
    public static int UnpackedBytes(string json, byte scramble) => StrictUtf8.GetByteCount(Scramble(json, scramble));

    public static string Unpack(byte[] archive, byte scramble) => StrictUtf8.GetString(UnpackUtf8(archive, scramble));

    /// <summary>The document as UTF-8, which a JSON reader takes without another copy.</summary>
    /// <remarks>
    /// The text is unscrambled in one buffer of its own size and encoded once, as a document may be some 8 MB: a reader's
    /// growing copies and a second string would each cost as much again.
    /// </remarks>
    public static byte[] UnpackUtf8(byte[] archive, byte scramble)
    {
        using var zip = new ZipArchive(new MemoryStream(archive), ZipArchiveMode.Read);
        if (zip.Entries.Count > MasterBounds.Entries)
        {
            throw new InvalidDataException(
                $"The archive has {zip.Entries.Count} entries, more than the {MasterBounds.Entries} that the game opens.");
        }

        var first = zip.Entries.FirstOrDefault() ?? throw new InvalidDataException("The archive has no entries.");
        var bytes = Extract(first);
        var text = bytes.AsSpan(bytes.AsSpan().StartsWith(StrictUtf8.Preamble) ? StrictUtf8.Preamble.Length : 0);
        var document = new char[StrictUtf8.GetCharCount(text)];
        StrictUtf8.GetChars(text, document);
        Unscramble(document, scramble);

        return document.Length == 0 || document[0] == DocumentStart
            ? StrictUtf8.GetBytes(document)
            : throw OtherScramble(document[0], scramble);
    }

    /// <summary>Every document that a pack writes is an object, so its first character tells the byte it was scrambled with.</summary>
    private const char DocumentStart = '{';

    private static InvalidDataException OtherScramble(char first, byte scramble)
    {
        var theirs = first ^ DocumentStart ^ scramble;
        var guess = theirs is >= byte.MinValue and <= byte.MaxValue ? $", and seems to have been packed with {theirs}" : "";
        return new InvalidDataException(
            $"The file does not unscramble with this game's scramble byte, {scramble}{guess}: compare scrambleByte in the " +
            "settings that the game ships with and in those that pack was given.");
    }

    /// <summary>The zip reader ignores checksums, and a damaged table that still parses would be stored for good.</summary>
    private static byte[] Extract(ZipArchiveEntry entry)
    {
        using var packed = entry.Open();
        var bytes = BoundedRead.ToEnd(packed, MasterBounds.DocumentBytes, entry.Length);
        return Crc32.Of(bytes) == entry.Crc32 ? bytes : throw new InvalidDataException("The archive does not match its checksum.");
    }

    /// <summary>Its own inverse.</summary>
    private static string Scramble(string text, byte scramble) =>
        string.Create(text.Length, (text, scramble), static (result, state) =>
        {
            state.text.CopyTo(result);
            Unscramble(result, state.scramble);
        });

    /// <summary>XORs every unit of the text with the byte, many units at a time.</summary>
    private static void Unscramble(Span<char> text, byte scramble)
    {
        var units = MemoryMarshal.Cast<char, ushort>(text);
        var mask = new Vector<ushort>(scramble);
        int i = 0;
        for (; i <= units.Length - Vector<ushort>.Count; i += Vector<ushort>.Count)
        {
            (new Vector<ushort>(units[i..]) ^ mask).CopyTo(units[i..]);
        }

        for (; i < units.Length; i++)
        {
            units[i] ^= scramble;
        }
    }
}
