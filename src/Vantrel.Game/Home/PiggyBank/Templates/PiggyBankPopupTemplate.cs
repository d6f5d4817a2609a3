/*
 * Builds the node tree of the piggy bank popup and returns the PiggyBankPopup wired to it. Labels
 * and the mark start out empty, because the popup's Init and Refresh fill them. _rewardRoot is
 * left unset, which Init allows for.
 */
namespace SampleGameEngine;

/// <summary>The piggy bank, saving or ready to burst.</summary>
internal static class PiggyBankPopupTemplate
{
    private const string Piggy = "Sprites/Item/piggy_bank";
    private const float PiggySize = 250f;
    private const float GaugeWidth = 420f;

    [Template("Prefabs/Popup/PiggyBankPopup")]
    public static PiggyBankPopup Build()
    {
        var frame = PopupFrame.Framed(nameof(PiggyBankPopup), height: 0f, "Piggy Bank", Palette.Pink);
        var column = frame.AsColumn();
        // Holds both states of the piggy in one place. Refresh keeps one of them active at a time.
        var stand = column.Child("Stand").Size(ColumnParts.TextWidth, 270f);
        var gauge = column.Child("Savings").Size(GaugeWidth, 92f).Child("Gauge").AlongTop(50f);
        var bar = gauge.Gauge(Palette.Gold);
        gauge.Child("Coin").Anchor(Anchor.Left).At(4f, 0f).Size(68f).Icon(Icons.Coin);
        var description = column.Paragraph();
        // The caption is empty here because it serves as _priceText, where Refresh writes the
        // price.
        var buy = column.WideButton("", Palette.Green);
        return frame.Root.Add(new PiggyBankPopup
        {
            _closeBtn = frame.AddCloseButton(),
            _bgRoot = frame.Window,
            _buyBtn = buy,
            _buyBtnMark = buy.Face.Child("Mark").Anchor(Anchor.Left).At(52f, -1f).Size(50f).Icon(sprite: null),
            _buyBtnDisableSprite = Sprite.Require(Icons.Lock),
            _priceText = buy.Caption,
            _coinText = gauge.Child("Saved").Stretch(40f, 2f).Label("", TextStyles.Caption),
            _middleCoinText = Mark(gauge, x: 0f),
            _maxCoinText = Mark(gauge, x: (GaugeWidth / 2f) - 16f),
            _currentCoinImage = bar,
            _descriptionText = description,
            _piggyAnimObject = Saving(stand.Child("Saving")),
            _piggyMaxAnimObject = Bursting(stand.Child("Full")),
        });
    }

    /// <summary>
    /// Adds a tick and a caption under the gauge. x counts from the middle of its bottom edge, so 0
    /// is halfway and 420 / 2 - 16 = 194 lies 16 units short of the right end. The places are
    /// fixed; only the captions follow the data.
    /// </summary>
    private static Label Mark(RectNode gauge, float x)
    {
        var mark = gauge.Child("Mark").Anchor(Anchor.Bottom).At(x, -28f).Size(90f, 30f);
        mark.Child("Tick").Anchor(Anchor.Top).At(0f, 7f).Size(6f, 14f).Panel(Palette.Ink, radius: 3f);
        return mark.Label("", TextStyles.Heading.Sized(24f));
    }

    private static RectNode Saving(RectNode node)
    {
        node.Child("Glow").Size(380f).Icon(Icons.Glow, Palette.Pink.WithAlpha(0.3f));
        node.Child("Piggy").Size(PiggySize).Bobbing().Icon(Piggy);
        return node;
    }

    private static RectNode Bursting(RectNode node)
    {
        node.Child("Rays").Size(340f).Rays();
        node.Child("Coins").At(-132f, -80f).Size(130f).Icon("Sprites/Item/coin_2");
        node.Child("Coins").At(136f, -76f).Size(140f).Icon("Sprites/Item/coin_3");
        // Kept in a variable because the loop below turns this node. As t goes from 0 to 1 the
        // sine makes six full swings while the cube shrinks them: at t = 0.5 it is 0.125, so the
        // limit has dropped from 7 to below 0.9. The turn is 0 at both ends, so the loop repeats
        // without a jump.
        var piggy = node.Child("Piggy").Size(PiggySize);
        piggy.Icon(Piggy);

        // It rattles, then settles.
        piggy.Looping(seconds: 1.6f, t => piggy.Turned(7f * MathF.Sin(t * 6f * MathF.Tau) * MathF.Pow(1f - t, 3f)));
        node.Child("Glitter").Glitter(new Vector2(300f, 220f));
        return node;
    }
}
