/*
 * Builds the popup of a failed stage: a framed clip, a description, the revive buttons, a way to
 * start over and a carousel of packs below. Texts and the coin price are mostly left empty, and
 * all three stickers hidden, until InGameConfirmOverPopup.Init fills and shows what suits the
 * fail. Build creates the nodes from top to bottom and then hands them to the popup, and the
 * helpers add the stickers and the hint.
 */
using Shared.UI.Video;

namespace Vantrel.InGame;

/// <summary>The popup of a failed stage.</summary>
public static class GameOverPopupTemplate
{
    [Template("Prefabs/Popup/InGameConfirmOverPopup")]
    public static InGameConfirmOverPopup Build()
    {
        var frame = PopupFrame.Framed(nameof(InGameConfirmOverPopup), height: 640f, title: "", Palette.Red);
        var column = frame.AsColumn(spacing: 12f);
        var screen = column.Child("Screen").Size(FailClip.Size.X, FailClip.Size.Y);
        // The video goes in before the bezel, and the stickers later still, so the bezel frames
        // the picture and the stickers lie over both.
        var video = VideoView.AddTo(screen.Child("Video").Stretch(2f).Masked());
        screen.Child("Bezel").Stretch(-4f).Icon("Sprites/Popup/bezel");
        var description = column.Paragraph();
        var choices = column.Child("Choices");
        // Kept as _verticalLg, whose top padding CreateOffer raises to 212 to make room for a
        // pack. The pack's own root floats in the same node, so the column does not make room for
        // it by itself.
        var layout = choices.Column(spacing: 12f).Fitted();
        var offers = choices.Line("Offers", 124f, spacing: 16f);
        // The price stays empty here, since ShowCoinOffer writes it from the cost at the fail.
        var (byCoin, cost) = offers.OfferButton("REVIVE", Palette.Green, Icons.Coin, "");
        var (byAd, _) = offers.OfferButton("REVIVE", Palette.Orange, Icons.Ad, "FREE");
        var giveUp = choices.Child("GiveUp").Size(300f, 44f).LinkButton("Start over");
        var packs = frame.AddFooter("Packs").ShopSlideBox();
        AddHoldHint(frame.AddFooter("Hint").Size(380f, 46f));
        return frame.Root.Add(new InGameConfirmOverPopup
        {
            _title = frame.Title,
            _description = description,
            _normalGameOverRoot = AddSticker(screen, "Sprites/Popup/full"),
            _timelimitGameOverRoot = AddSticker(screen, Icons.Clock),
            _countLimitGameOverRoot = AddSticker(screen, "Sprites/Popup/no_moves"),
            _video = video,
            _reviveByCoinBtn = byCoin,
            _reviveByCoinText = byCoin.Caption,
            _reviveByCoinCostText = cost,
            _reviveByCoinTextDisableMaterial = TextStyles.On(Palette.Grey, 32f).Colored(Color.Hex(0xE4E8F2)),
            _reviveByAdBtn = byAd,
            _noThanksBtn = giveUp,
            _hardOfferPackPrefab = PackCellTemplate.For(ItemType.Pack_FailOfferHard),
            _offerPackPrefab = PackCellTemplate.For(ItemType.Pack_FailOffer),
            _offerPackRoot = choices.Child("Offer").Floating().Anchor(Anchor.Top).At(0f, -100f).Scaled(0.76f),
            _verticalLg = layout,
            _paddingTop = 212,
            _slideBox = packs,
            _holdToSeeTheBoard = frame.Root.Add(new HoldToSeeTheBoardView
            {
                _targets = [frame.Group],
                _touch = frame.Dim.Node.Add<QVLightningTouch>(),
            }),
        });
    }

    /// <summary>A sign on the clip's corner that rattles now and then.</summary>
    private static RectNode AddSticker(RectNode screen, string sprite)
    {
        // The three stickers share this corner, so they start hidden and ApplyGameOverTypeView
        // shows the one that fits.
        var sticker = screen.Child("Sticker").Anchor(Anchor.TopLeft).At(34f, -32f).Size(92f).Hidden();
        sticker.Icon(sprite);
        // The swing shrinks to nothing at t = 0.4, so the sticker rattles for the first 0.64 of
        // its 1.6 seconds and then rests at 10 degrees. At t = 0.025 it is turned by 10 + 12 ×
        // 0.9375 = 21.25 degrees.
        return sticker.Looping(1.6f, t => sticker.Turned(10f + (12f * float.SinPi(t * 20f) * Maths.Clamp01(1f - (t * 2.5f)))));
    }

    private static void AddHoldHint(RectNode hint)
    {
        // The pill only informs. Holding is picked up by the touch area on the dimmed background,
        // so the pill must not take the press itself.
        hint.Pill(Palette.Ink).Untouchable();
        hint.Child("Eye").Anchor(Anchor.Left).At(44f, 0f).Size(42f).Icon("Sprites/Popup/eye");
        hint.Child("Text").Stretch(74f, 0f, 0f, 0f).Label("Hold to see the board", TextStyles.Caption.Sized(27f))
            .Aligned(Anchor.Left);
    }
}
