/*
 * Wraps a framebuffer whose colour goes to a texture, or to a multisampled renderbuffer when more
 * than one sample is asked for, with an optional depth buffer. Binding sets the viewport and
 * allocates storage whenever the size differs from the last one. CopyTo and ReadPixels use that
 * last size, so a target has to be bound and drawn into before either is called.
 */
using Silk.NET.OpenGL;

namespace Vantrel.Desktop.Rendering;

/// <summary>An off-screen picture to draw into. It takes its size when it is bound.</summary>
/// <param name="samples">Above 1 the picture is anti-aliased, and has to be copied to a plain one before it is read.</param>
internal sealed class RenderTarget(GL gl, InternalFormat format, bool hasDepth, int samples = 1) : IDisposable
{
    private readonly uint _framebuffer = gl.GenFramebuffer();
    /// <summary>
    /// Handles that are not needed stay 0, which OpenGL's delete calls ignore, so Dispose needs no
    /// cases.
    /// </summary>
    private readonly uint _colorSamples = samples > 1 ? gl.GenRenderbuffer() : 0;
    private readonly uint _depth = hasDepth ? gl.GenRenderbuffer() : 0;

    public uint Texture { get; } = samples > 1 ? 0 : gl.GenTexture();

    public PixelSize Size { get; private set; }

    public void Bind(PixelSize size)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
        if (size != Size)
        {
            // Allocate reads Size, so it is set first. New storage has undefined contents, so the
            // caller has to clear or cover it.
            Size = size;
            Allocate();
        }
    }

    /// <summary>Binds a target, or the window when there is none.</summary>
    public static void Bind(GL gl, RenderTarget? target, PixelSize size)
    {
        if (target is null)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
        }
        else
        {
            target.Bind(size);
        }
    }

    /// <summary>Copies the picture to another target of the same size, or to the window when there is none.</summary>
    public void CopyTo(RenderTarget? other)
    {
        Bind(gl, other, Size);
        // Binding the other target replaces the read binding as well as the draw binding, so this
        // one is attached for reading only afterwards. The other target stays bound for drawing
        // when the copy is done.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other?._framebuffer ?? 0);
        var (width, height) = Size;
        // Source and destination rectangles are equal, as OpenGL demands when it resolves a
        // multisampled picture.
        gl.BlitFramebuffer(
            0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public Engine.Texture ReadPixels()
    {
        var (width, height) = Size;
        var picture = new Engine.Texture(width, height);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _framebuffer);
        for (var y = 0; y < height; y++)
        {
            var row = picture.Pixels.AsSpan(y * width * Engine.Texture.BytesPerPixel);
            // OpenGL counts rows from the bottom and the picture from the top, so in a picture 100
            // high, row 0 is read from row 99.
            gl.ReadPixels(0, height - 1 - y, (uint)width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, row);
        }

        return picture;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(_framebuffer);
        gl.DeleteRenderbuffer(_colorSamples);
        gl.DeleteRenderbuffer(_depth);
        gl.DeleteTexture(Texture);
    }

    /// <summary>
    /// Attaches to whichever framebuffer is bound, so it may run only after Bind has bound this
    /// one.
    /// </summary>
    private void Allocate()
    {
        if (hasDepth)
        {
            AttachStorage(_depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        }

        if (samples > 1)
        {
            AttachStorage(_colorSamples, format, FramebufferAttachment.ColorAttachment0);
            return;
        }

        var size = ((uint)Size.Width, (uint)Size.Height);
        gl.AllocateTexture(Texture, size, format, TextureMinFilter.Linear, TextureWrapMode.ClampToEdge);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture, 0);
    }

    private void AttachStorage(uint buffer, InternalFormat storage, FramebufferAttachment attachment)
    {
        const RenderbufferTarget Target = RenderbufferTarget.Renderbuffer;
        gl.BindRenderbuffer(Target, buffer);
        // Colour and depth must have the same number of samples or the framebuffer is incomplete.
        // A count of 0 gives plain storage, which matches a texture.
        gl.RenderbufferStorageMultisample(Target, samples > 1 ? (uint)samples : 0, storage, (uint)Size.Width, (uint)Size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, Target, buffer);
    }
}
