namespace Shared.UI;

/// <summary>Bends a label along a curve, turning each character to follow the slope.</summary>
public sealed class TMProWarpText : Component
{
    private const float SlopeStep = 0.0001f;

    /// <summary>By default the label of the same node.</summary>
    public Label? text { get; set; }

    /// <summary>The height over the text's width, both from 0 to 1.</summary>
    public Curve vertexCurve { get; init; } = new((0f, 0f), (0.5f, 1f), (1f, 0f)) { StartSlope = 1f, EndSlope = 1f };

    public float yCurveScaling { get; init; } = 50f;

    /// <summary>The label is bent anew each time it is drawn, from now on.</summary>
    public void WarpText() => RefreshTextMesh();

    public void ApplyWarp(Span<GlyphPose> glyphs)
    {
        var (minX, maxX) = (float.PositiveInfinity, float.NegativeInfinity);
        foreach (var glyph in glyphs)
        {
            (minX, maxX) = (MathF.Min(minX, glyph.Bounds.Min.X), MathF.Max(maxX, glyph.Bounds.Max.X));
        }

        var width = maxX - minX;
        if (!float.IsFinite(width) || Maths.Approximately(width, 0f))
        {
            return;
        }

        foreach (ref var glyph in glyphs)
        {
            var middle = new Vector2(glyph.Bounds.Center.X, glyph.Baseline);
            var here = Maths.Clamp01((middle.X - minX) / width);
            var from = MathF.Min(here, 1f - SlopeStep);
            var angle = MathF.Atan2(HeightAt(from + SlopeStep) - HeightAt(from), width * SlopeStep);
            glyph.Transform = Matrix3x2.CreateRotation(angle, middle) * Matrix3x2.CreateTranslation(0f, HeightAt(here));
        }
    }

    protected override void OnEnable() => RefreshTextMesh();

    protected override void OnDisable() => text?.GlyphHook = null;

    private void RefreshTextMesh()
    {
        text ??= Node.Get<Label>();
        if (IsActiveAndEnabled)
        {
            text?.GlyphHook = ApplyWarp;
        }
    }

    private float HeightAt(float across) => vertexCurve.At(across) * yCurveScaling;
}
