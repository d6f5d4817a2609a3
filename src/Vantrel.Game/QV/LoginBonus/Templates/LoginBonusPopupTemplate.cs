/*
 * Builds the login bonus popup as a grid: six small days in two rows of three, and the last day
 * across a third row. Build places the cells, and Cell assembles each one's backgrounds, gift box
 * and labels. Texts and states stay blank until LoginBonusPopup.Init fills them.
 */
namespace QV.LoginBonus;

/// <summary>The calendar of the login bonus.</summary>
internal static class LoginBonusPopupTemplate
{
    private const int Columns = 3;
    private const int SmallDays = LoginBonusPopup.DayCount - 1;
    private const float CellWidth = 156f;
    private const float CellHeight = 176f;
    private const float Gap = 10f;
    private const float ThumbSize = 104f;
    private const float Radius = 24f;

    [Template("Prefabs/Popup/LoginBonusPopup")]
    public static LoginBonusPopup Build()
    {
        var frame = PopupFrame.Framed(nameof(LoginBonusPopup), height: 804f, title: "Daily Bonus");
        // The order matters, because the popup takes a cell's index plus one as its step.
        List<LoginBonusCell> cells = [];
        for (var day = 0; day < SmallDays; day++)
        {
            // Columns 0, 1 and 2 land at -166, 0 and 166, centred on the body.
            var x = ((day % Columns) - 1) * (CellWidth + Gap);
            cells.Add(Cell(Place(x, row: day / Columns, CellWidth), Palette.Blue, prizeScale: 0.68f));
        }

        // Three cells and two gaps: 156 * 3 + 10 * 2 = 488.
        var wideWidth = (CellWidth * Columns) + (Gap * (Columns - 1));
        cells.Add(Cell(Place(0f, row: SmallDays / Columns, wideWidth), Palette.Purple, prizeScale: 1f));
        return frame.Root.Add(new LoginBonusPopup
        {
            _cells = cells,
            _receiveBtn = frame.Body.Child("Collect").Pin(Anchor.Bottom).At(0f, 24f).Size(320f, 96f)
                .TextButton("Collect", Palette.Green),
        });

        RectNode Place(float x, int row, float width) =>
            frame.Body.Child("Day").Pin(Anchor.Top).At(x, -20f - (row * (CellHeight + Gap))).Size(width, CellHeight);
    }

    private static LoginBonusCell Cell(RectNode cell, Color color, float prizeScale)
    {
        // Later children are drawn over earlier ones, so the collected card covers the items and
        // the box, and the tick and title lie above it.
        var ahead = cell.Child("Ahead").Stretch().Card(color.Lighter(0.3f), Radius);
        var today = cell.Child("Today").Stretch().Card(Palette.Gold, Radius);
        // The mask keeps the rays, half as wide again as the cell, from spilling over its edge.
        var rays = cell.Child("Shine").Stretch(8f, 8f, 8f, 14f).Masked();
        rays.Child("Rays").At(0f, -14f).Size(cell.Width * 1.5f).Rays(Color.White.WithAlpha(0.75f));

        var items = cell.Child("Items").At(0f, -12f);
        items.Row();
        // A prizeScale of 0.68 brings a 104 wide thumbnail to about 71, so two fit across a 156
        // wide cell.
        var box = GiftBoxTemplate.AddView(cell.Child("GiftBox").At(0f, -10f).Size(112f), ThumbSize, prizeScale);
        var complete = cell.Child("Collected").Stretch().Card(Palette.Green.Lighter(0.35f), Radius);
        var check = cell.Child("Check").At(0f, -12f).Size(84f);
        check.Icon(Icons.Tick);
        return cell.Add(new LoginBonusCell
        {
            _dayText = cell.Child("Title").AlongTop(40f, gap: 8f).Label("", TextStyles.Caption.Sized(28f)),
            _checkIcon = check.Group(),
            _itemRoot = items,
            _itemThumbPrefab = ItemThumbTemplate.Of(ThumbSize),
            _giftBox = box,
            _unreceivedBg = ahead,
            _todayBg = today,
            _completeBg = complete,
            _effectAnim = rays,
        });
    }
}
