/*
 * Builds the node trees of the two popups and hands their parts to the components. The texts and
 * the star pictures are filled in by the popups' Init methods, so Init has to run before either
 * popup is shown.
 */
namespace Shared.UI;

/// <summary>The rating prompt, and the request for feedback after a low rating.</summary>
internal static class ReviewPopupTemplates
{
    /// <summary>
    /// Also the highest rating, since ReviewPopup takes the rating from a button's place in the
    /// list.
    /// </summary>
    private const int StarCount = 5;

    [Template("Prefabs/Popup/ReviewPopup")]
    public static ReviewPopup Review()
    {
        var frame = PopupFrame.Framed(nameof(ReviewPopup), height: 0f, title: "");
        var column = frame.AsColumn();
        column.Emblem(Mascot.Happy(Palette.Green));
        var description = column.Paragraph();
        var row = column.Line("Stars", height: 100f, spacing: 4f);
        // Five stars of 88 and four gaps of 4 make 456, the whole width of the line, so a sixth or
        // a wider star would not fit. ToList creates the nodes once, so that the picture and
        // button lists share them in the same order.
        var stars = Enumerable.Range(1, StarCount).Select(number => row.Child($"Star{number}").Size(88f)).ToList();
        var later = column.Child("Later").Size(280f, 80f).TextButton("", Palette.Blue).WithClickSound();
        return frame.Root.Add(new ReviewPopup
        {
            _closeBtn = later,
            _title = frame.Title,
            _desc = description,
            _laterBtnText = later.Caption,
            _stars = stars.ConvertAll(star => star.Child("Picture").Stretch().Icon(sprite: null)),
            _starBtns = stars.ConvertAll(star => star.PictureButton().WithClickSound()),
            _activeStar = Sprite.Require(Icons.Star),
            _inactiveStar = Sprite.Require(Icons.StarEmpty),
            _canvasGroup = frame.Group,
        });
    }

    [Template("Prefabs/Popup/FeedbackRequestPopup")]
    public static FeedbackRequestPopup Feedback()
    {
        var frame = PopupFrame.Framed(nameof(FeedbackRequestPopup), height: 0f, title: "");
        var column = frame.AsColumn();
        column.Emblem(Mascot.Worried(Palette.Blue));
        var description = column.Paragraph();
        // The popup's listener plays no sound, hence WithClickSound. The caption must not be null,
        // or send.Caption would throw.
        var send = column.WideButton("", Palette.Green, Icons.Mail).WithClickSound();
        var later = column.Child("Later").Size(280f, 72f).TextButton("", Palette.Blue).WithClickSound();
        return frame.Root.Add(new FeedbackRequestPopup
        {
            _closeBtn = later,
            _title = frame.Title,
            _desc = description,
            _sendFeedbackText = send.Caption,
            _laterBtnText = later.Caption,
            _sendFeedbackBtn = send,
        });
    }
}
