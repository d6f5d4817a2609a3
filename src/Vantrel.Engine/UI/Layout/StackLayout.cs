namespace Vantrel.Engine.UI;

/// <summary>Lines its children up at their own sizes: in a row from the left, or in a column from the top.</summary>
public sealed class StackLayout : GroupLayout
{
    public bool IsVertical { get; init; }

    public float Spacing { get; set; }

    /// <summary>Gives the children of a column its full width, those of a row its full height.</summary>
    public bool StretchesChildren { get; set; }

    /// <summary>Starts with the last child.</summary>
    public bool IsReversed { get; set; }

    private Vector2 Along => IsVertical ? Vector2.UnitY : Vector2.UnitX;

    private Vector2 Across => Vector2.One - Along;

    protected override void Arrange()
    {
        if (IsReversed)
        {
            Items.Reverse();
        }

        var content = MeasureItems();
        Fit(content);

        var cursor = Aligned(Room - content) * Along;
        foreach (var item in Items)
        {
            Place(item, cursor + (Aligned(Room - item.Rect.Size) * Across));
            cursor += (item.Rect.Size + new Vector2(Spacing)) * Along;
        }
    }

    private Vector2 MeasureItems()
    {
        var length = Along * Spacing * Math.Max(Items.Count - 1, 0);
        var thickness = Vector2.Zero;
        foreach (var item in Items)
        {
            if (StretchesChildren)
            {
                item.SizeDelta = (item.SizeDelta * Along) + (Room * Across);
            }

            RebuildInner(item);
            length += item.Rect.Size * Along;
            thickness = Vector2.Max(thickness, item.Rect.Size * Across);
        }

        return length + thickness;
    }
}
