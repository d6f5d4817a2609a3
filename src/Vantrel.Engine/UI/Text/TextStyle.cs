namespace Vantrel.Engine.UI;

/// <summary>How a label's type looks. Derive one style from another with <c>with</c>.</summary>
public sealed record TextStyle
{
    public static TextStyle Default { get; } = new();

    public Font Font { get; init; } = Font.Bold;

    public float Size { get; init; } = 32f;

    public Color Color { get; init; } = Color.White;

    /// <summary>The colour of the outline and of the drop shadow.</summary>
    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>How far the outline reaches beyond the letters, as a fraction of the size.</summary>
    public float Outline { get; init; }

    /// <summary>How far the shadow falls below the letters, as a fraction of the size.</summary>
    public float Shadow { get; init; }

    /// <summary>A factor on the distance between lines.</summary>
    public float LineSpacing { get; init; } = 1f;

    /// <summary>This style with the game's usual outline and shadow in the given colour.</summary>
    public TextStyle Outlined(Color color) => this with { OutlineColor = color, Outline = 0.1f, Shadow = 0.07f };

    public TextStyle Sized(float size) => this with { Size = size };

    public TextStyle Colored(Color color) => this with { Color = color };
}
