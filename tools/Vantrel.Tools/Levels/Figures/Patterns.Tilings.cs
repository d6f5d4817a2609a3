using static Vantrel.InGame.ContainerLengthType;

namespace Vantrel.Tools.Levels;

/// <summary>Parks vans in a lot, as many as its silhouette takes.</summary>
public delegate void Pattern(Lot lot);

/// <summary>The ways of filling a silhouette with vans. This file holds those on straight lines, as a floor is tiled.</summary>
public static partial class Patterns
{
    private const float Upright = 0;
    private const float Diagonal = 45;
    private const float Across = 90;

    /// <summary>On a grid of this size a van is two cells wide, and three, four or five long.</summary>
    private const float Cell = Lot.Pitch / 2;

    /// <summary>Two rows of two, small enough to be understood at a glance.</summary>
    public static void Quartet(Lot lot)
    {
        lot.TryPark(new Spot(new(0.45f, 0.62f), Upright, Middle), Symmetry.Mirror);
        lot.TryPark(new Spot(new(0.45f, -0.62f), Upright, Short), Symmetry.Mirror);
    }

    public static void Mosaic(Lot lot) => Pave(lot, Upright, Symmetry.Mirror);

    public static void Carpet(Lot lot) => Pave(lot, Upright, Symmetry.Both);

    public static void Slant(Lot lot) => Pave(lot, Diagonal, Symmetry.HalfTurn);

    public static void Herringbone(Lot lot) => LayHerringbone(lot, Diagonal);

    public static void Stairs(Lot lot) => LayHerringbone(lot, Upright);

    public static void Basket(Lot lot) => Weave(lot, Upright);

    public static void Trellis(Lot lot) => Weave(lot, Diagonal);

    public static void Windmills(Lot lot) => LayWindmills(lot, Upright);

    public static void Kites(Lot lot) => LayWindmills(lot, Diagonal);

    /// <summary>A stem of vans, and ribs that rise from it to both sides.</summary>
    public static void Leaf(Lot lot)
    {
        Trail(lot, [new(0, -lot.Half.Y), new(0, lot.Half.Y)], Symmetry.None);
        float pitch = Lot.Pitch * MathF.Sqrt(2);
        foreach (int rib in FromTheMiddle(lot, pitch))
        {
            var foot = new Vector2(0, rib * pitch);
            Trail(lot, [foot, foot + Footprint.Heading(Diagonal) * 2 * lot.Reach], Symmetry.Mirror);
        }
    }

    /// <summary>A cross of vans, with diagonals that fly out of its four corners.</summary>
    public static void Burst(Lot lot)
    {
        Trail(lot, [Vector2.Zero, new(0, lot.Half.Y)], Symmetry.Both);
        Trail(lot, [Vector2.Zero, new(lot.Half.X, 0)], Symmetry.Both);
        float pitch = Lot.Pitch * MathF.Sqrt(2);
        foreach (int ray in FromTheMiddle(lot, pitch))
        {
            var foot = Vector2.Max(new Vector2(ray, -ray) * pitch, Vector2.Zero);
            Trail(lot, [foot, foot + Footprint.Heading(Diagonal) * lot.Reach], Symmetry.Both);
        }
    }

    /// <summary>A cross of vans, with diamonds round its middle.</summary>
    public static void Argyle(Lot lot)
    {
        Trail(lot, [Vector2.Zero, new(0, lot.Half.Y)], Symmetry.Both);
        Trail(lot, [Vector2.Zero, new(lot.Half.X, 0)], Symmetry.Both);
        for (float reach = 1 + lot.Random.NextSingle(); reach < lot.Half.X + lot.Half.Y; reach += Lot.Pitch * MathF.Sqrt(2))
        {
            Trail(lot, [new(0, reach), new(reach, 0)], Symmetry.Both);
        }
    }

    /// <summary>Columns of vans parked at a slant, which lean left and right in turn.</summary>
    public static void Chevrons(Lot lot)
    {
        var shape = lot.Random.Next(2) == 0 ? Middle : Long;
        var step = new Vector2(new Spot(default, Diagonal, shape).Footprint.Bounds.Width + Lot.Gap, Lot.Pitch * MathF.Sqrt(2));
        foreach (var place in Lattice(lot, step.Y))
        {
            float yaw = float.IsEvenInteger(place.X) ? Diagonal : -Diagonal;
            lot.ParkOrShorten(new Spot((place + Vector2.UnitX / 2) * step, yaw, shape), Symmetry.Mirror);
        }
    }

    /// <summary>Ranks of vans side by side, with a file of vans nose to tail between each two.</summary>
    public static void Parade(Lot lot) => LayBands(lot, swell: 0);

    public static void Waves(Lot lot) => LayBands(lot, swell: 0.32f);

