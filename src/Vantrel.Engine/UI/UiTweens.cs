/*
 * Builds tweens that write one property of a group, graphic, image or node through a pair of
 * lambdas, and ties each to the object it changes. Most read their start from the property through
 * a getter, while the shine runs from 0 to 1 whatever its present value.
 */
using Vantrel.Engine.Tweens;

namespace Vantrel.Engine.UI;

/// <summary>Tweens of UI properties. Each is tied to its node.</summary>
public static class UiTweens
{
    /// <summary>
    /// Fades the node with its children, as drawing multiplies this alpha down the tree. At 0 they
    /// are skipped but still stop the pointer, which heeds only BlocksRaycasts.
    /// </summary>
    public static ValueTween<float> TweenFade(this CanvasGroup group, float to, float duration) =>
        Tween.To(() => group.Alpha, alpha => group.Alpha = alpha, to, duration).TiedTo(group);

    public static ValueTween<float> TweenFade(this Graphic graphic, float to, float duration) =>
        Tween.To(() => graphic.Alpha, alpha => graphic.Alpha = alpha, to, duration).TiedTo(graphic);

    public static ValueTween<Color> TweenColor(this Graphic graphic, Color to, float duration) =>
        Tween.To(() => graphic.Color, color => graphic.Color = color, to, duration).TiedTo(graphic);

    public static ValueTween<float> TweenFill(this Image image, float to, float duration) =>
        Tween.To(() => image.FillAmount, amount => image.FillAmount = amount, to, duration).TiedTo(image);

    /// <summary>One sweep of the streak of light across the image.</summary>
    public static ValueTween<float> TweenShine(this Image image, float duration) =>
        Tween.Value(0f, 1f, duration, position => image.Shine = position).TiedTo(image);

    public static ValueTween<Vector2> TweenAnchored(this RectNode node, Vector2 to, float duration) =>
        Tween.To(() => node.AnchoredPosition, position => node.AnchoredPosition = position, to, duration).TiedTo(node);

    /// <summary>
    /// Reads Y afresh at each step, so a tween of Y can run alongside.
    /// </summary>
    public static ValueTween<float> TweenAnchoredX(this RectNode node, float to, float duration) =>
        Tween.To(() => node.AnchoredPosition.X, x => node.At(x, node.AnchoredPosition.Y), to, duration).TiedTo(node);

    public static ValueTween<float> TweenAnchoredY(this RectNode node, float to, float duration) =>
        Tween.To(() => node.AnchoredPosition.Y, y => node.At(node.AnchoredPosition.X, y), to, duration).TiedTo(node);
}
