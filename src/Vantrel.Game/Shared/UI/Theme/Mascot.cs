/*
 * Draws the jelly as an SVG in a box 100 wide and 112 high, y growing downwards. Each public
 * method picks a mouth, and arms if wanted, and hands them to one drawing method that derives
 * outline and shading from the colour. Callers keep the proportion by sizing the node 1 to 1.12,
 * as IdleMotions.HoppingJellies does.
 */
namespace Shared.UI;

/// <summary>The jelly figure, for the interface.</summary>
public static class Mascot
{
    private const string Body = "M13 72C13 32 28 8 50 8S87 32 87 72C87 97 72 106 50 106S13 97 13 72Z";
    /// <summary>
    /// Both arms start inside the body, which hides their shoulders. The tips sit at x 8.5 and
    /// 91.5: with the 16-wide outline's round end, 8 more, they stop 0.5 short of the box's sides.
    /// </summary>
    private const string RaisedArms = "M24 58 8.5 27M76 58 91.5 27";

    public static Sprite Happy(Color color) => Draw(color, mouth: "M40 68Q50 72 60 68 58 81 50 81T40 68Z");

    public static Sprite Worried(Color color) => Draw(color, mouth: "M41 79Q42 70 50 70T59 79Q50 76 41 79Z");

    /// <summary>Open-mouthed, with both arms in the air.</summary>
    public static Sprite Cheering(Color color) => Draw(color, mouth: "M37 67Q50 71 63 67 62 87 50 87T37 67Z", RaisedArms);

    /// <summary>
    /// Later shapes cover earlier ones, so arms come before the body and the face last. The 9-wide
    /// stroke over the 16-wide one leaves 3.5 of outline on each side.
    /// </summary>
    private static Sprite Draw(Color color, string mouth, string arms = "") => Surfaces.Draw(100f, 112f, default, $"""
        <path d="{arms}" stroke="{Surfaces.EdgeOf(color)}" stroke-width="16" stroke-linecap="round"/>
        <path d="{arms}" stroke="{color}" stroke-width="9" stroke-linecap="round"/>
        <radialGradient id="jelly" cx=".38" cy=".28" r=".85">
          <stop stop-color="{color.Lighter(0.5f)}"/><stop offset=".45" stop-color="{color}"/>
          <stop offset="1" stop-color="{color.Shade(0.2f)}"/>
        </radialGradient>
        <path d="{Body}" fill="url(#jelly)" stroke="{Surfaces.EdgeOf(color)}" stroke-width="3.5"/>
        <ellipse cx="37" cy="25" rx="9" ry="5" transform="rotate(-42 37 25)" fill="#fff" opacity=".7"/>
        <g fill="#fff"><ellipse cx="37" cy="51" rx="11" ry="13"/><ellipse cx="63" cy="51" rx="11" ry="13"/></g>
        <g fill="{Palette.Ink}"><circle cx="39" cy="53" r="6.5"/><circle cx="61" cy="53" r="6.5"/></g>
        <g fill="#fff"><circle cx="37" cy="50" r="2.3"/><circle cx="59" cy="50" r="2.3"/></g>
        <g fill="#FF6F9C" opacity=".45"><ellipse cx="26" cy="70" rx="6" ry="4"/><ellipse cx="74" cy="70" rx="6" ry="4"/></g>
        <path d="{mouth}" fill="{Palette.Ink}" stroke="{Palette.Ink}" stroke-width="2" stroke-linejoin="round"/>
        """);
}
