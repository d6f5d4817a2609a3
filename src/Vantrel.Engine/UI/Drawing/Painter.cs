namespace Vantrel.Engine.UI;

/// <summary>What a <see cref="Graphic"/> draws with. It turns shapes in the node's own space into quads.</summary>
public sealed class Painter
{
    private readonly Polygon _polygon = new();
    private QuadBuffer _output = new();
    private Matrix4x4 _toWorld;
    private Color _tint;
    private Rect? _view;
    private float _canvasUnitSize;
    private float _canvasPixelsPerUnit;
    private float _pixelsPerUnit;

    internal Painter()
    {
    }

    /// <summary>A picture of plain white.</summary>
    public AtlasRegion Solid => Atlas.White;

    internal Atlas Atlas { get; } = new();

    /// <summary>How opaque the canvas groups and the tint leave the graphic.</summary>
    internal float Opacity => _tint.A;

    /// <summary>The area of the screen that masks leave.</summary>
    internal Rect? Clip { get; set; }

    internal Cut? Cut { get; set; }

    /// <summary>A sprite's picture, sharp at the given size. Keep the size steady: each new one may be rasterised.</summary>
    public AtlasRegion PictureOf(Sprite sprite, Vector2 size, bool asSilhouette = false) =>
        Atlas.Get(sprite, size * _pixelsPerUnit, asSilhouette);

    public void Draw(in AtlasRegion picture, Rect area, Color color) => Draw(picture, new Quad2D(area.Min, area.Max), color);

    public void Draw(in AtlasRegion picture, in Quad2D quad, Color color)
    {
        _polygon.Reset(quad, picture);
        if (Cut is { } cut)
        {
            _polygon.Apply(cut);
        }

        color *= _tint;
        var corners = _polygon.Corners;
        for (var i = 1; i + 1 < corners.Length; i += 2)
        {
            // A fan of quads; an odd corner at the end is used twice.
            var last = corners[Math.Min(i + 2, corners.Length - 1)];
            _output.Add(
                picture.Texture,
                Clip,
                Vertex(corners[0], color),
                Vertex(corners[i], color),
                Vertex(corners[i + 1], color),
                Vertex(last, color));
        }
    }

    internal AtlasRegion PictureOf(Glyph glyph, float size, float outline) => Atlas.Get(glyph, size * _pixelsPerUnit, outline);

    internal void BeginFrame((int Width, int Height) screen) => Atlas.BeginFrame(screen);

    internal void BeginCanvas(QuadBuffer output, Canvas root, float pixelsPerWorldUnit)
    {
        _output = output;
        _view = root.IsWorldSpace ? null : new Rect(Vector2.Zero, Screen.Size);
        _canvasUnitSize = root.UnitSize;
        _canvasPixelsPerUnit = root.UnitSize * pixelsPerWorldUnit;
        Clip = null;
    }

    /// <summary>Moves into a node's space. False when the node is scaled to nothing.</summary>
    internal bool Enter(Node node, Color tint, ref SettledScale settled)
    {
        _toWorld = node.WorldMatrix;
        _tint = tint;
        Cut = null;
        var scale = new Vector2(_toWorld.X.Length(), _toWorld.Y.Length()) / _canvasUnitSize;
        _pixelsPerUnit = _canvasPixelsPerUnit * settled.Follow(MathF.Max(scale.X, scale.Y));
        return scale.X > 0f && scale.Y > 0f;
    }

    /// <summary>False when an area of the node lies wholly off the screen or outside the masks.</summary>
    internal bool CanSee(Rect area) => (Clip ?? _view) is not { } view || view.Overlaps(RectNode.BoxAround(area, _toWorld));

    private QuadVertex Vertex(in Polygon.Corner corner, Color color) => new(
        Vector3.Transform(new Vector3(corner.Position, 0f), _toWorld),
        corner.Uv,
        color.WithAlpha(Maths.Clamp01(color.A * corner.Opacity)).PackPremultiplied());
}
