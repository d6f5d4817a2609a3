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
    private readonly int _index;
    private readonly int _firstRow;

    /// <summary>Adds itself to the foot of the texture.</summary>
    public AtlasPage(Texture texture)
    {
        (_texture, _index, _firstRow) = (texture, texture.PageCount, texture.Height);
        texture.AddPage();
        Clear();

        White = Spot(0);
        Blank = Spot(1);
    }

    public AtlasRegion White { get; }

    /// <summary>A clear spot, which draws nothing.</summary>
    public AtlasRegion Blank { get; }

    /// <summary>After the texture's pages are cleared.</summary>
    public void Clear()
    {
        _packer.Clear();
        TryAdd(SpotSize, SpotSize, static canvas => canvas.Clear(SKColors.White));
        TryAdd(SpotSize, SpotSize, static _ => { });
    }

    /// <summary>Paints a picture into free room, or returns null when there is none.</summary>
    public AtlasRegion? TryAdd(int width, int height, Action<SKCanvas> paint)
    {
        var (outerWidth, outerHeight) = (width + (2 * Gutter), height + (2 * Gutter));
        if (!_packer.TryPlace(outerWidth, outerHeight, out var x, out var y))
        {
            return null;
        }

        var pixels = new byte[outerWidth * outerHeight * Texture.BytesPerPixel];
        Paint(pixels, outerWidth, width, height, paint);
        FillGutter(pixels, outerWidth, outerHeight);
        _texture.Write(_index, new TextureWrite(x, y, outerWidth, outerHeight, pixels));
        (x, y) = (x + Gutter, y + Gutter);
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

    /// <summary>Paints a picture inside a gutter round it, into pixels a given number of columns wide.</summary>
    private static unsafe void Paint(byte[] pixels, int columns, int width, int height, Action<SKCanvas> paint)
    {
        fixed (byte* corner = &pixels[((Gutter * columns) + Gutter) * Texture.BytesPerPixel])
        {
            var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(info, (nint)corner, columns * Texture.BytesPerPixel);
            paint(surface.Canvas);
        }
    }

    /// <summary>Repeats a picture's edge into the gutter round it, the corners too.</summary>
    private static void FillGutter(byte[] bytes, int columns, int rows)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bytes.AsSpan());
        for (var row = Gutter; row < rows - Gutter; row++)
        {
            var first = row * columns;
            pixels[first] = pixels[first + 1];
            pixels[first + columns - 1] = pixels[first + columns - 2];
        }

        pixels.Slice(columns, columns).CopyTo(pixels);
        pixels.Slice((rows - 2) * columns, columns).CopyTo(pixels[((rows - 1) * columns)..]);
    }
}
