namespace Vantrel.InGame;

/// <summary>Sets a word as one node a letter, so that each can move by itself.</summary>
public static class LetterRow
{
    /// <summary>Returns the letters in order, with null for a space.</summary>
    /// <param name="arch">How far the middle of the word stands above its ends.</param>
    public static List<RectNode?> Letters(this RectNode row, string text, TextStyle style, float arch = 0f, float tracking = 0f)
    {
        var bare = style with { Outline = 0f, Shadow = 0f };
        var widths = text.Select(letter => WidthOf(letter, bare) + tracking).ToArray();
        var half = widths.Sum() / 2f;
        var left = -half;
        List<RectNode?> letters = [];
        foreach (var (letter, width) in text.Zip(widths))
        {
            var across = (left + (width / 2f)) / half;
            left += width;
            if (letter == ' ')
            {
                letters.Add(null);
                continue;
            }

            var node = row.Child($"{letter}").Size(style.Size * 1.5f).At(across * half, arch * (0.5f - (across * across)));
            node.Turned(MathF.Atan(-2f * arch * across / half) * Maths.RadiansToDegrees).Label($"{letter}", style);
            letters.Add(node);
        }

        return letters;
    }

    private static float WidthOf(char letter, TextStyle style) =>
        letter == ' ' ? style.Size / 4f : new RectNode("Ruler").Label($"{letter}", style).PreferredSize.X;
}
