/*
 * Builds in code the objects that the debug menu would otherwise load as prefabs. Presenter makes
 * the canvas with the opening button and the parent of the lists. The other builders are
 * registered under template paths, which Menu.CreateList and ListView.Add load by. Rows share
 * helpers for the background, the title and controls at the right edge, so their widths must be
 * kept in step with one another.
 */
namespace DebugMenu;

/// <summary>The debug menu's button, lists and rows.</summary>
internal static class DebugMenuTemplates
{
    private const string Folder = ListView.TemplateFolder + "/";
    private const float Width = 600f;
    private const float RowHeight = 76f;
    private const float Inset = 18f;

    private static readonly Color RowColor = Palette.DeepBlue.Darker(0.2f);
    private static readonly TextStyle RowText = new() { Size = 26f };

    public static QVDebugMenuPresenter Presenter()
    {
        var canvas = Canvas.Create("DebugMenu", UiOrder.Debug);
        return canvas.Add(new QVDebugMenuPresenter
        {
            _btn = canvas.Child("Open").Pin(Anchor.BottomLeft).At(8f, 170f).Size(56f, 60f).IconButton(Icons.Bug, Palette.Grey),
            _root = canvas.Child("Lists").Stretch(),
        });
    }

    /// <summary>
    /// The same constant that Menu.CreateList loads by, so the two cannot drift apart.
    /// </summary>
    [Template(Menu.ListPath)]
    public static ListView List()
    {
        var root = new RectNode("List").Stretch();
        root.Image(Palette.Ink);
        // Spans the full height less an inset at both ends: -2 × 18 makes it 36 shorter than the
        // screen.
        var page = root.Child("Page").Anchor(Anchor.Bottom, Anchor.Top).Size(Width, -2f * Inset);
        // The 90 at the top keeps the rows clear of the 74-high title, with 16 to spare.
        var scroll = page.Child("Items").Stretch(0f, 90f, 0f, 0f).Scroll();
        scroll.Content.Column(spacing: 8f).Fitted();
        // The title gives up 80 on both sides, which leaves room for the 68-wide close button and
        // keeps the caption centred.
        return root.Add(new ListView
        {
            _title = page.Child("Title").AlongTop(74f, sides: 80f).Label("", TextStyles.Caption.Sized(40f)),
            _scroll = scroll,
            _closeBtn = page.Child("Close").Pin(Anchor.TopRight).Size(68f, 74f).IconButton(Icons.Close, Palette.Red),
        });
    }

    /// <summary>
    /// ListView.Add looks rows up by their type name. A row type needs a template under exactly
    /// that name, and nameof keeps the path right when the type is renamed.
    /// </summary>
    [Template(Folder + nameof(Item))]
    public static Item Plain()
    {
        var row = Row();
        return row.Add(new Item { _btn = Background(row).Button(), _title = Title(row, room: 0f) });
    }

    [Template(Folder + nameof(ToggleItem))]
    public static ToggleItem Toggle()
    {
        var row = Row();
        return row.Add(new ToggleItem
        {
            _btn = Background(row).Button(),
            _title = Title(row, room: 120f),
            _toggle = AtRight(row, "Switch", gap: 0f).Switch(),
        });
    }

    [Template(Folder + nameof(InputFieldItem))]
    public static InputFieldItem Number()
    {
        var (row, title, input, button) = InputRow("0", fieldWidth: 110f);
        // The row's callback takes an int, so the field is limited to digits.
        input.Accepts = TextInput.Digits;
        return row.Add(new InputFieldItem { _title = title, _input = input, _btn = button });
    }

    [Template(Folder + nameof(InputTextFieldItem))]
    public static InputTextFieldItem Text()
    {
        var (row, title, input, button) = InputRow("key", fieldWidth: 170f);
        return row.Add(new InputTextFieldItem { _title = title, _input = input, _btn = button });
    }

    /// <summary>
    /// The buttons are 68 wide, so a gap of 80 for the minus leaves 12 between them. Counted from
    /// the right edge, plus covers 10 to 78 and minus 90 to 158; the title stops at 18 + 160 = 178.
    /// </summary>
    [Template(Folder + nameof(ChangeValueItem))]
    public static ChangeValueItem ChangeValue()
    {
        var row = Row();
        return row.Add(new ChangeValueItem
        {
            _btn = Background(row).Button(),
            _title = Title(row, room: 160f),
            _minus = AtRight(row, "Minus", gap: 80f).IconButton(Icons.Minus, Palette.Red),
            _plus = AtRight(row, "Plus", gap: 0f).IconButton(Icons.Plus, Palette.Green),
        });
    }

    /// <summary>
    /// The shared part of the number and text rows. It returns the pieces instead of an item,
    /// because the two item types take them in their own initializers.
    /// </summary>
    private static (RectNode Row, Label Title, TextInput Input, Button Button) InputRow(string placeholder, float fieldWidth)
    {
        // Moves the field past the button: the button ends 78 from the right edge and the field
        // starts at 10 + 76 = 86.
        const float buttonRoom = 76f;
        var row = Row();
        Background(row);
        // The later Size replaces the 68 by 60 that AtRight sets.
        var field = AtRight(row, "Field", buttonRoom).Size(fieldWidth, 54f);
        field.Well(Palette.Cream, radius: 14f);
        var input = field.TextInput(RowText.Colored(Palette.Ink), placeholder);
        var button = AtRight(row, "Apply", gap: 0f).IconButton(Icons.Check, Palette.Green);
        // A number field of 110 ends at 196 from the edge, and the title stops at 18 + 110 + 76 =
        // 204, so long titles do not run under it.
        return (row, Title(row, fieldWidth + buttonRoom), input, button);
    }

    private static RectNode Row() => new RectNode("Item").Size(Width, RowHeight);

    private static Image Background(RectNode row) => row.Panel(RowColor, Inset);

    /// <summary>
    /// The room is the width kept free at the right for the row's controls, on top of the usual
    /// inset.
    /// </summary>
    private static Label Title(RectNode row, float room) =>
        row.Child("Title").Stretch(Inset, 4f, Inset + room, 4f).Label("", RowText).Aligned(Anchor.Left);

    /// <summary>
    /// Places a control 10 inside the right edge, and further left by the gap. A negative offset
    /// moves it inwards from the pinned side.
    /// </summary>
    private static RectNode AtRight(RectNode row, string name, float gap) =>
        row.Child(name).Pin(Anchor.Right).At(-10f - gap, 0f).Size(68f, 60f);
}
