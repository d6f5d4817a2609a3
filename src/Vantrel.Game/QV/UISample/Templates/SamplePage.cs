/*
 * Builds the frame that sample templates fill: a backdrop, a column 600 wide with title and back
 * button, and an empty body for the scene's own parts.
 */
namespace UISample;

/// <summary>What the sample scenes have in common: a title, a way back and a cream page.</summary>
internal sealed class SamplePage
{
    public SamplePage(string title)
    {
        Root = Canvas.Create(title).Backdrop(Palette.Blue);
        var column = Root.Child("Column").Anchor(Anchor.Bottom, Anchor.Top).Size(600f, 0f);
        column.Child("Title").AlongTop(80f, gap: 24f, sides: 100f).Label(title, TextStyles.On(Palette.Blue, 48f));
        Back = ArrowButton(column.Child("Back").Pin(Anchor.TopLeft).At(0f, -24f), pointsLeft: true);
        column.Child("Frame").Stretch(0f, 126f, 0f, 24f).Card(Palette.Cream, radius: 36f);
        // Each edge lies inside the card's, by 12 on three of them and by 22 on the last.
        Body = column.Child("Body").Stretch(12f, 138f, 12f, 46f);
    }

    public RectNode Root { get; }

    public RectNode Body { get; }

    public BaseButton Back { get; }

    public static BaseButton Button(RectNode node, string caption, Color color) =>
        node.Add(new BaseButton { _text = node.TextButton(caption, color).Caption });

    public static BaseButton ArrowButton(RectNode node, bool pointsLeft)
    {
        // The size is set here, so callers only place the node.
        var face = node.Size(76f, 82f).IconButton(Icons.Arrow, Palette.Orange).Face;
        // The icon points right as drawn, and a scale of -1 across mirrors it.
        face.Children[0].LocalScale = new Vector3(pointsLeft ? -1f : 1f, 1f, 1f);
        return node.Add<BaseButton>();
    }
}
