namespace Vantrel.InGame;

/// <summary>Pieces that several of the stage's popups are built from.</summary>
internal static class PopupParts
{
    /// <summary>Sparkles that come and go over an area.</summary>
    public static ParticleStyle Glints(float width, float height) => new()
    {
        Sprite = ParticleShapes.Sparkle,
        Colors = [Color.White, Palette.Gold],
        Rate = 6f,
        Duration = 1f,
        Loops = true,
        Area = new Vector3(width, height, 0f),
        Lifetime = (0.6f, 0.9f),
        Size = (24f, 46f),
        FollowsNode = true,
    };

    /// <summary>A place in a column for a picture that floats, by default in sunbeams.</summary>
    public static Image Showcase(this RectNode column, float height, Vector2 pictureSize, bool hasRays = true)
    {
        var showcase = column.Child("Showcase").Size(ColumnParts.TextWidth, height);
        if (hasRays)
        {
            showcase.Child("Rays").Size(height * 1.25f).Rays();
        }

        var picture = showcase.Child("Picture").Size(pictureSize.X, pictureSize.Y).Bobbing(5f).Icon(sprite: null);
        showcase.Child("Glints").Emitting(Glints(height * 1.2f, height * 0.8f));
        return picture;
    }

    /// <summary>A button that says what it does above what that costs.</summary>
    public static (Button Button, Label Price) OfferButton(
        this RectNode line, string caption, Color color, string icon, string price)
    {
        var button = line.Child(caption).Size(224f, 124f).TextButton(caption, color);
        button.Caption.RectNode.AlongTop(48f, gap: 8f, sides: 14f);
        button.Caption.FontSize = 38f;
        var tag = button.Face.Child("Price").Pin(Anchor.Bottom).At(0f, 9f).Size(170f, 46f);
        tag.Pill(Surfaces.EdgeOf(color).WithAlpha(0.4f));
        tag.Child("Icon").Anchor(Anchor.Left).At(24f, 0f).Size(50f).Icon(icon);
        return (button, tag.Child("Amount").Stretch(52f, 0f, 14f, 0f).Label(price, TextStyles.On(color, 32f)));
    }
}
