namespace Vantrel.Engine.UI;

/// <summary>
/// A node with a rectangle that hangs from anchors in its parent's rectangle. Anchors and the pivot are fractions of a
/// rectangle's size from its lower left corner; y points up.
/// </summary>
public sealed class RectNode(string name) : Node(name)
{
    private Vector2 _anchorMin = Anchor.Center;
    private Vector2 _anchorMax = Anchor.Center;
    private Vector2 _pivot = Anchor.Center;
    private Vector2 _sizeDelta = new(100f);
    private Vector2 _anchoredPosition;
    private Vector2 _anchorPoint;

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Change(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Change(ref _anchorMax, value);
    }

    /// <summary>The point of the rectangle that is the node's position, and about which it turns and scales.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => Change(ref _pivot, value);
    }

    /// <summary>How much larger the rectangle is than the span between its anchors: its size, when they coincide.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Change(ref _sizeDelta, value);
    }

    /// <summary>The pivot's distance from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set => Place(value);
    }

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Rect { get; private set; } = new(-50f, -50f, 100f, 100f);

    public float Width
    {
        get => Rect.Width;
        set => SizeDelta = _sizeDelta with { X = value - AnchorSpan.X };
    }

    public float Height
    {
        get => Rect.Height;
        set => SizeDelta = _sizeDelta with { Y = value - AnchorSpan.Y };
    }

    /// <summary>Keeps a layout on the parent from placing this node.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>The upright box round the rectangle's corners in the world, which on a screen canvas means in pixels.</summary>
    public Rect WorldRect => BoxAround(Rect, WorldMatrix);

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set
        {
            base.LocalPosition = value;
            _anchoredPosition = value.AsVector2() - _anchorPoint;
        }
    }

    private Rect ParentRect => Parent is RectNode parent ? parent.Rect : default;

    private Vector2 AnchorSpan => ParentRect.Size * (_anchorMax - _anchorMin);

    /// <summary>Converts a point of the screen into the own space of a node on a screen canvas.</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint) => InverseTransformPoint(new Vector3(screenPoint, Position.Z)).AsVector2();

    /// <summary>Whether a point of the screen lies in the rectangle of a node on a screen canvas.</summary>
    public bool Contains(Vector2 screenPoint) => WorldRect.Contains(screenPoint) && Rect.Contains(ScreenToLocal(screenPoint));

    internal static Rect BoxAround(Rect area, in Matrix4x4 toWorld)
    {
        var middle = Vector2.Transform(area.Center, toWorld);
        var size = (Vector2.Abs(toWorld.X.AsVector2()) * area.Width) + (Vector2.Abs(toWorld.Y.AsVector2()) * area.Height);
        return new Rect(middle - (size / 2f), size);
    }

    protected override void OnParentChanged() => Place(_anchoredPosition);

    private void Change(ref Vector2 field, Vector2 value)
    {
        if (field != value)
        {
            field = value;
            Place(AnchoredPosition);
        }
    }

    private void Place(Vector2 anchoredPosition)
    {
        _anchoredPosition = anchoredPosition;
        _anchorPoint = ParentRect.Min + (ParentRect.Size * Vector2.Lerp(_anchorMin, _anchorMax, _pivot));
        var position = new Vector3(_anchorPoint + anchoredPosition, LocalPosition.Z);
        if (position != LocalPosition)
        {
            base.LocalPosition = position;
        }

        var size = AnchorSpan + _sizeDelta;
        var rect = new Rect(-size * _pivot, size);
        if (rect == Rect)
        {
            return;
        }

        Rect = rect;
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is RectNode child)
            {
                child.Place(child.AnchoredPosition);
            }
        }
    }
}
