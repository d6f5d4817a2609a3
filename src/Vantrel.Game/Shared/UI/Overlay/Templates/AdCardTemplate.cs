/*
 * Builds the ad card's canvas from its fixed decoration, then adds the AdCardView that brings it
 * to life. The picture, title, text and countdown start out blank because the view fills them in
 * when it is created. Whether the card is rewarded changes only colours here; the countdown's
 * wording is chosen by the view.
 */
namespace Shared.UI;

/// <summary>The full-screen card that stands in for an ad.</summary>
internal static class AdCardTemplate
{
    public static RectNode Build(AdCard card)
    {
        // Used for the backdrop and again for the countdown's text style, so the two change
        // together.
        var color = card.IsRewarded ? Palette.Purple : Palette.Blue;
        var canvas = Canvas.Create(nameof(AdCard), UiOrder.Outside);
        canvas.Child("Backdrop").Stretch().Backdrop(color);

        var tag = canvas.Child("Tag").Pin(Anchor.TopLeft).At(24f, -32f).Size(190f, 56f);
        tag.Pill();
        tag.Child("Text").Stretch().Label("Ad break", TextStyles.Caption);

        canvas.Child("Rays").At(0f, 250f).Size(620f).Rays(Color.White.WithAlpha(0.4f));
        var picture = canvas.Child("Picture").At(0f, 260f).Size(250f).Bobbing().Icon(sprite: null);

        var tip = canvas.Child("Tip").At(0f, -70f).Size(560f, 290f);
        tip.DropShadow(radius: 44f);
        tip.Child("Card").Stretch().Card(Palette.Cream, radius: 44f);
        // The banner's caption label becomes the view's Title, so the banner must have one even
        // though it starts empty.
        var banner = tip.Child("Banner").Anchor(Anchor.Top).Size(430f, 96f).Plate(Palette.Orange, caption: "");

        canvas.Child("Jellies").At(0f, -335f).HoppingJellies(size: 64f);
        canvas.Add(new AdCardView
        {
            Card = card,
            CloseButton = canvas.Child("Close").Pin(Anchor.TopRight).At(-24f, -24f).CloseButton(),
            TipButton = tip.PictureButton(),
            Picture = picture,
            Title = banner.Caption!,
            Text = tip.Child("Text").Stretch(40f, 62f, 40f, 36f).Label("", TextStyles.Body.Sized(32f)).Wrapped(),
            Gauge = canvas.Child("Gauge").At(0f, -400f).Size(440f, 40f).Gauge(card.IsRewarded ? Palette.Gold : Palette.Green),
            Countdown = canvas.Child("Countdown").At(0f, -460f).Size(560f, 56f).Label("", TextStyles.On(color, 36f)),
        });
        return canvas;
    }
}
