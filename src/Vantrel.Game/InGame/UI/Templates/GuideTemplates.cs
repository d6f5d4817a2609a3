/*
 * Builds guidance overlays as node trees under a canvas that the caller passes in, and returns
 * what is needed to drive them. The two booster overlays start hidden, to be switched on later,
 * and the selection guide also starts at alpha 0, so showing it takes both steps. The wide panels
 * share one scale, worked out from the screen's width.
 */
namespace Vantrel.InGame;

/// <summary>The overlays that tell the player where to press.</summary>
internal static class GuideTemplates
{
    public const string Finger = "Sprites/InGame/finger";
    public const float FingerSize = 105f;
    public const string SelectBoosterGuideName = "SuperContainerBoosterGuide";
    public const string CancelBoosterName = "CancelBooster";

    private const string SelectBoosterGuideTitle = "Select Booster";
    private const string SelectBoosterGuideMessage = "Pick any container in the queue";
    private const string SelectBoosterIconPath = "Sprites/Booster/select";
    private const string SelectBoosterCancelIconPath = "Sprites/UI/icon_close";
    private const string Spotlight = "Sprites/InGame/spotlight";
    /// <summary>
    /// The width in layout units before scaling. On a screen 404 wide the scale is (404 - 24) / 760
    /// = 0.5, so the panel shows 380 wide and leaves 24 over.
    /// </summary>
    private const float PanelWidth = 760f;

    /// <summary>The panels are laid out wider than the narrowest screen, and shrunk to fit it.</summary>
    private static readonly float PanelScale = (GlobalParameter.ScreenSize.X - 24f) / PanelWidth;

    /// <summary>
    /// The text is a child of the message node, so switching the message off hides both. The cursor
    /// gets a size here but no picture.
    /// </summary>
    public static (RectNode Cursor, Node Message, Label Text) ContainerTutorial(Node canvas)
    {
        var root = canvas.Child("ContainerTutorialRuntimeUI").Stretch();
        var cursor = root.Child("Cursor").Size(FingerSize);
        var message = root.Child("Message").Pin(Anchor.Top).At(0f, -120f).Size(PanelWidth, 120f).Scaled(PanelScale);
        message.Panel(Color.Black.WithAlpha(0.65f), radius: 32f).Untouchable();
        return (cursor, message, message.Child("Text").Stretch(24f, 18f).Label("", new TextStyle { Size = 40f }).Wrapped());
    }

    public static Node SelectBooster(Node canvas, string message = SelectBoosterGuideMessage)
    {
        var guide = canvas.Child(SelectBoosterGuideName).AlongBottom(220f, gap: 24f).Hidden();
        guide.Group(alpha: 0f);
        // Anchored to both bottom corners, the band spans the guide's width, and the 0 adds
        // nothing to it.
        var band = guide.Child("Band").Anchor(Anchor.BottomLeft, Anchor.BottomRight).At(0f, 56f).Size(0f, 160f);
        band.Image(Color.Black.WithAlpha(0.48f)).Untouchable();

        var panel = band.Child("Panel").Size(PanelWidth, 132f).Scaled(PanelScale);
        panel.Panel(new Color(0.97f, 0.93f, 0.88f, 0.98f), radius: 36f).Untouchable();
        panel.Child("Icon").Anchor(Anchor.Left).At(84f, 0f).Size(112f).Icon(SelectBoosterIconPath);
        Line(panel, "Title", -42f, SelectBoosterGuideTitle, TextStyles.Heading.Colored(new Color(0.34f, 0.22f, 0.12f)));
        Line(panel, "Message", -90f, message, TextStyles.Body.Colored(new Color(0.5f, 0.37f, 0.27f)));

        // Only the guide is returned, so this button can be found by its public name. It starts
        // hidden apart from the guide and has to be switched on by itself.
        var cancel = panel.Child(CancelBoosterName).Anchor(Anchor.Right).At(-86f, 0f).Size(128f, 96f).Hidden()
            .BlankButton(Palette.Red);
        cancel.Face.Child("Icon").At(0f, 15f).Size(36f).Icon(SelectBoosterCancelIconPath);
        cancel.Face.Child("Label").At(0f, -20f).Size(110f, 32f).Label("Cancel", TextStyles.On(Palette.Red, 26f));
        return guide;
    }

    /// <summary>It stops no press and leaves the board in view: the player is free to put the booster off.</summary>
    public static BoosterBtnTutorialView BoosterTutorial(RectNode canvas)
    {
        var root = canvas.Child("BoosterTutorial").Stretch().Hidden();
        var spotlight = root.Child("Spotlight").Size(320f);
        spotlight.Child("Halo").Size(320f).Pulsing(0.04f).Icon(Spotlight);
        // As a child of the spotlight, the hint moves to the target button with it, shares its
        // opening zoom, and vanishes with it while that button can't be pressed.
        var hint = spotlight.Child("Hint").At(0f, 124f).Size(150f, 66f).Bobbing(height: 5f, seconds: 1.4f);
        hint.Plate(Palette.Orange, "Try it!");
        return root.Add(new BoosterBtnTutorialView
        {
            _unmaskRt = spotlight,
            _cg = root.Group(),
            _fingerSprite = Sprite.Require(Finger),
            _fingerOffset = new Vector2(62f, -42f),
        });
    }

    /// <summary>
    /// The pivot is at the left middle, so y is the line's centre below the panel's top. With a
    /// height of 48, -42 covers 18 to 66 and -90 covers 66 to 114, which leaves 18 units free at
    /// both ends of the 132.
    /// </summary>
    private static void Line(RectNode panel, string name, float y, string text, TextStyle style) =>
        panel.Child(name).Anchor(Anchor.TopLeft).Pivot(Anchor.Left).At(164f, y).Size(430f, 48f)
            .Label(text, style).Aligned(Anchor.Left);
}
