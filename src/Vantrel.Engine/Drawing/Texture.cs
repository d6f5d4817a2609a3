namespace Vantrel.Engine;

/// <summary>
/// Pixels for the renderer to upload: RGBA bytes with premultiplied alpha, the top row first. Texture coordinates start
/// at the top left.
/// </summary>
public sealed class Texture(int width, int height)
{
    public const int BytesPerPixel = 4;

    /// <summary>
    /// A paged texture keeps no pixels of its own: the graphics card's copy holds them, and a picture is held here only
    /// until it is uploaded.
    /// </summary>
    private readonly List<Page> _pages = [];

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

    public int PageCount => _pages.Count;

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
    public IReadOnlyCollection<TextureWrite> PendingWrites(int page) => _pages[page].Pending;

    /// <summary>Takes the oldest picture written into a page, to upload.</summary>
    public bool TryTakeWrite(int page, out TextureWrite write)
    {
        var taken = _pages[page].Pending.TryDequeue(out write);
        _pages[page].IsTaken |= taken;
        return taken;
    }

    /// <summary>Says that a copy of a page is made afresh, holding none of the pictures taken before.</summary>
    public void NoteNewCopy(int page) => HasLostPages |= _pages[page].IsTaken;

    /// <summary>A page's place is counted from its top left.</summary>
    internal void Write(int page, TextureWrite write) => _pages[page].Pending.Enqueue(write);

    /// <summary>Forgets every page's pictures, taken or not: the pages are to be written afresh.</summary>
    internal void ClearPages()
    {
        _pages.ForEach(static page => page.Clear());
        HasLostPages = false;
    }

    internal void AddPage()
    {
        _pages.Add(new Page());
        Height += Width;
    }

    /// <summary>Lets go of the pages from the given one on.</summary>
    internal void RemovePagesFrom(int page)
    {
        _pages.RemoveRange(page, _pages.Count - page);
        Height = _pages.Count * Width;
    }

    /// <summary>The pictures written into a page and not yet taken, and whether any were taken since it was cleared.</summary>
    private sealed class Page
    {
        public Queue<TextureWrite> Pending { get; } = [];

        public bool IsTaken { get; set; }

        public void Clear()
        {
            Pending.Clear();
            IsTaken = false;
        }
    }

    private static (int First, int End) Widen((int First, int End)? rows, int first, int end) =>
        rows is var (oldFirst, oldEnd) ? (Math.Min(oldFirst, first), Math.Max(oldEnd, end)) : (first, end);
}
