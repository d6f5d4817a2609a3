namespace Vantrel.Engine;

/// <summary>
/// Pixels for the renderer to upload: RGBA bytes with premultiplied alpha, the top row first. Texture coordinates start
/// at the top left.
/// </summary>
public sealed class Texture(int width, int height)
{
    public const int BytesPerPixel = 4;

    /// <summary>
    /// The pictures written into each page and not yet taken. A paged texture keeps no pixels of its own: the graphics
    /// card's copy holds them, and a picture is held here only until it is uploaded.
    /// </summary>
    private readonly List<Queue<TextureWrite>> _pendingWrites = [];

    /// <summary>Whether writes to each page have been taken since it was added or cleared.</summary>
    private readonly List<bool> _pageTaken = [];

    /// <summary>The rows written since the last <see cref="TakeChangedRows()"/>.</summary>
    private (int First, int End)? _changedRows;

    public int Width { get; } = width;

    public int Height { get; private set; } = height;

    /// <summary>All the pixels of a texture that is not paged; a paged one has none.</summary>
    public byte[] Pixels { get; } = new byte[width * height * BytesPerPixel];

    /// <summary>Whether coordinates beyond the edge wrap around.</summary>
    public bool Repeats { get; init; }

    /// <summary>
    /// Whether this is a column of square pages, which can grow and shrink. Its coordinates then count pages: a y of 1.5 is
    /// halfway down the second.
    /// </summary>
    public bool IsPaged { get; init; }

    public int PageCount => _pendingWrites.Count;

    /// <summary>
    /// Whether a new copy of a page was made after its writes had been taken by another, so that the new one lacks them:
    /// whoever writes the pages must write them all again.
    /// </summary>
    public bool HasLostPages { get; private set; }

    /// <summary>Of a texture that is not paged.</summary>
    public void MarkRowsChanged(int firstRow, int rowCount) =>
        _changedRows = Widen(_changedRows, firstRow, firstRow + rowCount);

    public (int First, int End)? TakeChangedRows()
    {
        var rows = _changedRows;
        _changedRows = null;
        return rows;
    }

    /// <summary>The pictures written into a page and not yet taken, oldest first.</summary>
    public IReadOnlyCollection<TextureWrite> PendingWrites(int page) => _pendingWrites[page];

    /// <summary>Takes the oldest picture written into a page, to upload.</summary>
    public bool TryTakeWrite(int page, out TextureWrite write)
    {
        var taken = _pendingWrites[page].TryDequeue(out write);
        _pageTaken[page] |= taken;
        return taken;
    }

    /// <summary>Says that a copy of a page is made afresh, holding none of the pictures taken before.</summary>
    public void NoteNewCopy(int page) => HasLostPages |= _pageTaken[page];

    /// <summary>A page's place is counted from its top left.</summary>
    internal void Write(int page, TextureWrite write) => _pendingWrites[page].Enqueue(write);

    /// <summary>Forgets every page's pictures, taken or not: the pages are to be written afresh.</summary>
    internal void ClearPages()
    {
        _pendingWrites.ForEach(static writes => writes.Clear());
        for (var page = 0; page < _pageTaken.Count; page++)
        {
            _pageTaken[page] = false;
        }

        HasLostPages = false;
    }

    internal void AddPage()
    {
        _pendingWrites.Add([]);
        _pageTaken.Add(false);
        Height += Width;
    }

    /// <summary>Lets go of the pages from the given one on.</summary>
    internal void RemovePagesFrom(int page)
    {
        _pendingWrites.RemoveRange(page, _pendingWrites.Count - page);
        _pageTaken.RemoveRange(page, _pageTaken.Count - page);
        Height = _pendingWrites.Count * Width;
    }

    private static (int First, int End) Widen((int First, int End)? rows, int first, int end) =>
        rows is var (oldFirst, oldEnd) ? (Math.Min(oldFirst, first), Math.Max(oldEnd, end)) : (first, end);
}
