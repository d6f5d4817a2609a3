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

    /// <summary>Binds one page, with the pictures written into it since it was last bound.</summary>
    public void Bind(int page)
    {
        FollowPageCount();
        gl.BindTexture(Target, _handles[page]);
        while (texture.TryTakeWrite(page, out var write))
        {
            gl.UploadPicture(write);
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

    private uint Allocate(int page)
    {
        var handle = gl.GenTexture();
        var side = (uint)_side;
        gl.AllocateTexture(handle, (side, side), InternalFormat.Rgba8, TextureMinFilter.Linear, TextureWrapMode.ClampToEdge);
        texture.NoteNewCopy(page);
        return handle;
    }
}
