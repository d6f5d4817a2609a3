namespace Vantrel.Engine.UI;

/// <summary>
/// Draws the graphics on and below its node, in tree order. On a screen canvas, world positions are pixels of the screen.
/// A canvas inside another takes its branch out of that order and draws it at its own <see cref="SortOrder"/>.
/// </summary>
public sealed class Canvas : UiComponent
{
    /// <summary>Canvases of a higher order are drawn later and are hit first.</summary>
    public int SortOrder { get; set; }

    /// <summary>Stands in the scene and is drawn by the cameras that see its layer. It takes no pointer input.</summary>
    public bool IsWorldSpace { get; private init; }

    /// <summary>Lets a canvas in the scene show through the meshes in front of it.</summary>
    public bool IsAlwaysOnTop { get; set; }

    /// <summary>The outermost canvas above this one, or this one.</summary>
    public Canvas Root => Node.Parent?.GetInParents<Canvas>()?.Root ?? this;

    /// <summary>The length of one UI unit in the world while nothing is scaled.</summary>
    internal float UnitSize { get; private set; } = 1f;

    /// <summary>A detached canvas that covers the window and always shows at least the reference size.</summary>
    public static RectNode Create(string name, int sortOrder = 0)
    {
        var node = new RectNode(name) { SizeDelta = CanvasScaler.ReferenceSize };
        node.Add(new CanvasScaler());
        node.Add(new Canvas { SortOrder = sortOrder });
        return node;
    }

    /// <summary>A detached canvas for the scene. Unturned, it stands upright and reads from -z.</summary>
    /// <param name="unitSize">The length of one UI unit in the space of the canvas's parent.</param>
    public static RectNode CreateInWorld(string name, float unitSize = 0.01f, int sortOrder = 0, bool alwaysOnTop = false)
    {
        var node = new RectNode(name) { LocalScale = new Vector3(unitSize) };
        node.Add(new Canvas { IsWorldSpace = true, UnitSize = unitSize, SortOrder = sortOrder, IsAlwaysOnTop = alwaysOnTop });
        return node;
    }

    internal void FitScreen()
    {
        if (IsWorldSpace || Root != this)
        {
            return;
        }

        var screen = Vector2.Max(Screen.Size, Vector2.One);
        var scale = Node.Get<CanvasScaler>()?.ScaleFor(screen) ?? 1f;
        UnitSize = scale;
        RectNode.SizeDelta = screen / scale;
        if (Node.LocalScale.X != scale || Node.LocalPosition.AsVector2() != screen / 2f)
        {
            Node.LocalScale = new Vector3(scale);
            Node.LocalPosition = new Vector3(screen / 2f, 0f);
        }
    }

    protected override void OnCreate() => FitScreen();

    protected override void OnEnable()
    {
        FitScreen();
        UiSystem.Current.Add(this);
    }

    protected override void OnDisable() => UiSystem.Current.Remove(this);
}
