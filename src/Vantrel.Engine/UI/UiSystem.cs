using Vantrel.Engine.Rendering;

namespace Vantrel.Engine.UI;

/// <summary>A host's canvases and layouts: it keeps them fitted, draws them and finds what lies under a point.</summary>
internal sealed class UiSystem
{
    private readonly List<Canvas> _canvases = [];
    private readonly List<Layout> _layouts = [];
    private readonly List<Canvas> _sorted = [];
    private readonly Painter _painter = new();

    public static UiSystem Current => Host.Current.UI;

    public void Add(Canvas canvas) => _canvases.Add(canvas);

    public void Remove(Canvas canvas) => _canvases.Remove(canvas);

    public void Add(Layout layout) => _layouts.Add(layout);

    public void Remove(Layout layout) => _layouts.Remove(layout);

    public void FitScreen()
    {
        foreach (var canvas in _canvases)
        {
            canvas.FitScreen();
        }
    }

    public void RebuildLayouts()
    {
        foreach (var layout in _layouts)
        {
            layout.Rebuild();
        }
    }

    /// <summary>Must come before the frame's other drawing.</summary>
    public void BeginDrawing() => _painter.BeginFrame(Host.Current.ScreenSize);

    public void ForgetPictures() => _painter.Atlas.Clear();

    /// <summary>Changes whenever pictures drawn before may have gone, <see cref="ForgetPictures"/> among them.</summary>
    public int PictureGeneration => _painter.Atlas.Generation;

    /// <summary>Whether the frame's pictures found no room beside older ones, and it should be drawn again from the start.</summary>
    public bool NeedsRedraw => _painter.Atlas.NeedsRedraw;

    /// <summary>A sprite's picture at a size in pixels, for drawing outside a canvas.</summary>
    public AtlasRegion PictureOf(Sprite sprite, Vector2 pixels) => _painter.Atlas.Get(sprite, pixels, asSilhouette: false);

    public void DrawScreen(QuadBuffer output)
    {
        foreach (var canvas in Sorted(inWorld: false))
        {
            Draw(canvas, output, pixelsPerWorldUnit: 1f);
        }
    }

    public void DrawWorld(Camera camera, QuadBuffer amongMeshes, QuadBuffer onTop)
    {
        foreach (var canvas in Sorted(inWorld: true))
        {
            if (camera.Draws(canvas.Node))
            {
                Draw(canvas, canvas.Root.IsAlwaysOnTop ? onTop : amongMeshes, camera.PixelsPerUnitAt(canvas.Node.Position));
            }
        }
    }

    /// <summary>The node of the topmost graphic that stops the pointer at a point of the screen.</summary>
    public Node? Raycast(Vector2 point)
    {
        var canvases = Sorted(inWorld: false);
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            var node = canvases[i].Node;
            if (CanvasGroup.Combined(node.Parent).BlocksRaycasts && Raycast(node, point) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>A child with a canvas of its own is drawn and hit with that canvas instead.</summary>
    private static bool GoesWithParent(Node child) => child.ActiveSelf && child.Get<Canvas>() is not { Enabled: true };

    private static Node? Raycast(Node node, Vector2 point)
    {
        if (node.Get<CanvasGroup>() is { Enabled: true, BlocksRaycasts: false }
            || (node.Get<Mask>() is { Enabled: true } mask && !mask.RectNode.Contains(point)))
        {
            return null;
        }

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (GoesWithParent(node.Children[i]) && Raycast(node.Children[i], point) is { } hit)
            {
                return hit;
            }
        }

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { Enabled: true, RaycastTarget: true } graphic && graphic.RectNode.Contains(point))
            {
                return node;
            }
        }

        return null;
    }

    /// <summary>Lowest first; of equal orders, the one enabled first.</summary>
    private List<Canvas> Sorted(bool inWorld)
    {
        _sorted.Clear();
        foreach (var canvas in _canvases)
        {
            if (canvas.Root.IsWorldSpace == inWorld)
            {
                var index = _sorted.Count;
                while (index > 0 && _sorted[index - 1].SortOrder > canvas.SortOrder)
                {
                    index--;
                }

                _sorted.Insert(index, canvas);
            }
        }

        return _sorted;
    }

    private void Draw(Canvas canvas, QuadBuffer output, float pixelsPerWorldUnit)
    {
        _painter.BeginCanvas(output, canvas.Root, pixelsPerWorldUnit);
        Draw(canvas.Node, CanvasGroup.Combined(canvas.Node.Parent).Alpha);
    }

    private void Draw(Node node, float alpha)
    {
        alpha *= node.Get<CanvasGroup>() is { Enabled: true } group ? Maths.Clamp01(group.Alpha) : 1f;
        if (alpha <= 0f)
        {
            return;
        }

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { Enabled: true } graphic)
            {
                graphic.Draw(_painter, alpha);
            }
        }

        var outerClip = _painter.Clip;
        if (node.Get<Mask>() is { Enabled: true } mask)
        {
            _painter.Clip = mask.RectNode.WorldRect.Intersect(outerClip ?? new Rect(Vector2.Zero, Screen.Size));
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (GoesWithParent(node.Children[i]))
            {
                Draw(node.Children[i], alpha);
            }
        }

        _painter.Clip = outerClip;
    }
}
