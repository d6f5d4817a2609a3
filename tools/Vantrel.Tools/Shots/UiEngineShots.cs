/*
 * Draws one page of text styles, image fills and an input field, to be judged by eye. TextAndFills
 * builds the page, steps the host once and then types into the field; Wave is the glyph hook that
 * bends one of its labels.
 */
namespace Vantrel.Tools.Shots;

/// <summary>The engine's ways of drawing pictures and text.</summary>
internal static class UiEngineShots
{
    private const string Paragraph =
        "By playing you accept the <color=#2F62D9><u><link=\"terms\">terms of use</link></u></color>, which <b>wrap</b> "
        + "between words. Other scripts: Ωμέγα, Привет.";

    /// <summary>The kinds of text and image that only an eye can judge.</summary>
    [Shot("text-and-fills")]
    public static void TextAndFills(Studio studio)
    {
        var host = studio.Empty();
        var page = Scenes.Add(Canvas.Create("Page")).Image(Palette.Cream).RectNode.Column(spacing: 30f).RectNode;
        page.Child("Paragraph").Size(520f, 0f).Label(Paragraph, TextStyles.Body).Wrapped().Fitted();
        page.Child("Sizes").Size(520f, 140f).Label("<color=#FF9292><size=70>HARD</size></color>\nLEVEL 26", TextStyles.Title);
        page.Child("Shrunk").Size(300f, 60f).Label("Far too long for its place", TextStyles.Title);
        page.Child("Wave").Size(520f, 90f).Label("Take a wave", TextStyles.Amount).GlyphHook = Wave;
        page.Child("Shine").Size(380f, 100f).TextButton("Play", Palette.Green).Face.Require<Image>().Shine = 0.3f;

        var fills = page.Child("Fills").Size(600f, 90f).Row(spacing: 10f).RectNode;
        // Draws one coin per fill direction, so a direction added to the enum appears by itself.
        foreach (var direction in Enum.GetValues<FillDirection>())
        {
            fills.Child("Fill").Size(90f).Icon(Icons.Coin).Filled(0.65f, direction);
        }

        var field = page.Child("Field").Size(380f, 80f).Well().RectNode.TextInput(TextStyles.Heading, "Your name");
        host.Step();
        host.TypeInto(field, "Robin");
    }

    private static void Wave(Span<GlyphPose> glyphs)
    {
        // The ref is needed so that the transform is written into the span rather than a copy.
        foreach (ref var glyph in glyphs)
        {
            // Shifts each glyph by up to 12 units according to its centre: none at x = 0, the full
            // 12 near x = 47.
            glyph.Transform = Matrix3x2.CreateTranslation(0f, 12f * MathF.Sin(glyph.Bounds.Center.X / 30f));
        }
    }
}
