namespace Vantrel.Engine;

/// <summary>A picture written into a page of a paged texture, for the renderer to upload: its place and its pixels.</summary>
public readonly record struct TextureWrite(int X, int Y, int Width, int Height, byte[] Pixels)
{
    public bool Contains(int x, int y) => x >= X && x < X + Width && y >= Y && y < Y + Height;
}
