namespace Vantrel.Engine.UI;

/// <summary>Places the active children, anchoring each to the node's upper left corner.</summary>
public abstract class GroupLayout : Layout
{
    /// <summary>Where the children sit when they leave room; one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    protected List<RectNode> Items { get; } = [];

    /// <summary>The size inside the padding.</summary>
    protected Vector2 Room => RectNode.Rect.Size - Padding.Total;

    public sealed override void Rebuild()
    {
        Items.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is RectNode { ActiveSelf: true, IgnoresLayout: false } child)
            {
                child.AnchorMin = child.AnchorMax = Anchor.TopLeft;
                Items.Add(child);
            }
        }

        Arrange();
    }

    protected static void RebuildInner(RectNode item)
    {
        if (item.Get<Layout>() is { Enabled: true } inner)
        {
            inner.Rebuild();
        }
    }

    protected abstract void Arrange();

    /// <summary>How far right and down the alignment pushes something that leaves the given room spare.</summary>
    protected Vector2 Aligned(Vector2 spare) => spare * new Vector2(Alignment.X, 1f - Alignment.Y);

    /// <summary>Puts an item's upper left corner the given way right and down from that of the room.</summary>
    protected void Place(RectNode item, Vector2 offset) =>
        item.AnchoredPosition = new Vector2(Padding.Left + offset.X - item.Rect.Min.X, -Padding.Top - offset.Y - item.Rect.Max.Y);
}
