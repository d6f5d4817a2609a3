namespace Shared.UI;

/// <summary>What goes into a <see cref="PopupFrame.AsColumn"/>, one below the other.</summary>
public static class ColumnParts
{
    public const float TextWidth = 456f;

    /// <summary>
    /// Some nine lines of body text. A server's text may ask for more, in line breaks or in large type, and would push the
    /// popup's buttons off the screen; it is shrunk instead.
    /// </summary>
    public const float MostTextHeight = 300f;

    /// <summary>Some two lines of a name over a paragraph, so that the two of them leave the popup on the screen.</summary>
    public const float MostHeadingHeight = 130f;

    /// <summary>Wrapped text that takes the height that it needs, up to a most.</summary>
    public static Label Paragraph(this RectNode column, string text = "", TextStyle? style = null) =>
        column.WrappedText(text, style ?? TextStyles.Body, MostTextHeight);

    /// <summary>A name from the content, over a <see cref="Paragraph"/>.</summary>
    public static Label Heading(this RectNode column, TextStyle style) => column.WrappedText("", style, MostHeadingHeight);

    public static Button WideButton(this RectNode column, string caption, Color color, string? icon = null) =>
        column.Child(caption.Length > 0 ? caption : "Button").Size(400f, 88f).TextButton(caption, color, icon);

    /// <summary>A row of the column's width, whose children are lined up about its middle.</summary>
    public static RectNode Line(this RectNode column, string name, float height, float spacing = 20f)
    {
        var line = column.Child(name).Size(TextWidth, height);
        line.Row(spacing);
        return line;
    }

    /// <summary>A picture that floats gently.</summary>
    public static void Emblem(this RectNode column, Sprite sprite, float size = 130f) =>
        column.Child("Emblem").Size(size).Child("Picture").Size(size).Bobbing(4f).Icon(sprite);

    private static Label WrappedText(this RectNode column, string text, TextStyle style, float mostHeight) =>
        column.Child("Text").Size(TextWidth, 0f).Label(text, style).Wrapped().Fitted(mostHeight);
}
