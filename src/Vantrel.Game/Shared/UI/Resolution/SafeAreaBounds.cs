namespace Shared.UI;

/// <summary>Fits a rectangle to the chosen edges of the screen's safe area, once.</summary>
public sealed class SafeAreaBounds : UiComponent
{
    /// <summary>By default this component's own node.</summary>
    public RectNode? _rectTransform { get; init; }

    public bool _top { get; init; } = true;

    public bool _bottom { get; init; }

    public bool _left { get; init; }

    public bool _right { get; init; }

    public void Fit(Rect safeArea, Vector2 screenSize)
    {
        var (min, max) = (safeArea.Min / screenSize, safeArea.Max / screenSize);
        (_rectTransform ?? RectNode).Anchor(
            new Vector2(_left ? min.X : 0f, _bottom ? min.Y : 0f),
            new Vector2(_right ? max.X : 1f, _top ? max.Y : 1f));
    }

    protected override void OnCreate() => Fit(Screen.SafeArea, Screen.Size);
}
