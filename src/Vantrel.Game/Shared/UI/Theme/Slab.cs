namespace Shared.UI;

/// <summary>
/// A glossy block with a lip. With a control on its node, the face sinks while it is pressed and greys while it is off.
/// </summary>
public sealed class Slab : UiComponent
{
    private const float SinkShare = 0.8f;

    /// <summary>Presses a second. It rises from its update hook, as tweens stand still under an ad card.</summary>
    private const float RiseSpeed = 9f;

    private readonly Image _lip;
    private readonly Image _face;
    private readonly float _lipHeight;
    private readonly float _radius;
    private readonly float _faceHeight;
    private Control? _control;
    private float _sunk;

    /// <summary>Builds the block in a node that has its height already.</summary>
    internal Slab(RectNode node, Color color, float? radius)
    {
        _lipHeight = MathF.Round(Math.Clamp(node.Height * 0.1f, 4f, 10f));
        _faceHeight = MathF.Round(node.Height - _lipHeight);
        _radius = MathF.Round(radius ?? Math.Clamp(_faceHeight * 0.34f, 8f, 34f));

        node.DropShadow(_radius);
        _lip = node.Child("Lip").Stretch(0f, _lipHeight, 0f, 0f).Image(sprite: null).Untouchable();
        Face = node.Child("Face").Stretch(0f, 0f, 0f, _lipHeight);
        _face = Face.Image(sprite: null).Untouchable();
        Color = color;
    }

    /// <summary>The top of the block: put what it shows in here.</summary>
    public RectNode Face { get; }

    /// <summary>The label whose outline follows the block's colour.</summary>
    public Label? Caption { get; set; }

    public Color Color
    {
        get;
        set
        {
            field = value;
            Repaint();
        }
    }

    protected override void OnCreate()
    {
        _control = Node.Get<Control>();
        _control?.OnInteractable.Subscribe(_ => Repaint()).AddTo(this);
    }

    protected override void OnUpdate()
    {
        var isPressed = _control?.IsPressed.CurrentValue ?? false;
        var sunk = isPressed ? 1f : Maths.MoveTowards(_sunk, 0f, RiseSpeed * Clock.UnscaledDeltaTime);
        if (sunk != _sunk)
        {
            _sunk = sunk;
            Face.At(0f, _lipHeight * (0.5f - (sunk * SinkShare)));
            _face.Tint = Color.White.Darker(sunk * 0.08f);
        }
    }

    private void Repaint()
    {
        var color = _control is { Interactable: false } ? Palette.Grey : Color;
        _lip.Sprite = Surfaces.Lip(color, _radius);
        _face.Sprite = Surfaces.Face(color, _radius, _faceHeight);
        Caption?.Style = Caption.Style with { Color = Caption.Color, OutlineColor = Surfaces.EdgeOf(color) };
    }
}
