namespace Vantrel.Engine;

/// <summary>
/// Pixels for the renderer to upload: RGBA bytes with premultiplied alpha, the top row first. Texture coordinates start
/// at the top left.
/// </summary>
public sealed class Texture(int width, int height)
{
    public const int BytesPerPixel = 4;

    /// <summary>A paged texture keeps each page apart, so that adding one copies none of the others.</summary>
    private readonly List<byte[]> _pages = [];

    /// <summary>The rows of each page written since the last <see cref="TakeChangedRows(int)"/> for it.</summary>
    private readonly List<(int First, int End)?> _changedPageRows = [];

    /// <summary>The rows written since the last <see cref="TakeChangedRows()"/>.</summary>
    private (int First, int End)? _changedRows;

    public int Width { get; } = width;

    public int Height { get; private set; } = height;

    /// <summary>All the pixels of a texture that is not paged; <see cref="PagePixels"/> holds those of a paged one.</summary>
    public byte[] Pixels { get; } = new byte[width * height * BytesPerPixel];

    /// <summary>Whether coordinates beyond the edge wrap around.</summary>
    public bool Repeats { get; init; }

    /// <summary>
    /// Whether this is a column of square pages, which can grow and shrink. Its coordinates then count pages: a y of 1.5 is
    /// halfway down the second.
    /// </summary>
    public bool IsPaged { get; init; }

    public int PageCount => _pages.Count;

    public byte[] PagePixels(int page) => _pages[page];

    /// <summary>Rows count from the top of the first page.</summary>
    public void MarkRowsChanged(int firstRow, int rowCount)
    {
        if (!IsPaged)
        {
            _changedRows = Widen(_changedRows, firstRow, firstRow + rowCount);
            return;
        }

        for (var page = firstRow / Width; page < _pages.Count && page * Width < firstRow + rowCount; page++)
        {
            var top = page * Width;
            _changedPageRows[page] = Widen(
                _changedPageRows[page], Math.Max(firstRow - top, 0), Math.Min(firstRow + rowCount - top, Width));
        }
    }

    public (int First, int End)? TakeChangedRows()
    {
        var rows = _changedRows;
        _changedRows = null;
        return rows;
    }

    /// <summary>The rows of one page written since it was last asked, counted from the page's top.</summary>
    public (int First, int End)? TakeChangedRows(int page)
    {
        var rows = _changedPageRows[page];
        _changedPageRows[page] = null;
        return rows;
    }

    internal void AddPage()
    {
        _pages.Add(new byte[Width * Width * BytesPerPixel]);
        _changedPageRows.Add(null);
        Height += Width;
    }

    /// <summary>Lets go of the pages from the given one on.</summary>
    internal void RemovePagesFrom(int page)
    {
        _pages.RemoveRange(page, _pages.Count - page);
        _changedPageRows.RemoveRange(page, _changedPageRows.Count - page);
        Height = _pages.Count * Width;
    }

    private static (int First, int End) Widen((int First, int End)? rows, int first, int end) =>
        rows is var (oldFirst, oldEnd) ? (Math.Min(oldFirst, first), Math.Max(oldEnd, end)) : (first, end);
}
