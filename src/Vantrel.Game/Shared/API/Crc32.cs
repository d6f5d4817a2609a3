namespace Shared.API;

/// <summary>The checksum of zip entries.</summary>
internal static class Crc32
{
    private const uint Polynomial = 0xEDB88320;
    private const int BitsPerByte = 8;

    private static readonly uint[] Remainders = [.. Enumerable.Range(0, 1 << BitsPerByte).Select(RemainderOf)];

    public static uint Of(ReadOnlySpan<byte> bytes)
    {
        var crc = uint.MaxValue;
        foreach (var each in bytes)
        {
            crc = Remainders[(byte)(crc ^ each)] ^ (crc >> BitsPerByte);
        }

        return ~crc;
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
