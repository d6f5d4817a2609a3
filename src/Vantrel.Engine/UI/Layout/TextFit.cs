namespace Vantrel.Engine.UI;

/// <summary>Sizes a label's rectangle to its text.</summary>
public sealed class TextFit : Layout
{
    public override void Rebuild()
    {
        if (Node.Get<Label>() is { } label)
        {
            Fit(label.PreferredSize);
        }
    }
}
