namespace Vantrel.Engine.UI;

/// <summary>Chainable placement: <c>parent.Child("Title").Anchor(Anchor.Top).At(0, -40).Size(300, 80)</c>.</summary>
public static class Placement
{
    /// <summary>A new last child, centred and 100 units square.</summary>
    public static RectNode Child(this Node parent, string name) => new RectNode(name).Under(parent);

    /// <summary>Makes the node the last child of <paramref name="parent"/>, keeping its anchors and offsets.</summary>
    public static RectNode Under(this RectNode node, Node parent)
    {
        node.SetParent(parent, keepWorldPose: false);
        return node;
    }

    /// <summary>Hangs the node from a point of its parent. The pivot stays, so <see cref="At"/> places the centre.</summary>
    public static RectNode Anchor(this RectNode node, Vector2 anchor) => node.Anchor(anchor, anchor);

    public static RectNode Anchor(this RectNode node, Vector2 min, Vector2 max)
    {
        (node.AnchorMin, node.AnchorMax) = (min, max);
        return node;
    }

    public static RectNode Pivot(this RectNode node, Vector2 pivot)
    {
        node.Pivot = pivot;
        return node;
    }

    /// <summary>Anchor and pivot in one: <see cref="At"/> then gives the gap between the two nodes' like edges.</summary>
    public static RectNode Pin(this RectNode node, Vector2 point) => node.Anchor(point).Pivot(point);

    public static RectNode At(this RectNode node, float x, float y)
    {
        node.AnchoredPosition = new Vector2(x, y);
        return node;
    }

    public static RectNode Size(this RectNode node, float width, float height)
    {
        node.SizeDelta = new Vector2(width, height);
        return node;
    }

    public static RectNode Size(this RectNode node, float side) => node.Size(side, side);

    /// <summary>Fills the parent, but for the margins. Negative margins reach beyond it.</summary>
    public static RectNode Stretch(this RectNode node, Margins margins = default)
    {
        node.Anchor(Vector2.Zero, Vector2.One).SizeDelta = -margins.Total;
        node.AnchoredPosition = new Vector2(margins.Left, margins.Bottom) - (margins.Total * node.Pivot);
        return node;
    }

    public static RectNode Stretch(this RectNode node, float horizontal, float vertical) =>
        node.Stretch(new Margins(horizontal, vertical));

    public static RectNode Stretch(this RectNode node, float left, float top, float right, float bottom) =>
        node.Stretch(new Margins(left, top, right, bottom));

    /// <summary>A band across the parent's width, <paramref name="gap"/> below its top edge.</summary>
    public static RectNode AlongTop(this RectNode node, float height, float gap = 0f, float sides = 0f) =>
        node.Anchor(UI.Anchor.TopLeft, UI.Anchor.TopRight).Pivot(UI.Anchor.Top).At(0f, -gap).Size(-2f * sides, height);

    /// <summary>A band across the parent's width, <paramref name="gap"/> above its bottom edge.</summary>
    public static RectNode AlongBottom(this RectNode node, float height, float gap = 0f, float sides = 0f) =>
        node.Anchor(UI.Anchor.BottomLeft, UI.Anchor.BottomRight).Pivot(UI.Anchor.Bottom).At(0f, gap).Size(-2f * sides, height);

    public static RectNode Scaled(this RectNode node, float scale)
    {
        node.LocalScale = new Vector3(scale);
        return node;
    }

    /// <summary>Turns the node counter-clockwise.</summary>
    public static RectNode Turned(this RectNode node, float degrees)
    {
        node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * Maths.DegreesToRadians);
        return node;
    }

    public static RectNode Hidden(this RectNode node)
    {
        node.SetActive(false);
        return node;
    }

    /// <summary>Leaves the node out of its parent's layout.</summary>
    public static RectNode Floating(this RectNode node)
    {
        node.IgnoresLayout = true;
        return node;
    }

    /// <summary>Cuts the children off at the node's rectangle.</summary>
    public static RectNode Masked(this RectNode node)
    {
        node.Add(new Mask());
        return node;
    }

    /// <summary>Draws the node and its children at their own place among all canvases.</summary>
    public static RectNode SortedAt(this RectNode node, int sortOrder)
    {
        node.Add(new Canvas { SortOrder = sortOrder });
        return node;
    }
}
