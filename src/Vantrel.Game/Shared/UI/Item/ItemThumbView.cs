/*
 * Shows an item's sprite and count on whichever of the optional image and label exist. Init fills
 * both from the item data, and the two setters can also be called alone. PlayGetAnim joins its
 * tweens into one sequence tied to this component.
 */
namespace Shared.OutGame;

/// <summary>An item's picture with its count.</summary>
public sealed class ItemThumbView : Component
{
    private const float GetAnimSeconds = 0.4f;
    private const float GetAnimScale = 2f;

    public required RectNode _rt { get; init; }

    public Image? _img { get; init; }

    public Label? _countText { get; init; }

    public RectNode Root => _rt;

    public void Init(ItemData? data)
    {
        // Null data leaves the current picture and count untouched.
        if (data is not null)
        {
            SetItemSprite(data.ThumbPath);
            SetCount(data.CountText);
        }
    }

    public void SetItemSprite(string path)
    {
        if (_img is not null)
        {
            _img.Sprite = QVResource.Load<Sprite>(path);

            // An image without a sprite would be a white square.
            _img.Enabled = _img.Sprite is not null;
        }
    }

    public void SetCount(string text) => _countText?.Text = text;

    /// <summary>A copy of the picture and the count swell and fade away.</summary>
    public void PlayGetAnim(Action? onComplete = null)
    {
        var animation = new Sequence();
        if (_img is { Sprite: { } sprite, RectNode: var icon })
        {
            // The copy gets the icon's size and position so that it starts exactly over it, while
            // the icon itself keeps its scale and alpha.
            var copy = _rt.Child(icon.Name).Size(icon.Width, icon.Height);
            copy.Position = icon.Position;
            SwellAway(animation, copy.Icon(sprite));
        }

        if (_countText is not null)
        {
            // The label itself is animated, not a copy, so it ends at alpha 0 and twice its size.
            SwellAway(animation, _countText);
        }

        animation.OnComplete(onComplete).TiedTo(this).Play();
    }

    /// <summary>
    /// Joined tweens run side by side, so picture and count together take 0.4 seconds. The explicit
    /// start values make a replay begin at full size and opacity, whatever the last one left.
    /// </summary>
    private static void SwellAway(Sequence animation, Graphic graphic) => animation
        .Join(graphic.Node.TweenScale(GetAnimScale, GetAnimSeconds).From(Vector3.One).WithEase(Ease.InQuad))
        .Join(graphic.TweenFade(0f, GetAnimSeconds).From(1f).WithEase(Ease.InQuad));
}
