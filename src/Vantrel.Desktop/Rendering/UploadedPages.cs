using Silk.NET.OpenGL;
using Texture = Vantrel.Engine.Texture;

namespace Vantrel.Desktop.Rendering;

/// <summary>A paged texture on the graphics card, a layer for each page. It follows the texture's changes, and its pages as they come and go.</summary>
internal sealed class UploadedPages(GL gl, Texture texture) : IDisposable
{
    private const TextureTarget Target = TextureTarget.Texture2DArray;

    private readonly uint _handle = gl.GenTexture();
    private readonly int _side = texture.Width;
    private int _allocatedRows;

    public void Bind()
    {
        gl.BindTexture(Target, _handle);
        if (_allocatedRows != texture.Height)
        {
            Allocate();
        }

        for (var page = 0; page < texture.PageCount; page++)
        {
            if (texture.TakeChangedRows(page) is var (first, end))
            {
                Upload(page, first, end);
            }
        }
    }

    public void Dispose() => gl.DeleteTexture(_handle);

    private unsafe void Allocate()
    {
        // Frames still being shaded hold the old layers, which would otherwise stay beside the new ones until they are done.
        gl.Finish();
        _allocatedRows = texture.Height;
        var (side, pages) = ((uint)_side, (uint)(texture.Height / _side));
        gl.TexImage3D(Target, 0, InternalFormat.Rgba8, side, side, pages, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.SetSampling(TextureMinFilter.Linear, TextureWrapMode.ClampToEdge, Target);
        texture.MarkRowsChanged(0, texture.Height);
    }

    /// <summary>Rows count from the page's top.</summary>
    private void Upload(int page, int firstRow, int endRow)
    {
        ReadOnlySpan<byte> rows = texture.PagePixels(page).AsSpan(firstRow * _side * Texture.BytesPerPixel);
        var rowCount = (uint)(endRow - firstRow);
        gl.TexSubImage3D(Target, 0, 0, firstRow, page, (uint)_side, rowCount, 1, PixelFormat.Rgba, PixelType.UnsignedByte, rows);
    }
}
