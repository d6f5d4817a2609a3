/*
 * Builds flat signs in layers a few thousandths apart, where the higher layer hides the lower. The
 * arrow and the chevrons go through Sign and get the tinted edge; the other signs use fixed
 * colours. Outlines are given as (x, z), with +y of a point towards the van's nose, and the curved
 * ones come from Arc and Around. Edge must stay above the meshes, since Sign reads it while they
 * initialise.
 */
namespace Vantrel.InGame;

/// <summary>The signs that lie on a van's deck. Their edge takes the van's tint, so they show on a white van too.</summary>
public static class VanSigns
{
    private const float EdgeWidth = 0.021f;

    private static readonly Paint Edge = Paint.DarkTint(0.6f);

    /// <summary>Cut for the middle van; <see cref="ArrowScale"/> fits it to the others.</summary>
    public static Mesh Arrow { get; } =
        new MeshBuilder().Sign(Outline.Arrow(ArrowLength(VanShape.Middle), 0.37f, 0.23f, 0.14f), 0).Build();

    /// <summary>Two chevrons: the van moves up in a queue.</summary>
    public static Mesh Chevrons { get; } = BuildChevrons();

    /// <summary>An arrow on a turntable.</summary>
    public static Mesh TurningArrow { get; } = BuildTurningArrow();

    public static Mesh QuestionMark { get; } = BuildQuestionMark();

    public static Mesh Star { get; } =
        new MeshBuilder().Flat(Outline.Rounded(Outline.Star(0.11f, 0.055f), 0.008f, 1), 0.004f, VanPaint.VipTrim).Build();

    public static Mesh ClockFace { get; } = new MeshBuilder()
        .Flat(Outline.Circle(0.1f, 14), 0.004f, VanPaint.TimeLimitTrim)
        .Stroke([new(0, 0.07f), Vector2.Zero, new(0.055f, 0)], 0.026f, 0.008f, Color.White, closed: false)
        .Build();

    public static Vector3 ArrowScale(VanShape shape) => new(1, 1, ArrowLength(shape) / ArrowLength(VanShape.Middle));

    /// <summary>
    /// The first term keeps the arrow within a short bed, and the second lets it grow more slowly
    /// than a long one. Beds of 0.53, 0.79 and 1.13 give about 0.40, 0.49 and 0.57, so ArrowScale
    /// is about 0.81, 1 and 1.15.
    /// </summary>
    private static float ArrowLength(VanShape shape) => MathF.Min(shape.BedLength - 0.13f, 0.32f + shape.BedLength * 0.22f);

    private static MeshBuilder Sign(this MeshBuilder builder, Vector2[] corners, float height)
    {
        // The corners are rounded before the outline is grown, so the edge follows the same curves
        // as the white face above it.
        var outline = Outline.Rounded(corners, 0.018f, cornerSegments: 2);
        return builder
            .Flat(Outline.Grown(outline, EdgeWidth), height + 0.028f, Edge)
            .Flat(outline, height + 0.034f, Color.White);
    }

    private static Mesh BuildChevrons()
    {
        Vector2[] chevron =
            [new(0, 0.11f), new(-0.17f, -0.02f), new(-0.17f, -0.12f), new(0, 0), new(0.17f, -0.12f), new(0.17f, -0.02f)];
        var builder = new MeshBuilder();
        // The shift of 0.17 between the two leaves 0.06 along z from the tip of the rear one to
        // the notch of the front one, which the edges narrow further.
        foreach (var z in (float[])[-0.085f, 0.085f])
        {
            builder.Sign([.. chevron.Select(point => point + new Vector2(0, z))], 0);
        }

        return builder.Build();
    }

    private static Mesh BuildTurningArrow()
    {
        const float Radius = 0.215f;
        const float Top = 0.05f;
        var builder = new MeshBuilder().Extrude(Outline.Circle(0.275f, 20), 0, Top, VanPaint.Ink, bevel: 0.015f);
        foreach (var yaw in (float[])[0, 180])
        {
            using (builder.At(Vector3.Zero, new Vector3(0, yaw, 0)))
            {
                builder.Stroke(Arc(Vector2.Zero, Radius, -65, 30), 0.05f, Top + 0.004f, VanPaint.VipTrim, closed: false);
                // The head's base lies at 26 degrees, short of the arc's end at 30, so the two
                // overlap without a gap. Its tip is at 62, and the copy turned by 180 starts at
                // 115.
                Vector2[] head = [Around(Radius - 0.06f, 26), Around(Radius + 0.06f, 26), Around(Radius, 62)];
                builder.Flat(head, Top + 0.004f, VanPaint.VipTrim);
            }
        }

        return builder.Flat(Outline.Arrow(0.38f, 0.26f, 0.18f, 0.1f), Top + 0.008f, Color.White).Build();
    }

    private static Mesh BuildQuestionMark()
    {
        const float Stroke = 0.075f;
        Vector2[] hook = [.. Arc(new Vector2(0, 0.085f), 0.09f, 175, -55), new(0, -0.025f), new(0, -0.06f)];
        var builder = new MeshBuilder();
        // The wider ink goes underneath and shows as a border of EdgeWidth on each side of the
        // white.
        Draw(Stroke + 2 * EdgeWidth, 0.004f, VanPaint.Ink);
        Draw(Stroke, 0.008f, Color.White);
        return builder.Build();

        void Draw(float width, float height, Color color)
        {
            builder.Stroke(hook, width, height, color, closed: false);
            // The first two discs round off the open ends of the stroke, and the third is the dot
            // of the question mark.
            foreach (var dot in (Vector2[])[hook[0], hook[^1], new(0, -0.17f)])
            {
                builder.Flat([.. Outline.Circle(width / 2, 10).Select(point => point + dot)], height, color);
            }
        }
    }

    private static Vector2[] Arc(Vector2 center, float radius, float fromDegrees, float toDegrees)
    {
        const int Steps = 10;
        // The step is negative when the arc runs backwards: 175 to -55 gives -23. Ten steps make
        // eleven points, so both ends are included.
        var step = (toDegrees - fromDegrees) / Steps;
        return [.. Enumerable.Range(0, Steps + 1).Select(i => center + Around(radius, fromDegrees + i * step))];
    }

    private static Vector2 Around(float radius, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.DegreesToRadians);
        return new Vector2(cos, sin) * radius;
    }
}
