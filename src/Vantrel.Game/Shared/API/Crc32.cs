using System.Buffers.Binary;

namespace Shared.API;

/// <summary>The checksum of zip entries.</summary>
/// <remarks>Eight bytes are taken at a time, through a table for each, as a long campaign's document is some 8 MB.</remarks>
internal static class Crc32
{
    private const uint Polynomial = 0xEDB88320;
    private const int BitsPerByte = 8;
    private const int BytesAtOnce = 8;

    private static readonly uint[][] Remainders = Tables();

    public static uint Of(ReadOnlySpan<byte> bytes)
    {
        var crc = uint.MaxValue;
        var (t0, t1, t2, t3) = (Remainders[0], Remainders[1], Remainders[2], Remainders[3]);
        var (t4, t5, t6, t7) = (Remainders[4], Remainders[5], Remainders[6], Remainders[7]);
        for (; bytes.Length >= BytesAtOnce; bytes = bytes[BytesAtOnce..])
        {
            var low = crc ^ BinaryPrimitives.ReadUInt32LittleEndian(bytes);
            var high = BinaryPrimitives.ReadUInt32LittleEndian(bytes[4..]);
            crc = t7[(byte)low] ^ t6[(byte)(low >> 8)] ^ t5[(byte)(low >> 16)] ^ t4[low >> 24]
                ^ t3[(byte)high] ^ t2[(byte)(high >> 8)] ^ t1[(byte)(high >> 16)] ^ t0[high >> 24];
        }

        foreach (var each in bytes)
        {
            crc = t0[(byte)(crc ^ each)] ^ (crc >> BitsPerByte);
        }

        return ~crc;
    }

    /// <summary>The remainder of each byte, then of each byte followed by one, two and up to seven zero bytes.</summary>
    private static uint[][] Tables()
    {
        var tables = new uint[BytesAtOnce][];
        tables[0] = [.. Enumerable.Range(0, 1 << BitsPerByte).Select(RemainderOf)];
        for (int k = 1; k < BytesAtOnce; k++)
        {
            var previous = tables[k - 1];
            tables[k] = [.. previous.Select(value => (value >> BitsPerByte) ^ tables[0][(byte)value])];
        }

        return tables;
    }

    private static uint RemainderOf(int value)
    {
        var remainder = (uint)value;
        for (var bit = 0; bit < BitsPerByte; bit++)
        {
            remainder = (remainder & 1) == 0 ? remainder >> 1 : (remainder >> 1) ^ Polynomial;
        }

        return remainder;
    }
}
