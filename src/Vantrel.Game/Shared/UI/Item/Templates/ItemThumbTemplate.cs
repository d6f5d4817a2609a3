namespace Shared.OutGame;

/// <summary>The look of an item's thumbnail.</summary>
public static class ItemThumbTemplate
{
    /// <summary>A square thumbnail, with its count across the foot of the picture.</summary>
    /// <param name="countStyle">By default, outlined white that suits the size.</param>
    public static Template<ItemThumbView> Of(float size, TextStyle? countStyle = null) => new(() =>
    {
        var style = countStyle ?? TextStyles.Caption.Sized(MathF.Round(MathF.Max(size * 0.28f, 20f)));
        var root = new RectNode("ItemThumb").Size(size);
        return root.Add(new ItemThumbView
        {
            _rt = root,
            _img = root.Child("Icon").Stretch(size * 0.07f, 0f, size * 0.07f, size * 0.14f).Icon(sprite: null),
            _countText = root.Child("Count").AlongBottom(style.Size).Label("", style),
        });
    });
}
