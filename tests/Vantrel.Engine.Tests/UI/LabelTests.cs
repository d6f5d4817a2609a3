/*
 * Checks how labels lay out, shrink, cut and parse their text. Some tests read the layout straight
 * from the label, through PreferredSize, TextRect or LinkAt; others draw a frame and count or
 * measure the quads, which shows what really reaches the screen. A node of size 0 is used where
 * the text should be neither shrunk nor cut.
 */
using Vantrel.Engine.UI;

namespace Vantrel.Engine.Tests;

public class LabelTests : UiFixture
{
    /// <summary>
    /// Height of one line of the default type, 38.4.
    /// </summary>
    private const float LineHeight = 32 * 1.2f;

    /// <summary>
    /// An empty line counts in full, so the fourth text has three lines. In the last one a line at
    /// 200% is worth two, and the normal line makes three.
    /// </summary>
    [Theory]
    [InlineData("one two three", 1000, 1)]
    [InlineData("one two three", 130, 2)]
    [InlineData("one two three", 90, 3)]
    [InlineData("one\n\nthree", 1000, 3)]
    [InlineData("<size=200%>one</size>\ntwo", 1000, 3)]
    public void TextWrapsBetweenWords(string text, float width, int lines)
    {
        var label = Root.Child("Text").Size(width, 0).Label(text).Wrapped();
        Assert.Equal(lines * LineHeight, label.PreferredSize.Y, 0.01f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LongTextShrinksIntoItsRectangle(bool wraps)
    {
        var label = Root.Child("Text").Size(200, 60).Label("Please check your connection");
        label.Wraps = wraps;
        Assert.InRange(label.TextRect.Width, 140, 200.1f);
        // On one line the width of 200 is the limit and the type gets small; wrapped, the text can
        // fill the height with larger type.
        Assert.InRange(label.TextRect.Height, wraps ? 50 : 10, wraps ? 70 : 25);
    }

    [Theory]
    [InlineData("overflowing words in large type, ", 30, false)]
    [InlineData("overflowing words in large type, ", 30, true)]
    [InlineData("one\n", 12, false)]
    public void TextTooLongForTheSmallestTypeIsCutAtItsRectangle(string part, int count, bool wraps)
    {
        // The tag is left open, so it holds for the whole text.
        var text = $"<size=160>{string.Concat(Enumerable.Repeat(part, count))}";
        var label = Root.Child("Text").Size(200, 60).Label(text);
        label.Wraps = wraps;

        var corners = Draw().Overlay.Vertices.ToArray().Select(corner => corner.Position.AsVector2()).ToArray();
        var (min, max) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        // Measures the drawn corners besides TextRect, since a correct rectangle alone would not
        // show that the surplus letters are gone.
        Assert.InRange(max.X - min.X, 100, 200);
        Assert.InRange(max.Y - min.Y, 20, 60);
        Assert.InRange(label.TextRect.Width, 100, 200.1f);
        Assert.InRange(label.TextRect.Height, 20, 60 + (160 * 0.3f * 0.3f));
    }

    /// <summary>
    /// With rich text off, the 12 characters of the tag are drawn along with the 2 letters. In the
    /// last text a size without a value (7) and an unknown tag (6) stay visible around the one
    /// letter, which again gives 14.
    /// </summary>
    [Theory]
    [InlineData("<color=#f00><b>ab</b></color>", true, 2)]
    [InlineData("<color=#f00>ab", false, 14)]
    [InlineData("a<b", true, 3)]
    [InlineData("<size=>a<nope>", true, 14)]
    public void OnlyKnownTagsAreHidden(string text, bool richText, int glyphs)
    {
        Root.Child("Text").Size(0).Label(text).RichText = richText;
        Assert.Equal(glyphs, Draw().Overlay.QuadCount);
    }

    [Fact]
    public void ALinkIsFoundUnderItsOwnWordsOnly()
    {
        var label = Root.Child("Text").Size(600, 50).Label("See the <link=\"https://example.org/?a=b\">terms</link>");
        // TextRect is measured from the middle of the node, which lies at x = 320 in the window.
        // Ten units in from the right edge is within "terms", ten from the left within "See".
        var (min, max) = (label.TextRect.Min.X + 320, label.TextRect.Max.X + 320);
        Assert.Equal("https://example.org/?a=b", label.LinkAt(new Vector2(max - 10, 568)));
        Assert.Null(label.LinkAt(new Vector2(min + 10, 568)));
        Assert.Null(label.LinkAt(new Vector2(max - 10, 620)));
    }

    [Fact]
    public void AGlyphHookMovesTheOutlineWithTheLetter()
    {
        var label = Root.Child("Text").Label("a", TextStyle.Default.Outlined(Color.Black));
        var before = Draw().Overlay.Vertices.ToArray();
        label.GlyphHook = glyphs => glyphs[0].Transform = Matrix3x2.CreateTranslation(0, 50);
        var after = Draw().Overlay.Vertices.ToArray();

        Assert.Equal(12, after.Length);
        // One letter makes three quads here, outline included, and the single transform has to
        // lift all their corners by 50.
        Assert.All(before.Zip(after), pair => Assert.Equal(pair.First.Position.Y + 50, pair.Second.Position.Y, 0.01f));
    }

    [Theory]
    [InlineData("<size=100000>ab")]
    [InlineData("<size=100000%>ab")]
    [InlineData("<size=Infinity>ab")]
    public void ASizeTagAsksForNoMoreThanTheLargestType(string text)
    {
        var tagged = Root.Child("Tagged").Size(0).Label(text);
        var largest = Root.Child("Largest").Size(0).Label("<size=160>ab");

        Assert.Equal(largest.PreferredSize, tagged.PreferredSize);
        var pictures = Draw().Overlay.Vertices.ToArray().Chunk(4).Select(PictureSize).ToArray();
        // The tagged label was added first, so its two letters are pictures 0 and 1. Equal picture
        // sizes show that the limit holds for rasterising too, not just for layout.
        Assert.Equal(pictures[2..4], pictures[..2]);
    }

    [Fact]
    public void ATextOfManyOpenBracketsShowsThemAll()
    {
        // Large enough to expose a parser that looks for the closing bracket afresh from each
        // opening one: that would come to some 20 billion steps. The real tag at the end is still
        // hidden, which leaves x as the one extra quad.
        const int count = 200_000;
        Root.Child("Text").Size(0).Label(new string('<', count) + "<b>x");
        Assert.Equal(count + 1, Draw().Overlay.QuadCount);
    }

    /// <summary>
    /// Turns the span of texture coordinates into texels, on pages 2048 wide.
    /// </summary>
    private static Vector2 PictureSize(QuadVertex[] corners) =>
        Vector2.Abs(corners[2].Uv - corners[0].Uv) * 2048f;
}
