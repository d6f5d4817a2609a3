/*
 * Builds the header's node tree in code and attaches the view models that drive it. Build hangs a
 * strip at the top of a stretched, hidden node, and Counter makes a pill on it for the hearts and
 * another for the coins. Hearts and Coins then fill their pill through the shared Icon, Text and
 * AddButton helpers and add their view model to that same node. Labels start empty, because the
 * view models write them.
 */
namespace Vantrel.Common;

/// <summary>Two counters side by side, which leave the top corners to the scene's own buttons.</summary>
internal static class HeaderTemplate
{
    /// <summary>
    /// Both counters are also shifted by 6, so they sit at -106 and 118. That is 224 apart, which
    /// at a width of 178 leaves a gap of 46.
    /// </summary>
    private const float CounterOffset = 112f;

    private static readonly Vector2 ShowPos = new(0f, -55f);
    private static readonly Vector2 HidePos = new(0f, 60f);

    public static HeaderVM Build(RectNode layer)
    {
        var header = layer.Child("Header").Stretch().Hidden();
        var strip = header.Child("Strip").Anchor(Anchor.Top).At(HidePos.X, HidePos.Y);
        return header.Add(new HeaderVM
        {
            _heart = Hearts(Counter(strip, "Heart", -CounterOffset + 6f)),
            _coin = Coins(Counter(strip, "Coin", CounterOffset + 6f)),
            _root = strip,
            _cg = header.Group(),
            _showPos = ShowPos,
            _hidePos = HidePos,
        });
    }

    private static HeartVM Hearts(RectNode counter)
    {
        // The count, the plus mark and the infinity sign are children of the icon, so they move
        // with it.
        var heart = Icon(counter, Icons.Heart, size: 64f).RectNode;
        var style = TextStyles.On(Palette.Red, 30f);
        // It takes the place of the count, and HeartVM shows one or the other.
        var infinity = heart.Child("Infinite").At(0f, 2f).Size(42f).Hidden();
        infinity.Icon(Icons.Infinity);
        return counter.Add(new HeartVM
        {
            _heartCountText = heart.Child("Count").At(0f, 3f).Size(42f, 40f).Label("", style),
            _heartCountPlus = heart.Child("More").At(25f, 19f).Size(30f).Hidden().Label("+", style).Node,
            _infiniteIcon = infinity,
            _timerText = Text(counter),
            _addButton = AddButton(counter),
        });
    }

    private static CoinVM Coins(RectNode counter) => counter.Add(new CoinVM
    {
        _icon = Icon(counter, Icons.Coin, size: 60f),
        _countText = Text(counter),
        _addBtn = AddButton(counter),
    });

    private static RectNode Counter(RectNode strip, string name, float x)
    {
        var counter = strip.Child(name).At(x, 0f).Size(178f, 46f);
        counter.Pill(Palette.Ink);
        return counter;
    }

    private static Image Icon(RectNode counter, string sprite, float size) =>
        counter.Child("Icon").Anchor(Anchor.Left).At(6f, 0f).Size(size).Icon(sprite);

    /// <summary>
    /// The insets of 44 and 39 keep the text off the icon and the button, leaving 95 of the 178.
    /// </summary>
    private static Label Text(RectNode counter) =>
        counter.Child("Text").Stretch(44f, 0f, 39f, 0f).Label("", TextStyles.Caption.Sized(28f));

    private static Button AddButton(RectNode counter)
    {
        var node = counter.Child("Add").Anchor(Anchor.Right).At(-17f, 0f).Size(44f, 50f);

        // The button is small, so it also takes the presses that just miss it.
        node.Child("Reach").Stretch(-10f).Blocker();
        return node.IconButton(Icons.Plus, Palette.Green);
    }
}
