/*
 * Builds the profile popup: portrait and name field at the top, two tabs below them, and a tray
 * with a scrolling page for each tab. The pictures start empty, because ProfilePopup.Init loads
 * them and creates the items from the two templates. The sizes and offsets depend on each other,
 * so moving one block means checking its neighbours.
 */
namespace Vantrel.Home;

/// <summary>The popup for choosing a name, an icon and a frame.</summary>
internal static class ProfilePopupTemplate
{
    // The name is trimmed before it is cut, so the field leaves room for blanks round a full name.
    private const int NameFieldLength = 3 * ProfileModel.PLAYER_NAME_MAX_LENGTH;

    [Template("Prefabs/Popup/ProfilePopup")]
    public static ProfilePopup Build()
    {
        var frame = PopupFrame.Framed(nameof(ProfilePopup), height: 764f, title: "Profile");
        var body = frame.Body;
        // Ends 20 + 152 = 172 units down, 14 above the tabs. The current icon and then the frame
        // are both stretched over it.
        var portrait = body.Child("Portrait").Pin(Anchor.TopLeft).At(22f, -20f).Size(152f);
        body.Child("NameTitle").Pin(Anchor.TopLeft).At(196f, -38f).Size(280f, 34f)
            .Label("Your name", TextStyles.Note).Aligned(Anchor.Left);
        var name = body.Child("Name").Pin(Anchor.TopRight).At(-24f, -74f).Size(302f, 72f);
        name.Well(Palette.Sand, radius: 20f);
        var input = name.TextInput(TextStyles.Heading);
        input.MaxLength = NameFieldLength;

        var tabs = body.Child("Tabs").AlongTop(72f, gap: 186f);
        tabs.Row(spacing: 12f);
        var group = tabs.Add(new ToggleGroup());
        // The tabs end at 186 + 72 = 258, so a top inset of 274 leaves 16 units between them and
        // the tray.
        var tray = body.Child("Tray").Stretch(18f, 274f, 18f, 18f);
        tray.Well();
        // The cell sizes give both pages a similar width: 4 * 114 + 3 * 2 = 462 units for the
        // icons and 3 * 146 + 2 * 2 = 442 for the frames.
        var icons = Page(tray, columns: 4, cellSize: 114f);
        var frames = Page(tray, columns: 3, cellSize: 146f);
        return frame.Root.Add(new ProfilePopup
        {
            _closeBtn = frame.AddCloseButton(),
            _nameInput = input,
            _currentIcon = portrait.Child("Icon").Stretch().Icon(sprite: null),
            _currentFrame = portrait.Child("Frame").Stretch().Icon(sprite: null),
            _iconTabBtn = tabs.Child("Icons").Size(232f, 72f).Tab("Icon", group),
            _frameTabBtn = tabs.Child("Frames").Size(232f, 72f).Tab("Frame", group),
            _iconRoot = icons.Content,
            _iconPrefab = new(Choice),
            _frameRoot = frames.Content,
            _framePrefab = new(Choice),
            _iconContentRoot = icons.Node,
            _frameContentRoot = frames.Node,
            _iconScrollRect = icons,
            _frameScrollRect = frames,
        });
    }

    /// <summary>
    /// Both pages cover the same tray, and ProfilePopup.ChangeTab leaves only one of them active.
    /// </summary>
    private static ScrollView Page(RectNode tray, int columns, float cellSize)
    {
        var page = tray.Child("Page").Stretch(4f).Scroll();
        page.Content.Grid(columns, new Vector2(cellSize), spacing: 2f, new Margins(0f, 12f)).Fitted();
        return page;
    }

    /// <summary>
    /// Serves icons and frames alike, since the grid sets the cell size and ProfileItemView.Init
    /// supplies the picture. The button belongs to the whole item, not to the picture in it.
    /// </summary>
    private static ProfileItemView Choice()
    {
        var item = new RectNode("Choice");
        return item.Add(new ProfileItemView
        {
            _img = item.Child("Picture").Stretch(2f).Icon(sprite: null),
            _equipImg = item.Child("Chosen").Anchor(Anchor.BottomRight).At(-24f, 24f).Size(48f).Icon(Icons.Tick),
            _btn = item.PictureButton(),
        });
    }
}
