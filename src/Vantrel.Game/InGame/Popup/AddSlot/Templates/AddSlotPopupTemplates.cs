/*
 * Builds the node trees of both popups from one shared Layout, then adds the popup component that
 * holds the parts. The texts start out empty, because AddSlotPopup.Init fills them from Words;
 * until it has run, the title, description and button have no caption.
 */
namespace Vantrel.InGame;

/// <summary>The two add-slot popups, which differ only in their button.</summary>
public static class AddSlotPopupTemplates
{
    /// <summary>
    /// Has no IconSprite, and neither popup sets a legacy sprite, so Init keeps the sprite that
    /// Layout gave the picture.
    /// </summary>
    private static readonly AddSlotPopupParam Words = new()
    {
        Title = "Extra bay",
        Description = "Room for one more van!",
        ButtonLabel = "Open",
    };

    [Template("Prefabs/Popup/AddContainerHolderPopup")]
    public static Node ForAd()
    {
        var (frame, picture, description, offer) = Layout(nameof(AddContainerHolderPopup));
        frame.Root.Add(new AddContainerHolderPopup
        {
            _name = frame.Title,
            _img = picture,
            _description = description,
            _addSlotParam = Words,
            _buyByAdBtn = offer.TextButton("", Palette.Orange, Icons.Ad).WithClickSound(),
            _closeBtn = frame.AddCloseButton(),
        });
        return frame.Root;
    }

    [Template("Prefabs/Popup/AddContainerPopup")]
    public static Node ForFree()
    {
        var (frame, picture, description, offer) = Layout(nameof(AddContainerPopup));
        frame.Root.Add(new AddContainerPopup
        {
            _name = frame.Title,
            _img = picture,
            _description = description,
            _addSlotParam = Words,
            _buyByAdBtn = offer.TextButton("", Palette.Green).WithClickSound(),
            _closeBtn = frame.AddCloseButton(),
        });
        return frame.Root;
    }

    /// <summary>
    /// Returns the parts that Init writes to, and an empty Offer area in which each caller makes
    /// its own button. Init finds the caption as a Label below that button, so a button without one
    /// would stay unlabelled.
    /// </summary>
    private static (PopupFrame Frame, Image Picture, Label Description, RectNode Offer) Layout(string name)
    {
        var frame = PopupFrame.Framed(name, height: 620, title: "");
        frame.Root.Add(new EntranceSound(SoundPath.SE_BUTTON));
        frame.Body.Child("Rays").Anchor(Anchor.Top).At(0, -170).Size(330).Rays();
        return (
            frame,
            frame.Body.Child("Picture").Anchor(Anchor.Top).At(0, -170).Size(380, 250).Icon("Sprites/Container/add_slot"),
            frame.Body.Child("Description").AlongBottom(56, gap: 142, sides: 24).Label("", TextStyles.Heading),
            frame.Body.Child("Offer").Pin(Anchor.Bottom).At(0, 28).Size(320, 92));
    }
}
