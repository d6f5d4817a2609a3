using Texture = Vantrel.Engine.Texture;

namespace Vantrel.Desktop.Rendering;

/// <summary>The smaller pictures that a repeating texture shows at a distance.</summary>
/// <remarks>
/// They are made here and uploaded, rather than drawn by the driver: in software, a frame that samples a picture the driver
/// once drew into may wait for all the shading still in flight, 10 to 20 ms of a frame of a busy level.
/// </remarks>
internal static class MipLevels
{
    private const int Channels = Texture.BytesPerPixel;

    /// <summary>Half the size, at least one pixel each way: each pixel the mean of the two by two (or fewer) it covers.</summary>
    public static (byte[] Pixels, int Width, int Height) Halve(ReadOnlySpan<byte> pixels, int width, int height)
    {
        var (halfWidth, halfHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        var half = new byte[halfWidth * halfHeight * Channels];
        for (var y = 0; y < halfHeight; y++)
        {
            var (top, bottom) = (Math.Min(2 * y, height - 1), Math.Min((2 * y) + 1, height - 1));
            for (var x = 0; x < halfWidth; x++)
            {
                var (left, right) = (Math.Min(2 * x, width - 1), Math.Min((2 * x) + 1, width - 1));
                var (topLeft, topRight) = (Offset(left, top), Offset(right, top));
                var (bottomLeft, bottomRight) = (Offset(left, bottom), Offset(right, bottom));
                var into = ((y * halfWidth) + x) * Channels;
                for (var channel = 0; channel < Channels; channel++)
                {
                    var sum = pixels[topLeft + channel] + pixels[topRight + channel]
                        + pixels[bottomLeft + channel] + pixels[bottomRight + channel];
                    half[into + channel] = (byte)((sum + 2) / 4);
                }
            }
        }

        return (half, halfWidth, halfHeight);

        int Offset(int column, int row) => ((row * width) + column) * Channels;
    }
}
