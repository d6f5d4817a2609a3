namespace Shared.UI;

/// <summary>The themed controls. Give the node its size first: <c>body.Child("Next").Size(280, 88).TextButton(...)</c>.</summary>
public static class Buttons
{
    private const float CaptionShare = 0.48f;
    private const float IconShare = 0.7f;

    extension(Control control)
    {
        /// <summary>The sinking top of a glossy control, for further content.</summary>
        public RectNode Face => control.Node.Require<Slab>().Face;

        public Label Caption => control.Node.Require<Slab>().Caption
            ?? throw new InvalidOperationException($"{control.Node.Path} has no caption.");
    }

    /// <summary>A glossy block that is not pressed: a title banner, a tile.</summary>
    public static Slab Plate(this RectNode node, Color color, string? caption = null, float? radius = null)
    {
        var slab = node.Add(new Slab(node, color, radius));
        if (caption is not null)
        {
            var height = slab.Face.Height;
            var style = TextStyles.On(color, MathF.Round(height * CaptionShare));
            slab.Caption = slab.Face.Child("Caption").Stretch(height * 0.22f, 2f).Label(caption, style);
        }

        return slab;
    }

    /// <summary>A glossy button with nothing on its <c>Face</c> yet.</summary>
    public static Button BlankButton(this RectNode node, Color color)
    {
        var button = node.AnsweringButton();
        node.Plate(color);
        return button;
    }

    /// <summary>A glossy button with a caption, and perhaps an icon at its left end.</summary>
    public static Button TextButton(this RectNode node, string caption, Color color, string? icon = null)
    {
        var button = node.AnsweringButton();
        var slab = node.Plate(color, caption);
        if (icon is not null)
        {
            var height = slab.Face.Height;
            slab.Face.Child("Icon").Anchor(Anchor.Left).At(height * 0.6f, -1f).Size(height * IconShare).Icon(icon);
            slab.Caption?.RectNode.Stretch(height, 2f, height * 0.25f, 2f);
        }

        return button;
    }

    public static Button IconButton(this RectNode node, string icon, Color color)
    {
        var button = node.BlankButton(color);
        button.Face.Child("Icon").At(0f, -2f).Size(button.Face.Height * IconShare).Icon(icon);
        return button;
    }

    /// <summary>The red cross. Closing is wired without a sound, so it brings its own.</summary>
    public static Button CloseButton(this RectNode node) =>
        node.Size(68f, 74f).IconButton(Icons.Close, Palette.Red).WithClickSound();

    /// <summary>A button that looks like whatever its children draw, and shrinks when pressed.</summary>
    public static Button PictureButton(this RectNode node)
    {
        var button = node.AnsweringButton();
        node.Add(new PressBounce { Control = button });
        return button;
    }

    // A themed button shakes when it is pressed while switched off, rather than lying still.
    private static Button AnsweringButton(this RectNode node)
    {
        var button = node.Button();
        node.Add(new RefusalShake { Control = button });
        return button;
    }

    /// <summary>A quiet choice in plain type, such as "No thanks".</summary>
    public static Button LinkButton(this RectNode node, string caption, TextStyle? style = null)
    {
        node.Child("Caption").Stretch().Label(caption, style ?? TextStyles.Heading.Sized(28f).Colored(Palette.DeepBlue));
        return node.PictureButton();
    }

    /// <summary>For a button whose listener makes no sound of its own.</summary>
    public static Button WithClickSound(this Button button)
    {
        button.OnClick.PlaySEAndVibrate().Subscribe().AddTo(button);
        return button;
    }

    /// <summary>A knob that slides to the right, on a track that turns green, while it is on.</summary>
    public static Toggle Switch(this RectNode node)
    {
        var toggle = node.Size(116f, 60f).Add(new Toggle());
        node.Blocker();
        node.Pill(Palette.Ink);
        var track = node.Child("Track").Stretch(3f).Pill();
        var knob = node.Child("Knob").Size(46f);
        knob.Pill(Color.White);
        node.Add(new SwitchKnob { Toggle = toggle, Track = track, Knob = knob });
        return toggle;
    }

    /// <summary>A tab: green while it is the chosen one of its group.</summary>
    public static BaseTabBtn Tab(this RectNode node, string caption, ToggleGroup group)
    {
        var toggle = node.Add(new Toggle { Group = group });
        var slab = node.Plate(Palette.Blue, caption);
        toggle.OnValueChanged.Subscribe(isOn => slab.Color = isOn ? Palette.Green : Palette.Blue).AddTo(node);
        return node.Add(new BaseTabBtn { _text = slab.Caption });
    }
}
