/*
 * Builds the nodes of the skin screen and hands them to the components that drive them. AddTo lays
 * a row of two tabs above two lists that fill the same rectangle, of which SkinVM shows one at a
 * time. Cell goes into a Template, from which SkinVM makes a card per skin, whereas Celebration is
 * built once, hidden, under the screen node instead of the lists' root.
 */
namespace QV.Skin;

/// <summary>The list of skins.</summary>
internal static class SkinTemplate
{
    private const float TabHeight = 80f;
    private static readonly Vector2 CellSize = new(190f, 262f);

    private static readonly ParticleStyle Glitter = new()
    {
        Sprite = ParticleShapes.Sparkle,
        Colors = [Palette.Gold, Color.White, Palette.Pink],
        Burst = 16,
        Rate = 12f,
        Duration = 3f,
        Loops = true,
        Lifetime = (0.6f, 1.2f),
        Size = (22f, 54f),
        Area = new Vector3(300f, 300f, 0f),
        Speed = (60f, 320f),
        Drag = 2f,
    };

    /// <param name="screen">What the celebration of a new skin covers.</param>
    public static SkinVM AddTo(RectNode root, RectNode screen)
    {
        var tabs = root.Child("Tabs").AlongTop(TabHeight);
        tabs.Row(spacing: 16f);
        // Both tabs join this group, so that selecting one releases the other.
        var group = tabs.Add(new ToggleGroup());
        return root.Add(new SkinVM
        {
            _pieceTab = tabs.Child("Jellies").Size(290f, TabHeight).Tab("Jellies", group),
            _bgTab = tabs.Child("Scenery").Size(290f, TabHeight).Tab("Scenery", group),
            _pieceScrollRect = List(root),
            _bgScrollRect = List(root),
            _cellPrefab = new(Cell),
            _unlockAnim = Celebration(screen),
        });
    }

    private static ScrollView List(RectNode root)
    {
        var list = root.Child("List").Stretch(0f, TabHeight + 10f, 0f, 0f).Scroll();
        // Three cards of 190 and two gaps of 12 make a row 594 wide.
        list.Content.Grid(columns: 3, CellSize, spacing: 12f, new Margins(0f, 8f, 0f, 44f)).Fitted();
        return list;
    }

    private static SkinCellVM Cell()
    {
        var cell = new RectNode("Skin").Size(CellSize.X, CellSize.Y);
        cell.Card(Palette.Cream, radius: 26f);
        // With 11 off each side the stand is 190 - 22 = 168 wide, so a height of 168 makes it
        // square.
        var stand = cell.Child("Stand").AlongTop(168f, gap: 11f, sides: 11f);
        var background = stand.Panel(Color.White, radius: 18f);
        var picture = stand.Child("Picture").At(0f, 15f).Size(130f).Icon(sprite: null);
        // The button spans 17 to 79 from the card's foot, just under the stand, which ends at 262
        // - 11 - 168 = 83. The tick and the "In use" label lie inside that span, so they would
        // overlap the button if shown with it.
        var button = cell.Child("Button").Pin(Anchor.Bottom).At(0f, 17f).Size(166f, 62f).BlankButton(Palette.Green);
        var price = button.Face.Child("Price").Stretch();
        price.Row(spacing: 4f);
        return cell.Add(new SkinCellVM
        {
            _name = stand.Child("Name").AlongBottom(34f, gap: 2f).Label("", TextStyles.Heading.Sized(26f)),
            _skinImg = picture,
            _lockSkinSprite = Sprite.Require("Sprites/SkinThumb/locked"),
            _btn = button,
            _btnCoinIcon = price.Child("Coin").Size(34f).Icon(Icons.Coin).Node,
            _btnText = price.Child("Text").Size(140f, 42f)
                .Label("", TextStyles.Caption.Sized(27f) with { LineSpacing = 0.85f }).Fitted(),
            _equipIcon = cell.Child("Check").Anchor(Anchor.BottomLeft).At(42f, 48f).Size(42f).Icon(Icons.Tick),
            _equipText = cell.Child("Worn").Pin(Anchor.Bottom).At(22f, 28f).Size(110f, 40f)
                .Label("In use", TextStyles.Heading.Sized(28f).Colored(Palette.Green.Shade(0.3f))),
            _bg = background,
            _notAppearColor = Palette.Grey.Lighter(0.55f),
            _appearColor = Palette.Sand,
            _unequipColor = Palette.Blue.Lighter(0.72f),
            _equipColor = Palette.Green.Lighter(0.55f),
        });
    }

    private static SkinUnlockAnimView Celebration(RectNode screen)
    {
        var frame = PopupFrame.Bare("NewSkin");
        // Starts hidden, because SkinUnlockAnimView.Show is what switches the node on.
        frame.Root.Under(screen).SortedAt(UiOrder.SceneInputBlock).Hidden();
        var window = frame.Window;
        window.Child("Rays").At(0f, 30f).Size(760f).Rays();
        window.Child("Title").At(0f, 310f).Size(410f, 104f).Plate(Palette.Orange, "New skin!");
        var skin = window.Child("Skin").At(0f, 30f).Size(320f).Bobbing().Icon(sprite: null);
        window.Child("Glitter").At(0f, 30f).Emitting(Glitter);
        // The view must sit on the frame's root, next to the Animator, since Show and Hide switch
        // the view's own node and the whole window has to go with it.
        return frame.Root.Add(new SkinUnlockAnimView
        {
            _anim = frame.Root.Require<Animator>(),
            _skin = skin,
            _closeBtn = window.Child("Close").At(0f, -270f).Size(300f, 96f).TextButton("Great!", Palette.Green),
        });
    }
}
