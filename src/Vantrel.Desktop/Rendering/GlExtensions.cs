using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Vantrel.Desktop.Rendering;

/// <summary>Shorthands for the OpenGL calls that always come together.</summary>
internal static class GlExtensions
{
    /// <summary>Binds a texture and gives it storage of the given size, its pixels left for later.</summary>
    public static unsafe void AllocateTexture(
        this GL gl,
        uint texture,
        (uint Width, uint Height) size,
        InternalFormat format,
        TextureMinFilter shrinking,
        TextureWrapMode wrap)
    {
        const TextureTarget target = TextureTarget.Texture2D;
        gl.BindTexture(target, texture);
        gl.TexImage2D(target, 0, format, size.Width, size.Height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.SetSampling(shrinking, wrap);
    }

    /// <summary>Uploads whole rows of RGBA pixels into the bound texture, from the top row given.</summary>
    public static void UploadRows(this GL gl, ReadOnlySpan<byte> pixels, int width, int firstRow, int endRow)
    {
        var rows = pixels[(firstRow * width * Engine.Texture.BytesPerPixel)..];
        var (columns, rowCount) = ((uint)width, (uint)(endRow - firstRow));
        gl.TexSubImage2D(
            TextureTarget.Texture2D, 0, 0, firstRow, columns, rowCount, PixelFormat.Rgba, PixelType.UnsignedByte, rows);
    }

    /// <summary>Puts a picture into the bound texture at its place.</summary>
    public static void UploadPicture(this GL gl, Engine.TextureWrite picture)
    {
        var (x, y, width, height, pixels) = picture;
        gl.TexSubImage2D(
            TextureTarget.Texture2D, 0, x, y, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte,
            (ReadOnlySpan<byte>)pixels);
    }

    /// <summary>Sets how the bound texture is read.</summary>
    public static void SetSampling(this GL gl, TextureMinFilter shrinking, TextureWrapMode wrap)
    {
        const TextureTarget target = TextureTarget.Texture2D;
        gl.TexParameter(target, TextureParameterName.TextureMinFilter, (int)shrinking);
        gl.TexParameter(target, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        gl.TexParameter(target, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(target, TextureParameterName.TextureWrapT, (int)wrap);
    }

    /// <summary>Describes the bound buffer as records of tightly packed floats: so many for each attribute in turn.</summary>
    public static unsafe void SetFloatLayout(
        this GL gl, uint firstAttribute, ReadOnlySpan<int> floatCounts, bool perInstance = false)
    {
        var stride = 0;
        foreach (var count in floatCounts)
        {
            stride += count * sizeof(float);
        }

        var (attribute, offset) = (firstAttribute, 0);
        foreach (var count in floatCounts)
        {
            gl.EnableVertexAttribArray(attribute);
            gl.VertexAttribPointer(attribute, count, VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
            gl.VertexAttribDivisor(attribute, perInstance ? 1u : 0u);
            offset += count * sizeof(float);
            attribute++;
        }
    }

    public static void Upload<T>(this GL gl, BufferTargetARB target, uint buffer, ReadOnlySpan<T> data, BufferUsageARB usage)
        where T : unmanaged
    {
        gl.BindBuffer(target, buffer);
        gl.BufferData(target, MemoryMarshal.AsBytes(data), usage);
    }

    public static void SetEnabled(this GL gl, EnableCap capability, bool enabled)
    {
        if (enabled)
        {
            gl.Enable(capability);
        }
        else
        {
            gl.Disable(capability);
        }
    }
}
