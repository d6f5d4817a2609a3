using Vantrel.Engine.Rendering;

namespace Vantrel.Engine.Splines;

/// <summary>
/// Gives the renderer on its node a mesh that runs along a spline, and rebuilds it in any frame in which the spline or a
/// setting has changed. Sizes are world units at the time of the build.
/// </summary>
public abstract class SplineMesh : Component
{
    private const float RingSpacing = 0.2f;

    private (Spline? Spline, int Version, float From, float To, bool Wraps) _built;

    public Spline? Spline { get; set; }

    /// <summary>The percent of the spline at which the mesh begins.</summary>
    public float ClipFrom { get; set; }

    public float ClipTo { get; set; } = 1;

    /// <summary>Lets a range that begins after its end run on over the spline's seam. Otherwise such a range is empty.</summary>
    public bool WrapsAround { get; set; }

    /// <summary>How far the mesh goes straight on beyond the end of its range, to tuck under whatever it joins.</summary>
    public float Overshoot { get; init; }

    public void Rebuild()
    {
        _built = (Spline, Spline?.Version ?? 0, ClipFrom, ClipTo, WrapsAround);
        var builder = new MeshBuilder();
        if (Spline is not null && PlaceRings(Spline) is { Count: > 0 } rings)
        {
            AddGeometry(builder, rings);
        }

        Node.Require<MeshRenderer>().Mesh = builder.Build();
    }

    protected override void OnLateUpdate()
    {
        if (_built != (Spline, Spline?.Version ?? 0, ClipFrom, ClipTo, WrapsAround))
        {
            Rebuild();
        }
    }

    protected abstract void AddGeometry(MeshBuilder builder, IReadOnlyList<Ring> rings);

    /// <summary>Carries a cross-section through the rings. Texture v grows by about one a unit.</summary>
    protected static void Sweep(MeshBuilder builder, IReadOnlyList<Ring> rings, IReadOnlyList<ProfilePoint> profile, Paint paint)
    {
        int[]? previous = null;
        foreach (var ring in rings)
        {
            int[] current =
            [
                .. profile.Select(point => builder.AddVertex(
                    ring.Center + ring.Across(point.Position), ring.Across(point.Normal), paint, new Vector2(point.U, ring.V))),
            ];
            for (var i = 1; previous is not null && i < current.Length; i++)
            {
                builder.AddQuad(previous[i - 1], previous[i], current[i], current[i - 1]);
            }

            previous = current;
        }
    }

    /// <summary>An arc of a cross-section, from its right-hand side over the top, through a share of a full turn.</summary>
    protected static ProfilePoint[] Arc(Vector2 center, float radius, float turns, int segments) =>
    [
        .. Enumerable.Range(0, segments + 1)
            .Select(i => 2 * turns * i / segments)
            .Select(angle => new Vector2(float.CosPi(angle), float.SinPi(angle)))
            .Select(normal => new ProfilePoint(center + normal * radius, normal, 0)),
    ];

    private List<Ring> PlaceRings(Spline spline)
    {
        var span = ClipTo - ClipFrom + (WrapsAround && ClipFrom > ClipTo ? 1 : 0);
        var length = spline.Length;
        if (span <= 0 || length <= 0)
        {
            return [];
        }

        // A loop holds a whole number of repeats, so that its texture has no seam.
        var repeats = spline.IsClosed ? MathF.Round(length) : length;
        var steps = Maths.CeilToInt(span * length / RingSpacing);
        var rings = new List<Ring>();
        for (var i = 0; i <= steps; i++)
        {
            var percent = ClipFrom + span * i / steps;

            // A loop may have a slight corner at its seam, which would leave a crack unless both ends share one ring.
            var isPastSeam = spline.IsClosed ? percent >= 1 : WrapsAround && percent > 1;
            var sample = spline.Sample(isPastSeam ? percent - 1 : percent);
            rings.Add(ToRing(sample, percent * repeats));
            if (i == steps && Overshoot > 0)
            {
                var beyond = sample with { Position = sample.Position + sample.Forward * Overshoot };
                rings.Add(ToRing(beyond, rings[^1].V + Overshoot));
            }
        }

        return rings;
    }

    private Ring ToRing(SplineSample sample, float v) => new(
        Node.InverseTransformPoint(sample.Position),
        Node.InverseTransformVector(sample.Right),
        Node.InverseTransformVector(sample.Up),
        v);

    /// <summary>A place along the spline in the node's space; its axes are one world unit long.</summary>
    protected readonly record struct Ring(Vector3 Center, Vector3 Right, Vector3 Up, float V)
    {
        public Vector3 Across(Vector2 offset) => Right * offset.X + Up * offset.Y;
    }

    /// <summary>A corner of a cross-section: x to the right of the spline's direction, y up.</summary>
    protected readonly record struct ProfilePoint(Vector2 Position, Vector2 Normal, float U);
}
