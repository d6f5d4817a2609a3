using static Vantrel.InGame.ContainerLengthType;

namespace Vantrel.Tools.Levels;

// The patterns that follow curves: rings, spirals and the silhouette's own outline.
public static partial class Patterns
{
    private const float TrailStep = 0.04f;

    /// <summary>Vans on a bend need more room than on a straight, because their corners swing out.</summary>
    private const float BendPitch = Lot.Pitch + 0.08f;

    // A ring's vans are turned by so much from pointing outwards.
    private const float Spokes = 0;
    private const float Swirled = 32;
    private const float Rim = 90;

    public static void Sun(Lot lot) => LayRings(lot, Vector2.Zero, Symmetry.HalfTurn, Spokes);

    public static void Wheel(Lot lot) => LayRings(lot, Vector2.Zero, Symmetry.HalfTurn, Spokes, Rim);

    public static void Rose(Lot lot) => LayRings(lot, Vector2.Zero, Symmetry.HalfTurn, Rim, Spokes);

    public static void Whirl(Lot lot) => LayRings(lot, Vector2.Zero, Symmetry.HalfTurn, Swirled);

    /// <summary>Arcs round the middle of the near side, like a peacock's tail.</summary>
    public static void Fan(Lot lot) => LayRings(lot, new(0, Lot.Pitch / 2 - lot.Half.Y), Symmetry.Mirror, Spokes, Rim);

    public static void Rainbow(Lot lot) => LayRings(lot, new(0, -lot.Half.Y), Symmetry.Mirror, Rim, Rim, Spokes);

    /// <summary>A fan that hangs from the road.</summary>
    public static void Shell(Lot lot) => LayRings(lot, new(0, lot.Half.Y - Lot.Pitch / 2), Symmetry.Mirror, Spokes);

    /// <summary>Two arms that wind round each other.</summary>
    public static void Spiral(Lot lot)
    {
        // Further apart than they need to be, or the eye loses the arms.
        const float ArmPitch = 0.95f;
        const float DegreesAStep = 5;
        float growth = 2 * ArmPitch / 360;
        float start = lot.Random.Next(4) * Diagonal;
        var arm =
            from step in Enumerable.Range(0, (int)(lot.Reach / growth / DegreesAStep))
            let angle = step * DegreesAStep
            select Footprint.Heading(start + angle) * (ArmPitch / 2 + angle * growth);
        Trail(lot, [.. arm], Symmetry.HalfTurn);
    }

    /// <summary>The silhouette's outline, and smaller and smaller ones inside it.</summary>
    public static void Echo(Lot lot)
    {
        for (float depth = VanShape.Width / 2; depth < lot.DepthOf(Vector2.Zero); depth += BendPitch)
        {
            Trail(lot, Contour(lot, depth), Symmetry.Mirror);
        }

        Mosaic(lot);
    }

    /// <summary>The silhouette's outline, filled in with a mosaic.</summary>
    public static void Framed(Lot lot)
    {
        Trail(lot, Contour(lot, VanShape.Width / 2), Symmetry.Mirror);
        Mosaic(lot);
    }

    /// <summary>The right half of the line that keeps a distance from the silhouette's edge, from the bottom up.</summary>
    private static List<Vector2> Contour(Lot lot, float depth)
    {
        const int Rays = 45;
        return [.. Enumerable.Range(0, Rays + 1).Select(ray => Edge(Footprint.Heading(180 - 180f * ray / Rays)))];

        Vector2 Edge(Vector2 direction)
        {
            var point = Vector2.Zero;
            while (lot.DepthOf(point) - depth is > TrailStep / 4 and var room)
            {
                point += direction * room;
            }

            return point;
        }
    }

    /// <summary>Rings from the inside out, which take the tilts in turn.</summary>
    private static void LayRings(Lot lot, Vector2 hub, Symmetry symmetry, params float[] tilts)
    {
        float inner = 0.4f + 0.5f * lot.Random.NextSingle();
        for (int ring = 0; inner < lot.Reach + hub.Length(); ring++)
        {
            float tilt = tilts[ring % tilts.Length];
            var shape = tilt == Rim && ring == 0 ? Short : tilt == Swirled ? Middle : lot.AnyShape();
            var van = new Spot(Vector2.Zero, tilt, shape);
            float radius = inner + van.Footprint.Bounds.Height / 2;
            van = van with { Center = new Vector2(0, radius) };
            int count = CountAround(van);
            for (int place = 0; place < count; place++)
            {
                var spot = van.Turned(360f * place / count);
                lot.ParkOrShorten(spot with { Center = spot.Center + hub }, symmetry);
            }

            inner = Enumerable.Range(0, 4).Max(corner => van.Footprint.Corner(corner).Length()) + Lot.Gap * 0.6f;
        }
    }

    /// <summary>The most copies of a van that fit round the middle; an even number, to keep the figure symmetric.</summary>
    private static int CountAround(Spot van)
    {
        int count = 2;
        while (!van.Footprint.Grown(Lot.Gap * 0.6f).Overlaps(van.Turned(360f / (count + 2)).Footprint))
        {
            count += 2;
        }

        return count;
    }

    /// <summary>Parks vans nose to tail along a line, each as early as it fits.</summary>
    private static void Trail(Lot lot, List<Vector2> corners, Symmetry symmetry)
    {
        var line = InEvenSteps(corners);
        var wanted = lot.AnyShape();
        for (int tail = 0; tail < line.Count; tail++)
        {
            foreach (var shape in Spot.LongestFirst.Where(shape => shape <= wanted))
            {
                int nose = tail + (int)(Spot.LengthOf(shape) / TrailStep);
                if (nose < line.Count && lot.TryPark(Between(tail, nose, shape), symmetry))
                {
                    (tail, wanted) = (nose + (int)(Lot.Gap / TrailStep), lot.AnyShape());
                    break;
                }
            }
        }

        // On a bend the van stands halfway between the chord and the arc.
        Spot Between(int tail, int nose, ContainerLengthType shape) => new(
            (line[tail] + line[nose]) / 4 + line[(tail + nose) / 2] / 2, Footprint.YawOf(line[nose] - line[tail]), shape);
    }

    private static List<Vector2> InEvenSteps(List<Vector2> corners)
    {
        List<Vector2> points = [corners[0]];
        foreach (var corner in corners)
        {
            while (Vector2.Distance(points[^1], corner) >= TrailStep)
            {
                points.Add(points[^1] + Vector2.Normalize(corner - points[^1]) * TrailStep);
            }
        }

        return points;
    }
}
