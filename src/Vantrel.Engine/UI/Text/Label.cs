namespace Vantrel.Engine.UI;

/// <summary>Text in a node's rectangle, shrunk to fit. By default it is centred and keeps to its own line breaks.</summary>
public sealed partial class Label : Graphic
{
    private readonly TextLayout _layout = new();
    private TextStyle _style = TextStyle.Default;
    private (string Text, TextStyle Style, bool RichText)? _read;
    private (Rect Box, Vector2 Alignment, bool Wraps)? _arranged;
    private (float WrapWidth, Vector2 Size)? _measured;

    public Label()
    {
        RaycastTarget = false;
    }

    public string Text
    {
        get;
        set => field = value ?? "";
    } = "";

    /// <summary>Setting a style also sets the label's colour.</summary>
    public TextStyle Style
    {
        get => _style;
        set => (_style, Color) = (value, value.Color);
    }

    public float FontSize
    {
        get => _style.Size;
        set => _style = _style.Sized(value);
    }

    /// <summary>Where the text sits in the rectangle; one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public bool Wraps { get; set; }

    /// <summary>Whether tags are read. Switch it off for text that the player wrote.</summary>
    public bool RichText { get; set; } = true;

    /// <summary>The size that the text needs unshrunk; if it wraps, at the present width.</summary>
    public Vector2 PreferredSize
    {
        get
        {
            Read();
            var wrapWidth = Wraps && RectNode.Width > 0f ? RectNode.Width : float.PositiveInfinity;
            if (_measured?.WrapWidth != wrapWidth)
            {
                _measured = (wrapWidth, _layout.Measure(wrapWidth));
            }

            return _measured!.Value.Size;
        }
    }

    /// <summary>The area that the text covers, in the node's own space.</summary>
    public Rect TextRect
    {
        get
        {
            Arrange();
            return _layout.Extent;
        }
    }

    /// <summary>The id of the link under a point of the screen, or null.</summary>
    public string? LinkAt(Vector2 screenPoint)
    {
        Arrange();
        var point = RectNode.ScreenToLocal(screenPoint);
        foreach (var placed in _layout.Placed)
        {
            if (placed.Cell.Contains(point))
            {
                return placed.Character.Link;
            }
        }

        return null;
    }

    /// <summary>Where a caret stands before the character of the given index, in a text of one line.</summary>
    internal Vector2 PointBefore(int index)
    {
        Arrange();
        var placed = _layout.Placed;
        return placed.IsEmpty ? new Vector2(TextRect.Min.X, RectNode.Rect.Center.Y)
            : new Vector2(index < placed.Length ? placed[index].Pen.X : placed[^1].Cell.Max.X, TextRect.Center.Y);
    }

    private void Read()
    {
        if (_read != (Text, _style, RichText))
        {
            _read = (Text, _style, RichText);
            _layout.SetText(Text, _style, RichText);
            (_arranged, _measured) = (null, null);
        }
    }

    private void Arrange()
    {
        Read();
        if (_arranged != (RectNode.Rect, Alignment, Wraps))
        {
            _arranged = (RectNode.Rect, Alignment, Wraps);
            _layout.Arrange(RectNode.Rect, Alignment, Wraps);
        }
    }
}
