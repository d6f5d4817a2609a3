/*
 * Builds the refill popup as a column inside a frame: a heart with the count, the wait for the
 * next heart, then the coin button and the ad button. The labels for count, time and price start
 * empty. HeartRecoveryPopup fills the count and price in Init and the time in SetRemainTime.
 */
namespace Vantrel.Common;

/// <summary>The popup that refills hearts.</summary>
internal static class HeartRecoveryPopupTemplate
{
    [Template("Prefabs/Popup/HeartRecoveryPopup")]
    public static HeartRecoveryPopup Build()
    {
        var frame = PopupFrame.Framed(nameof(HeartRecoveryPopup), height: 0f, "More hearts", Palette.Red, opensByItself: true);
        var column = frame.AsColumn(spacing: 16f);
        var stand = column.Child("Stand").Size(ColumnParts.TextWidth, 230f);
        stand.Child("Rays").Size(300f).Rays(Palette.Pink.WithAlpha(0.45f));
        // The count label is added below as a child of this node, so it pulses along with the
        // heart.
        var heart = stand.Child("Heart").Size(210f).Pulsing(amount: 0.04f);
        heart.Icon(Icons.Heart);

        column.Paragraph("Next heart in", TextStyles.Heading.Sized(30f));
        var wait = column.Child("Wait").Size(250f, 60f);
        wait.Well(radius: 24f);
        wait.Child("Clock").Anchor(Anchor.Left).At(18f, 0f).Size(68f).Icon(Icons.Clock);
        // Even at no size, a child of the column takes its spacing, so the gap here is 32 instead
        // of 16.
        column.Child("Gap").Size(0f);

        var coinButton = column.WideButton("Refill", Palette.Green);
        // The caption gives up 200 on the right to make room for the price, which starts 276 from
        // the left.
        coinButton.Caption.RectNode.Stretch(24f, 2f, 200f, 2f);
        coinButton.Face.Child("Coin").At(44f, -1f).Size(52f).Icon(Icons.Coin);
        return frame.Root.Add(new HeartRecoveryPopup
        {
            _closeBtn = frame.AddCloseButton(),
            _heartCountText = heart.Child("Count").At(0f, 6f).Size(140f, 110f).Label("", TextStyles.On(Palette.Red, 92f)),
            _remainTimeText = wait.Child("Time").Stretch(50f, 4f, 12f, 0f).Label("", TextStyles.Heading.Sized(38f)),
            _recoveryByCoinBtn = coinButton,
            _recoveryByCoinBtnText = coinButton.Face.Child("Price").Stretch(276f, 2f, 16f, 2f)
                .Label("", TextStyles.Caption.Sized(38f)).Aligned(Anchor.Left),
            _recoveryByAdBtn = column.WideButton("Free heart", Palette.Orange, Icons.Ad),
        });
    }
}
