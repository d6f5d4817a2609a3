namespace Vantrel.Engine.UI;

/// <summary>Chainable ways for templates to put a component on a node. Each returns the component.</summary>
public static class Widgets
{
    /// <summary>A picture that covers the rectangle, sliced if its sprite has borders. It stops the pointer.</summary>
    public static Image Image(this RectNode node, Sprite? sprite, Color? color = null) =>
        node.Add(new Image { Sprite = sprite, Color = color ?? Color.White });

    public static Image Image(this RectNode node, string spritePath, Color? color = null) =>
        node.Image(Sprite.Require(spritePath), color);

    /// <summary>A plain rectangle. It stops the pointer.</summary>
    public static Image Image(this RectNode node, Color color) => node.Add(new Image { Color = color });

    /// <summary>A picture that keeps its shape and lets the pointer through.</summary>
    public static Image Icon(this RectNode node, Sprite? sprite, Color? color = null) =>
        node.Add(new Image { Sprite = sprite, Color = color ?? Color.White, PreserveAspect = true, RaycastTarget = false });

    public static Image Icon(this RectNode node, string spritePath, Color? color = null) =>
        node.Icon(Sprite.Require(spritePath), color);

    /// <summary>Shows a sprite that may be missing: nothing then, where a bare image would be a white rectangle.</summary>
    public static void ShowOrHide(this Image image, Sprite? sprite) =>
        (image.Sprite, image.Enabled) = (sprite, sprite is not null);

    public static Image Filled(this Image image, float amount, FillDirection direction = FillDirection.Right)
    {
        (image.FillAmount, image.FillDirection) = (amount, direction);
        return image;
    }

    /// <summary>Lets the pointer through.</summary>
    public static T Untouchable<T>(this T graphic)
        where T : Graphic
    {
        graphic.RaycastTarget = false;
        return graphic;
    }

    public static Label Label(this RectNode node, string text, TextStyle? style = null) =>
        node.Add(new Label { Text = text, Style = style ?? TextStyle.Default });

    public static Label Aligned(this Label label, Vector2 alignment)
    {
        label.Alignment = alignment;
        return label;
    }

    public static Label Wrapped(this Label label)
    {
        label.Wraps = true;
        return label;
    }

    /// <summary>Keeps the rectangle as tall as a wrapped text, up to a most, or as wide as one that does not wrap.</summary>
    public static Label Fitted(this Label label, float mostHeight = float.PositiveInfinity)
    {
        label.Node.Add(new TextFit { FitsWidth = !label.Wraps, FitsHeight = label.Wraps, MostHeight = mostHeight });
        return label;
    }

    /// <summary>An invisible rectangle that stops the pointer.</summary>
    public static HitArea Blocker(this RectNode node) => node.Add(new HitArea());

    public static CanvasGroup Group(this RectNode node, float alpha = 1f) => node.Add(new CanvasGroup { Alpha = alpha });

    public static Button Button(this RectNode node) => node.Add(new Button());

    /// <summary>Makes a button of the picture's node.</summary>
    public static Button Button(this Image image)
    {
        image.RaycastTarget = true;
        return image.Node.Add(new Button { TargetGraphic = image });
    }

    public static StackLayout Row(this RectNode node, float spacing = 0f, Vector2? alignment = null, Margins padding = default) =>
        node.Add(new StackLayout { Spacing = spacing, Alignment = alignment ?? Anchor.Center, Padding = padding });

    public static StackLayout Column(
        this RectNode node, float spacing = 0f, Vector2? alignment = null, Margins padding = default) =>
        node.Add(new StackLayout
        {
            IsVertical = true,
            Spacing = spacing,
            Alignment = alignment ?? Anchor.Center,
            Padding = padding,
        });

    public static GridLayout Grid(
        this RectNode node, int columns, Vector2 cellSize, float spacing = 0f, Margins padding = default) =>
        node.Add(new GridLayout { Columns = columns, CellSize = cellSize, Spacing = new Vector2(spacing), Padding = padding });

    /// <summary>Keeps the node as wide as its row, or as tall as its column or grid.</summary>
    public static T Fitted<T>(this T layout)
        where T : GroupLayout
    {
        layout.FitsWidth = layout is StackLayout { IsVertical: false };
        layout.FitsHeight = !layout.FitsWidth;
        return layout;
    }

    public static StackLayout Stretching(this StackLayout layout)
    {
        layout.StretchesChildren = true;
        return layout;
    }

    /// <summary>Makes a text field of the node, which brings its own background.</summary>
    public static TextInput TextInput(this RectNode node, TextStyle style, string placeholder = "")
    {
        const float inset = 18f;
        const float placeholderAlpha = 0.45f;
        return node.Add(new TextInput
        {
            Placeholder = Line("Placeholder", placeholder, style.Colored(style.Color.WithAlpha(placeholderAlpha))),
            Label = Line("Text", "", style),
        });

        Label Line(string name, string text, TextStyle look) =>
            node.Child(name).Stretch(inset, 0f).Label(text, look).Aligned(Anchor.Center);
    }

    /// <summary>A masked scroll view with an empty content: go on with <c>.Content.Column(...).Fitted()</c>.</summary>
    public static ScrollView Scroll(this RectNode node)
    {
        node.Masked().Blocker();
        return node.Add(new ScrollView { Content = node.Child("Content").AlongTop(0f) });
    }
}
