/*
 * Keeps one OpenGL texture in step with an engine texture's pixels. The constructor only allocates
 * storage and marks all rows as changed; Bind then uploads the rows changed since the last time,
 * so pixels reach the card just before they are used. A repeating texture also has its smaller mip
 * levels rebuilt after each upload.
 */
using Silk.NET.OpenGL;
using Texture = Vantrel.Engine.Texture;

namespace Vantrel.Desktop.Rendering;

/// <summary>A texture on the graphics card, which follows the changes of its pixels.</summary>
internal sealed class UploadedTexture : IDisposable
{
    private const TextureTarget Target = TextureTarget.Texture2D;

    private readonly GL _gl;
    private readonly Texture _texture;
    private readonly uint _handle;

    public UploadedTexture(GL gl, Texture texture)
    {
        (_gl, _texture, _handle) = (gl, texture, gl.GenTexture());
        var size = ((uint)texture.Width, (uint)texture.Height);

        // Only a pattern on the ground shrinks with distance.
        gl.AllocateTexture(
            _handle,
            size,
            InternalFormat.Rgba8,
            texture.Repeats ? TextureMinFilter.LinearMipmapNearest : TextureMinFilter.Linear,
            texture.Repeats ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge);
        // The storage is still without pixels, so this makes the first Bind upload the whole
        // picture.
        texture.MarkRowsChanged(0, texture.Height);
    }

    public void Bind()
    {
        _gl.BindTexture(Target, _handle);
        // Leaves when no rows are reported or the range is empty once its end is cut to the
        // texture's height.
        if (_texture.TakeChangedRows() is not var (first, end) || first >= Math.Min(end, _texture.Height))
        {
            return;
        }

        _gl.UploadRows(_texture.Pixels, _texture.Width, first, Math.Min(end, _texture.Height));
        if (_texture.Repeats)
        {
            UploadSmallerLevels();
        }
    }

    public void Dispose() => _gl.DeleteTexture(_handle);

    private void UploadSmallerLevels()
    {
        var (pixels, width, height) = (_texture.Pixels, _texture.Width, _texture.Height);
        // Runs until both sides are 1, since a mipmapped filter treats a texture with missing
        // levels as incomplete. The levels go to the bound texture, so Bind must have bound it.
        for (var level = 1; width > 1 || height > 1; level++)
        {
            (pixels, width, height) = MipLevels.Halve(pixels, width, height);
            _gl.TexImage2D<byte>(
                Target, level, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        }
    }
}
