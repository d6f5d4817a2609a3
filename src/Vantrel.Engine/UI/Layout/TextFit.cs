namespace Vantrel.Engine.UI;

/// <summary>Sizes a label's rectangle to its text.</summary>
public sealed class TextFit : Layout
{
    /// <summary>The tallest that the rectangle grows; a text that needs more is shrunk to fit, as in any label.</summary>
    public float MostHeight { get; set; } = float.PositiveInfinity;

    public override void Rebuild()
    {
        if (Node.Get<Label>() is { } label)
        {
            var size = label.PreferredSize;
            Fit(size with { Y = MathF.Min(size.Y, MostHeight) });
        }
    }
}
