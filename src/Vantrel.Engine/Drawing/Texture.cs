namespace Vantrel.Engine;

/// <summary>
/// Pixels for the renderer to upload: RGBA bytes with premultiplied alpha, the top row first. Texture coordinates start
/// at the top left.
/// </summary>
public sealed class Texture(int width, int height)
{
    public const int BytesPerPixel = 4;

    public int Width { get; } = width;

    public int Height { get; private set; } = height;

    public byte[] Pixels { get; private set; } = new byte[width * height * BytesPerPixel];

    /// <summary>Whether coordinates beyond the edge wrap around.</summary>
    public bool Repeats { get; init; }

    /// <summary>
    /// Whether this is a column of square pages, which can grow. Its coordinates then count pages: a y of 1.5 is halfway
    /// down the second.
    /// </summary>
    public bool IsPaged { get; init; }

    /// <summary>The rows written since the last <see cref="TakeChangedRows"/>.</summary>
    private (int First, int End)? _changedRows;

    public void MarkRowsChanged(int firstRow, int rowCount)
    {
        var (first, end) = _changedRows ?? (Height, 0);
        _changedRows = (Math.Min(first, firstRow), Math.Max(end, firstRow + rowCount));
    }

    public (int First, int End)? TakeChangedRows()
    {
        var rows = _changedRows;
        _changedRows = null;
        return rows;
    }

    internal void AddPage()
    {
        var pixels = Pixels;
        Height += Width;
        Array.Resize(ref pixels, Width * Height * BytesPerPixel);
        Pixels = pixels;
    }
}
