/*
 * Builds a half-disc meter and hands its parts to a RouletteView. The view gets the layers for
 * wedges and labels, the arrow, and factories that make one wedge or label per call. Wedge and the
 * rim share Disc, whose fill starts empty.
 */
namespace QV.Roulette;

/// <summary>The multiplier meter.</summary>
public static class RouletteMeterTemplate
{
    private const float Diameter = 440f;

    [Template("Prefabs/Ui/RouletteMeter")]
    public static RouletteView Build()
    {
        var root = new RectNode("RouletteMeter").Size(Diameter, Diameter / 2f);
        // Disc leaves the fill at 0; a fill of a half, clockwise from nine o'clock, gives the
        // upper half.
        Disc(root.Child("Rim").Anchor(Anchor.Bottom), Diameter + 24f).Filled(0.5f, FillDirection.Clockwise);
        var wedges = root.Child("Wedges").Anchor(Anchor.Bottom);
        var labels = root.Child("Labels").Stretch();
        var arrow = root.Child("Arrow").Anchor(Anchor.Bottom);
        arrow.Child("Needle").At(0f, 32f).Size(80f, 130f).Turned(180f).Icon("Sprites/Roulette/needle");
        return root.Add(new RouletteView
        {
            _rateCellObj = new(Wedge),
            _textMagnificationObj = new(() => new RectNode("Rate").Size(80f, 50f).Label("", TextStyles.Caption.Sized(42f))),
            _cellParentTrn = wedges,
            _bonusRouletteParentTrn = labels,
            _arrowTrn = arrow,
            _magnifyRateList = [new(22f, 2), new(20f, 3), new(16f, 5), new(20f, 3), new(22f, 2)],
        });
    }

    private static Image Wedge()
    {
        var wedge = Disc(new RectNode("Wedge"), Diameter);
        Disc(wedge.Node.Child("On"), Diameter).Alpha = 0.4f;
        // Disc has turned this child by 90 degrees inside a wedge already turned by 90, so its own
        // turn is undone to line the two up.
        wedge.Node.Children[0].LocalRotation = Quaternion.Identity;
        return wedge;
    }

    // A radial fill starts at twelve o'clock, so the disc is turned to start at nine.
    private static Image Disc(RectNode node, float diameter) =>
        node.Size(diameter).Turned(90f).Icon(Surfaces.Rounded(diameter / 2f)).Filled(0f, FillDirection.Clockwise);
}
