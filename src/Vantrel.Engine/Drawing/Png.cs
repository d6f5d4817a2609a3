using SkiaSharp;

namespace Vantrel.Engine;

/// <summary>Writes textures as PNG files.</summary>
public static class Png
{
    /// <summary>Creates the file's folder when it is missing.</summary>
    public static void SavePng(this Texture texture, string path)
    {
        var info = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(info, texture.Pixels);
        using var png = image.Encode();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }
}
