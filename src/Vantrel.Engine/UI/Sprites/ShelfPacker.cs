namespace Vantrel.Engine.UI;

/// <summary>Hands out rectangles of a square page, in rows of similar height.</summary>
internal sealed class ShelfPacker(int pageSize)
{
    /// <summary>How much taller than a rectangle its shelf may be before a new shelf is the better place.</summary>
    private const float Slack = 1.4f;

    private readonly List<Shelf> _shelves = [];
    private int _usedHeight;

    public void Clear()
    {
        _shelves.Clear();
        _usedHeight = 0;
    }

    public bool TryPlace(int width, int height, out int x, out int y)
    {
        var shelf = FindShelf(width, height, height * Slack) ?? OpenShelf(height) ?? FindShelf(width, height, pageSize);
        if (shelf is null)
        {
            (x, y) = (0, 0);
            return false;
        }

        (x, y) = (shelf.UsedWidth, shelf.Y);
        shelf.UsedWidth += width;
        return true;
    }

    private Shelf? FindShelf(int width, int height, float tallest) =>
        _shelves.Find(shelf => shelf.Height >= height && shelf.Height <= tallest && shelf.UsedWidth + width <= pageSize);

    private Shelf? OpenShelf(int height)
    {
        if (_usedHeight + height > pageSize)
        {
            return null;
        }

        var shelf = new Shelf(_usedHeight, height);
        _shelves.Add(shelf);
        _usedHeight += height;
        return shelf;
    }

    private sealed record Shelf(int Y, int Height)
    {
        public int UsedWidth { get; set; }
    }
}
