namespace Vantrel.Engine.UI;

/// <summary>Chooses how many pixels a unit of the screen canvas on the same node takes.</summary>
public sealed class CanvasScaler : UiComponent
{
    public static readonly Vector2 ReferenceSize = new(640f, 1136f);

    /// <summary>0 keeps the reference width, 1 the reference height. Unset, the whole reference size always fits.</summary>
    public float? Match { get; set; }

    internal float ScaleFor(Vector2 screen)
    {
        var ratio = screen / ReferenceSize;
        return Match is { } match ? ratio.X * MathF.Pow(ratio.Y / ratio.X, match) : MathF.Min(ratio.X, ratio.Y);
    }
}
