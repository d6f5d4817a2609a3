namespace Vantrel.Engine.UI;

/// <summary>Something that a canvas draws in a node's rectangle, and that the pointer can hit.</summary>
public abstract class Graphic : UiComponent
{
    private SettledScale _scale;

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Multiplied into the colour. A control uses it to show that it is pressed or switched off.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Whether the pointer stops at this graphic's rectangle.</summary>
    public bool RaycastTarget { get; set; } = true;

    internal void Draw(Painter painter, float alpha)
    {
        if (Color.A * alpha > 0f && painter.Enter(Node, Tint with { A = Tint.A * alpha }, ref _scale))
        {
            Paint(painter);
        }
    }

    /// <summary>Draws in the node's own space.</summary>
    protected abstract void Paint(Painter painter);
}
