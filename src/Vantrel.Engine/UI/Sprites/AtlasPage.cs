using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vantrel.Engine.UI;

/// <summary>One square of the atlas's texture. It starts with a white spot, for drawing plain colour, and a clear one.</summary>
internal sealed class AtlasPage
{
    public const int Size = 2048;
    public const int LargestPicture = Size - (4 * Gutter) - SpotSize;

    /// <summary>Each picture's edge is repeated this far round it, so that filtering never reads a neighbour.</summary>
    private const int Gutter = 1;
    private const int SpotSize = 2;

    private readonly ShelfPacker _packer = new(Size);
    private readonly Texture _texture;
    private readonly byte[] _pixels;
    private readonly int _firstRow;

    /// <summary>Adds itself to the foot of the texture.</summary>
    public AtlasPage(Texture texture)
    {
        (_texture, _firstRow) = (texture, texture.Height);
        texture.AddPage();
        _pixels = texture.PagePixels(texture.PageCount - 1);
        Clear();

        White = Spot(0);
        Blank = Spot(1);
    }

    public AtlasRegion White { get; }

    /// <summary>A clear spot, which draws nothing.</summary>
    public AtlasRegion Blank { get; }

    public void Clear()
    {
        _packer.Clear();
        TryAdd(SpotSize, SpotSize, static canvas => canvas.Clear(SKColors.White));
        TryAdd(SpotSize, SpotSize, static _ => { });
    }

    /// <summary>Paints a picture into free room, or returns null when there is none.</summary>
    public AtlasRegion? TryAdd(int width, int height, Action<SKCanvas> paint)
    {
        if (!_packer.TryPlace(width + (2 * Gutter), height + (2 * Gutter), out var x, out var y))
        {
            return null;
        }

        (x, y) = (x + Gutter, y + Gutter);
        Paint(x, y, width, height, paint);
        FillGutter(x, y, width, height);
        _texture.MarkRowsChanged(_firstRow + y - Gutter, height + (2 * Gutter));
        var top = _firstRow + y;
        return new AtlasRegion(_texture, new Vector2(x, top + height) / Size, new Vector2(x + width, top) / Size);
    }

    /// <summary>The centre of one of the spots that <see cref="Clear"/> puts first on the top shelf.</summary>
    private AtlasRegion Spot(int index)
    {
        var centre = Gutter + (SpotSize / 2f);
        var spot = new Vector2(centre + (index * (SpotSize + (2 * Gutter))), _firstRow + centre);
        return new AtlasRegion(_texture, spot / Size, spot / Size);
    }

    private unsafe void Paint(int x, int y, int width, int height, Action<SKCanvas> paint)
    {
        fixed (byte* corner = &_pixels[((y * Size) + x) * Texture.BytesPerPixel])
        {
            var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(info, (nint)corner, Size * Texture.BytesPerPixel);
            surface.Canvas.Clear();
            paint(surface.Canvas);
        }
    }

    private void FillGutter(int x, int y, int width, int height)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(_pixels.AsSpan());
        for (var row = y; row < y + height; row++)
        {
            var first = (row * Size) + x;
            pixels[first - 1] = pixels[first];
            pixels[first + width] = pixels[first + width - 1];
        }

        var topRow = (y * Size) + x - 1;
        var bottomRow = topRow + ((height - 1) * Size);
        pixels.Slice(topRow, width + 2).CopyTo(pixels[(topRow - Size)..]);
        pixels.Slice(bottomRow, width + 2).CopyTo(pixels[(bottomRow + Size)..]);
    }
}
