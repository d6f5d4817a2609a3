/*
 * Builds one booster button as a tree of nodes and hands the pieces that change to a BoosterBtnVM,
 * which is added to the socket and not to the button. The canvas group covers the button alone, so
 * fading or hiding that leaves the socket in the row as it is. The icon, the stock and the level
 * text start empty.
 */
namespace Vantrel.InGame;

/// <summary>A purple booster button with its stock in the corner, or a padlock in its place.</summary>
internal static class BoosterButtonTemplate
{
    /// <summary>
    /// Public because the HUD gives its booster row this same height.
    /// </summary>
    public const float Height = 120f;

    private const float Width = 128f;
    private const float BadgeSize = 46f;

    public static BoosterBtnVM Build(RectNode row, string name)
    {
        // The button is hidden while its booster runs, and then the socket keeps the row whole.
        var socket = row.Child(name).Size(Width, Height);
        socket.Child("Socket").Stretch(6f).Panel(Palette.Ink.WithAlpha(0.25f), radius: 34f).Untouchable();
        var root = socket.Child("Button").Size(Width, Height);
        var button = root.BlankButton(Palette.Purple).WithClickSound();
        var icon = button.Face.Child("Icon").At(0f, -1f).Size(96f).Icon(sprite: null);

        // The stock and the plus get the same corner position, so with both visible they would lie
        // on each other.
        var count = Corner(root, "Count").Badge("");
        var plus = Corner(root, "Plus");
        plus.Badge("", Palette.Green);
        plus.Child("Icon").At(0f, -1f).Size(28f).Icon(Icons.Plus);

        var locked = root.Child("Lock").Stretch();
        locked.Child("Padlock").At(0f, 12f).Size(58f).Icon(Icons.Lock);
        var level = locked.Child("Level").Anchor(Anchor.Bottom).At(0f, 10f).Size(96f, 34f);
        level.Pill(Palette.Ink);

        return socket.Add(new BoosterBtnVM
        {
            _btn = button,
            _cg = root.Group(),
            _icon = icon,
            _iconDisableColor = new Color(0.9f, 0.92f, 1f, 0.45f),
            _countLabel = count.Node.Parent!,
            _countText = count,
            _plusLabel = plus,
            _lockLabel = locked,
            _unlockStageLevelText = level.Child("Text").Stretch(8f, 0f).Label("", new TextStyle { Size = 24f }),
        });
    }

    private static RectNode Corner(RectNode root, string name) =>
        root.Child(name).Anchor(Anchor.BottomRight).At(-10f, 14f).Size(BadgeSize);
}
