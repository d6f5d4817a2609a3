namespace Vantrel.Tools.Levels;

/// <summary>The ground on which a pattern parks its vans. It refuses those that leave the silhouette or touch anything.</summary>
public sealed class Lot(Vector2 size, Silhouette silhouette, IEnumerable<Footprint> reserved, Random random)
{
    /// <summary>From one van to the next, side by side.</summary>
    public const float Pitch = VanShape.Width + 0.07f;

    /// <summary>Between two vans, nose to tail.</summary>
    public const float Gap = 0.09f;

    private const float Clearance = 0.05f;

    /// <summary>How far a van's corners may stick out of the silhouette.</summary>
    private const float Overhang = 0.12f;

    private readonly List<Footprint> _taken = [.. reserved];
    private readonly List<Spot> _spots = [];

    public Vector2 Half { get; } = size / 2;

    /// <summary>From the middle to a corner.</summary>
    public float Reach => Half.Length();

    public Random Random => random;

    public IReadOnlyList<Spot> Spots => _spots;

    public bool Holds(Vector2 point) =>
        MathF.Abs(point.X) <= Half.X && MathF.Abs(point.Y) <= Half.Y && silhouette.Contains(point / Half);

    /// <summary>How far inside the silhouette a point lies.</summary>
    public float DepthOf(Vector2 point) => Holds(point) ? silhouette.DistanceToEdge(point, Half) : 0;

    /// <summary>Parks a van together with its images, or nothing.</summary>
    public bool TryPark(Spot spot, Symmetry symmetry = Symmetry.None)
    {
        if (!Holds(spot.Center))
        {
            return false;
        }

        int before = _spots.Count;
        foreach (var image in ImagesOf(spot, symmetry))
        {
            if (_spots.Count > before && _spots.Skip(before).Any(image.Coincides))
            {
                continue;
            }

            if (!HasRoomFor(image.Footprint))
            {
                int added = _spots.Count - before;
                _spots.RemoveRange(before, added);
                _taken.RemoveRange(_taken.Count - added, added);
                return false;
            }

            _spots.Add(image);
            _taken.Add(image.Footprint);
        }

        return true;
    }

    /// <summary>Parks the van, or else a shorter one at either end of its place, which keeps a figure's edge smooth.</summary>
    public void ParkOrShorten(Spot spot, Symmetry symmetry = Symmetry.None)
    {
        foreach (var shape in Spot.LongestFirst.Where(shape => shape <= spot.Shape))
        {
            var shorter = spot with { Shape = shape };
            float play = (Spot.LengthOf(spot.Shape) - Spot.LengthOf(shape)) / 2;
            if (TryPark(shorter.Advanced(-play), symmetry) || TryPark(shorter.Advanced(play), symmetry))
            {
                return;
            }
        }
    }

    public ContainerLengthType AnyShape() => Spot.LongestFirst[random.Next(Spot.LongestFirst.Count)];

    private static Spot[] ImagesOf(Spot spot, Symmetry symmetry) => symmetry switch
    {
        Symmetry.Mirror => [spot, spot.Mirrored()],
        Symmetry.HalfTurn => [spot, spot.Turned(180)],
        Symmetry.Both => [spot, spot.Mirrored(), spot.Turned(180), spot.Turned(180).Mirrored()],
        _ => [spot],
    };

    private bool HasRoomFor(Footprint footprint)
    {
        var padded = footprint.Grown(Clearance);
        foreach (var other in _taken)
        {
            if (padded.Overlaps(other))
            {
                return false;
            }
        }

        var core = footprint.Grown(-Overhang);
        return Holds(core.Corner(0)) && Holds(core.Corner(1)) && Holds(core.Corner(2)) && Holds(core.Corner(3));
    }
}
