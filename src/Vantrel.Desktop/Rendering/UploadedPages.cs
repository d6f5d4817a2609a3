using Silk.NET.OpenGL;
using Texture = Vantrel.Engine.Texture;

namespace Vantrel.Desktop.Rendering;

/// <summary>
/// A paged texture on the graphics card, a texture for each page, so that a page that comes allocates none of the others
/// again. It follows the texture's changes, and its pages as they come and go.
/// </summary>
internal sealed class UploadedPages(GL gl, Texture texture) : IDisposable
{
    private const TextureTarget Target = TextureTarget.Texture2D;

    private readonly List<uint> _handles = [];
    private readonly int _side = texture.Width;

    /// <summary>Binds one page, with the rows written since it was last bound.</summary>
    public void Bind(int page)
    {
        FollowPageCount();
        gl.BindTexture(Target, _handles[page]);
        if (texture.TakeChangedRows(page) is var (first, end))
        {
            Upload(page, first, end);
        }
    }

    public void Dispose()
    {
        foreach (var handle in _handles)
        {
            gl.DeleteTexture(handle);
        }
    }

    private void FollowPageCount()
    {
        while (_handles.Count > texture.PageCount)
        {
            gl.DeleteTexture(_handles[^1]);
            _handles.RemoveAt(_handles.Count - 1);
        }

        while (_handles.Count < texture.PageCount)
        {
            _handles.Add(Allocate(_handles.Count));
        }
    }

    private unsafe uint Allocate(int page)
    {
        var handle = gl.GenTexture();
        var side = (uint)_side;
        gl.BindTexture(Target, handle);
        gl.TexImage2D(Target, 0, InternalFormat.Rgba8, side, side, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.SetSampling(TextureMinFilter.Linear, TextureWrapMode.ClampToEdge);
        texture.MarkRowsChanged(page * _side, _side);
        return handle;
    }

    /// <summary>Rows count from the page's top.</summary>
    private void Upload(int page, int firstRow, int endRow)
    {
        ReadOnlySpan<byte> rows = texture.PagePixels(page).AsSpan(firstRow * _side * Texture.BytesPerPixel);
        var rowCount = (uint)(endRow - firstRow);
        gl.TexSubImage2D(Target, 0, 0, firstRow, (uint)_side, rowCount, PixelFormat.Rgba, PixelType.UnsignedByte, rows);
    }
}