    /// <summary>0, 1, -1, 2, -2 and so on, until steps of that size have left the lot.</summary>
    private static IEnumerable<int> FromTheMiddle(Lot lot, float step) =>
        Enumerable.Range(1, 2 * (int)(lot.Reach / step) + 3).Select(index => index / 2 * (index % 2 == 0 ? 1 : -1));

    private static IEnumerable<Vector2> Lattice(Lot lot, float step) =>
        from row in FromTheMiddle(lot, step)
        from column in FromTheMiddle(lot, step)
        select new Vector2(column, row);

    /// <summary>Goes over the grid row by row, and puts any van that fits with its corner on the cell.</summary>
    private static void Pave(Lot lot, float angle, Symmetry symmetry)
    {
        // Starting a little before an axis of symmetry lets a van straddle it.
        const int BeforeAxis = -2;
        int reach = (int)(lot.Reach / Cell);
        Spot[] choices = [.. Spot.LongestFirst.SelectMany(shape => (Spot[])[OnCorner(shape, Upright), OnCorner(shape, Across)])];
        for (int row = symmetry == Symmetry.Mirror ? -reach : BeforeAxis; row < reach; row++)
        {
            for (int column = symmetry == Symmetry.HalfTurn ? -reach : BeforeAxis; column < reach; column++)
            {
                var corner = new Vector2(column, row) * Cell;
                lot.Random.Shuffle(choices);
                _ = choices.Any(choice => lot.TryPark((choice with { Center = corner + choice.Center }).Turned(angle), symmetry));
            }
        }

        static Spot OnCorner(ContainerLengthType shape, float yaw)
        {
            float length = MathF.Ceiling(Spot.LengthOf(shape) / Cell) * Cell;
            return new Spot((yaw == Upright ? new Vector2(Lot.Pitch, length) : new Vector2(length, Lot.Pitch)) / 2, yaw, shape);
        }
    }

    private static void LayHerringbone(Lot lot, float angle)
    {
        var shape = lot.Random.Next(2) == 0 ? Middle : Long;
        float length = Spot.LengthOf(shape) + Lot.Gap;
        foreach (var step in Lattice(lot, Lot.Pitch))
        {
            var center = Vector2.One * Lot.Pitch * step.X + new Vector2(length, -length) * step.Y;
            var beside = center + new Vector2(length + Lot.Pitch, Lot.Pitch - length) / 2;
            lot.ParkOrShorten(new Spot(center, Across, shape).Turned(angle));
            lot.ParkOrShorten(new Spot(beside, Upright, shape).Turned(angle));
        }
    }

    /// <summary>Squares of two vans, which lie one way and the other like the squares of a chessboard.</summary>
    private static void Weave(Lot lot, float angle)
    {
        foreach (var square in Lattice(lot, 2 * Lot.Pitch))
        {
            float yaw = float.IsEvenInteger(square.X + square.Y) ? Upright : Across;
            var aside = Footprint.Heading(yaw + Across) * Lot.Pitch / 2;
            lot.ParkOrShorten(new Spot(square * 2 * Lot.Pitch + aside, yaw, Middle).Turned(angle));
            lot.ParkOrShorten(new Spot(square * 2 * Lot.Pitch - aside, yaw, Middle).Turned(angle));
        }
    }

    /// <summary>Squares of four vans that chase each other round a hole.</summary>
    private static void LayWindmills(Lot lot, float angle)
    {
        var shape = lot.Random.Next(2) == 0 ? Short : Middle;
        float length = Spot.LengthOf(shape) + Lot.Gap;
        var shift = new Vector2(lot.Random.Next(2), lot.Random.Next(2)) / 2;
        var firstSail = new Spot(new Vector2(length, Lot.Pitch) / 2, Upright, shape);
        foreach (var square in Lattice(lot, length + Lot.Pitch))
        {
            foreach (var sail in Enumerable.Range(0, 4).Select(quarter => firstSail.Turned(quarter * Across)))
            {
                lot.ParkOrShorten((sail with { Center = sail.Center + (square + shift) * (length + Lot.Pitch) }).Turned(angle));
            }
        }
    }

    private static void LayBands(Lot lot, float swell)
    {
        const float WaveLength = 4.6f;
        for (float bottom = -lot.Half.Y + swell; bottom < lot.Half.Y;)
        {
            var shape = lot.AnyShape();
            float depth = Spot.LengthOf(shape) + Lot.Gap + swell;
            var columns = Enumerable.Range(0, (int)(lot.Half.X / Lot.Pitch) + 2).Select(column => column * Lot.Pitch).ToList();
            columns.ForEach(x => lot.ParkOrShorten(new Spot(OnWave(x, bottom + depth / 2), Upright, shape), Symmetry.Mirror));
            Trail(lot, columns.ConvertAll(x => OnWave(x, bottom + depth + Lot.Pitch / 2)), Symmetry.Mirror);
            bottom += depth + Lot.Pitch;
        }

        Vector2 OnWave(float x, float z) => new(x, z + swell * float.CosPi(2 * x / WaveLength));
    }
}
