/*
 * Builds the node trees of the stage's small popups in code, one method for each template path. A
 * method makes a frame, fills its column with pictures, texts and buttons, and then adds the popup
 * component to the frame's root, with its properties pointing at those pieces. Texts and pictures
 * that depend on the occasion are left blank here and filled when the popup's Init runs. The calls
 * that add to a column run in the order they are written, object initializers included, so moving
 * a line can move a piece on screen.
 */
namespace Vantrel.InGame;

/// <summary>The stage's popups that show one picture and ask one thing.</summary>
public static class SmallPopupTemplates
{
    private static readonly TextStyle NameStyle = TextStyles.Heading.Sized(50f);

    [Template("Prefabs/Popup/InGameBoosterBuyPopup")]
    public static InGameBoosterBuyPopup BoosterBuy()
    {
        // "Booster" is only a first title: this label is also the popup's _name, and Init writes
        // the booster's name over it.
        var frame = PopupFrame.Framed(nameof(InGameBoosterBuyPopup), height: 620f, title: "Booster", Palette.Purple);
        var column = frame.AsColumn(spacing: 16f);
        var picture = column.Showcase(220f, new Vector2(190f));
        var description = column.Paragraph();
        var offers = column.Line("Offers", 124f, spacing: 16f);
        // The price starts empty because Init writes the coin price from the booster's data. The
        // two offers and their gap take 224 + 16 + 224 = 464 of the line's width.
        var (byCoin, price) = offers.OfferButton("BUY", Palette.Green, Icons.Coin, "");
        return frame.Root.Add(new InGameBoosterBuyPopup
        {
            _name = frame.Title,
            _description = description,
            _img = picture,
            _buyByCoinBtn = byCoin,
            _buyByCoinBtnText = price,
            _buyByAdBtn = offers.OfferButton("GET", Palette.Orange, Icons.Ad, "FREE").Button,
            _slideBox = frame.AddFooter("Packs").Hidden().ShopSlideBox(),
            _shuffleSprite = Sprite.Require("Sprites/Booster/shuffle"),
            _sortSprite = Sprite.Require("Sprites/Booster/sort"),
            _selectSprite = Sprite.Require("Sprites/Booster/select"),
            _closeBtn = frame.AddCloseButton(),
        });
    }

    [Template("Prefabs/Popup/BoosterTutorialClaimPopup")]
    public static BoosterTutorialClaimPopup BoosterClaim()
    {
        var frame = PopupFrame.Framed(nameof(BoosterTutorialClaimPopup), height: 660f, "New booster!", Palette.Purple);
        var column = frame.AsColumn(spacing: 16f);
        frame.Dim.Node.Child("Cannons").ConfettiCannons();
        frame.Root.Add(new EntranceSound(SoundPath.SE_ITEM_GET));
        // The initializer adds to the column as it runs: picture, name, description, then button.
        // Sorting these properties by name would shuffle the layout.
        return frame.Root.Add(new BoosterTutorialClaimPopup
        {
            _img = column.Showcase(270f, new Vector2(220f)),
            _title = column.Heading(NameStyle),
            _description = column.Paragraph(),
            _closeBtn = column.WideButton("Claim", Palette.Green).WithClickSound(),
        });
    }

    [Template("Prefabs/Popup/InGameGimmickPopup")]
    public static InGameGimmickPopup Gimmick()
    {
        var frame = PopupFrame.Framed(nameof(InGameGimmickPopup), height: 660f, "Something new!");
        var column = frame.AsColumn(spacing: 16f);
        frame.Root.Add(new EntranceSound(SoundPath.SE_ITEM_GET));
        // The wide button has to be given as _closeBtn, since UnlockPopup takes OnClaim from it;
        // without one, OnClaim would never fire. The rays are left out behind this wider picture.
        return frame.Root.Add(new InGameGimmickPopup
        {
            _img = column.Showcase(290f, new Vector2(400f, 284f), hasRays: false),
            _title = column.Heading(NameStyle),
            _description = column.Paragraph(),
            _closeBtn = column.WideButton("Got it!", Palette.Green).WithClickSound(),
        });
    }

    [Template("Prefabs/Popup/HeartConfirmPopup")]
    public static HeartConfirmPopup HeartConfirm()
    {
        var frame = PopupFrame.Framed(nameof(HeartConfirmPopup), height: 600f, title: "", Palette.Red);
        var column = frame.AsColumn();
        var heart = column.Child("Heart").Size(240f, 210f);
        heart.Child("Picture").Size(220f).Pulsing(0.03f).Icon("Sprites/Popup/broken_heart");
        column.Paragraph("Leave this level now\nand you will lose a life.");
        var home = column.WideButton("Leave", Palette.Red, Icons.Home);
        // "Try again" and its "Go home" link share a column of their own, so that Init can show or
        // hide both through one node. The "Leave" button is the other choice, and Init shows it
        // when this group is hidden.
        var restart = column.Child("Restart");
        restart.Column(spacing: 14f).Fitted();
        // The title and the count are blank because HeartConfirmPopup.Init writes them, together
        // with the choice of button group.
        return frame.Root.Add(new HeartConfirmPopup
        {
            _title = frame.Title,
            _heartCountText = heart.Child("Count").At(104f, -58f).Size(120f, 90f).Label("", TextStyles.On(Palette.Red, 76f)),
            _homeBtnRoot = home.Node,
            _homeBtn = home,
            _resetBtnRoot = restart,
            _resetBtn = restart.WideButton("Try again", Palette.Green),
            _homeTextLinkBtn = restart.Child("Home").Size(260f, 48f).LinkButton("Go home"),
            _closeBtn = frame.AddCloseButton(),
        });
    }

    [Template("Prefabs/Popup/InGameOverPopup")]
    public static InGameOverPopup PlainGameOver()
    {
        var frame = PopupFrame.Framed(nameof(InGameOverPopup), height: 560f, "Game over", Palette.Red);
        var column = frame.AsColumn();
        column.Emblem(Mascot.Worried(Palette.Blue), size: 200f);
        return frame.Root.Add(new InGameOverPopup
        {
            _resetBtn = column.WideButton("Try again", Palette.Green),
            _homeBtn = column.WideButton("Go home", Palette.Blue, Icons.Home),
        });
    }

    [Template("Prefabs/Popup/TakeBreakPopup")]
    public static TakeBreakPopup TakeBreak()
    {
        var frame = PopupFrame.Framed(nameof(TakeBreakPopup), height: 460f, "Take a break", width: 540f);
        var column = frame.AsColumn();
        column.Emblem(Sprite.Require("Sprites/Popup/cocoa"), size: 200f);
        column.Paragraph("A short ad is coming up.");
        // No button is wired up here: the popup only gives notice, so closing it is up to the code
        // that opened it.
        return frame.Root.Add<TakeBreakPopup>();
    }
}
