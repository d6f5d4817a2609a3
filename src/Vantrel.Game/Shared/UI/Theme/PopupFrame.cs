namespace Shared.UI;

/// <summary>What every popup's template starts from: a dimmed screen and a window that overshoots as it opens.</summary>
/// <example><code>
/// var frame = PopupFrame.Framed("Hearts", height: 520, title: "More hearts");
/// var buy = frame.Body.Child("Buy").Pin(Anchor.Bottom).At(0, 28).Size(320, 92).TextButton("Refill", Palette.Green);
/// return frame.Root.Add(new HeartPopup { _closeBtn = frame.AddCloseButton(), _buyBtn = buy });
/// </code></example>
public sealed class PopupFrame
{
    private const float ShowSeconds = 0.32f;
    private const float HideSeconds = 0.16f;
    private const float Radius = 48f;

    private readonly CanvasGroup _windowGroup;
    private readonly List<CanvasGroup> _footers = [];
    private Slab? _banner;

    private PopupFrame(string name, Vector2 size, bool opensByItself)
    {
        Root = new RectNode(name).Stretch();
        Group = Root.Group();
        Dim = Root.Child("Dim").Stretch().Image(Palette.Dim);
        Window = Root.Child("Window").Size(size.X, size.Y);
        _windowGroup = Window.Group();
        Body = Window;
        Root.Add(new Animator { DefaultState = opensByItself ? BasePopup.SHOW_ANIM_NAME : null }
            .State(BasePopup.SHOW_ANIM_NAME, ShowSeconds, t => Pose(t * 3f, float.Lerp(0.6f, 1f, Ease.OutBack.At(t))))
            .State(BasePopup.HIDE_ANIM_NAME, HideSeconds, t => Pose(1f - t, float.Lerp(1f, 0.75f, Ease.InBack.At(t)))));
    }

    /// <summary>Covers the screen; the popup's component goes here.</summary>
    public RectNode Root { get; }

    /// <summary>Fades the whole popup, dimming included.</summary>
    public CanvasGroup Group { get; }

    /// <summary>What darkens the scene, and takes the presses beside the window.</summary>
    public Image Dim { get; }

    /// <summary>What pops up.</summary>
    public RectNode Window { get; }

    /// <summary>Where the content goes: the cream panel, 44 narrower and 94 lower than a framed window.</summary>
    public RectNode Body { get; private set; }

    public Slab Banner => _banner ?? throw new InvalidOperationException($"{Root.Name} has no banner.");

    public Label Title => Banner.Caption!;

    /// <summary>A blue frame round a cream panel, under a title banner. Keep it within 900 high, to clear the header.</summary>
    /// <param name="opensByItself">For a popup that is never sent <see cref="BasePopup.Show"/>.</param>
    public static PopupFrame Framed(
        string name, float height, string title, Color? banner = null, float width = 560f, bool opensByItself = false)
    {
        var frame = new PopupFrame(name, new Vector2(width, height), opensByItself);
        var window = frame.Window.At(0f, -20f);
        window.DropShadow(Radius);
        window.Child("Frame").Stretch().Card(Palette.Blue, Radius);
        frame.Body = window.Child("Body").Stretch(22f, 62f, 22f, 32f);
        frame.Body.Well(Palette.Cream, radius: 32f);
        frame._banner = window.Child("Banner").Anchor(Anchor.Top).At(0f, -2f).Size(width - 150f, 104f)
            .Plate(banner ?? Palette.Orange, title);
        return frame;
    }

    /// <summary>Only the dimming and the motion, round a window of the reference screen's size.</summary>
    public static PopupFrame Bare(string name) => new(name, GlobalParameter.ScreenSize, opensByItself: false);

    /// <summary>
    /// Makes a column of the window, to fill in place of <see cref="Body"/>. It grows to hold whatever is shown.
    /// </summary>
    public RectNode AsColumn(float spacing = 20f)
    {
        foreach (var part in Window.Children.OfType<RectNode>())
        {
            part.Floating();
        }

        Window.Column(spacing, padding: new Margins(0f, 92f, 0f, 60f)).Fitted();
        return Window;
    }

    public Button AddCloseButton() => Window.Child("Close").Floating().Anchor(Anchor.TopRight).At(-22f, -18f).CloseButton();

    /// <summary>Adds a node below the window, which comes and goes with it. All that is shown stays centred as a whole.</summary>
    public RectNode AddFooter(string name)
    {
        if (_footers.Count == 0)
        {
            // Low enough for the banner of a tall stack to clear the header.
            Window.Under(Root.Child("Stack").At(0f, -60f)).Parent!.Add(new StackLayout { IsVertical = true, Spacing = 14f });
        }

        var footer = Window.Parent!.Child(name);
        _footers.Add(footer.Group());
        return footer;
    }

    private void Pose(float alpha, float scale)
    {
        _windowGroup.Alpha = Maths.Clamp01(alpha);
        Dim.Alpha = Palette.Dim.A * _windowGroup.Alpha;
        Window.Scaled(scale);
        _footers.ForEach(footer => footer.Alpha = _windowGroup.Alpha);
    }
}
