/*
 * Builds the guard rail as separate tubes along the conveyor's spline. GenerateConveyorRails
 * destroys the earlier tubes, has FindRailGaps collect the openings as fractions of the belt, and
 * lays one tube from the end of each gap to the start of the next. The spline needs a length above
 * 0, since gap widths are divided by it.
 */
using Vantrel.Engine.Splines;

namespace Vantrel.InGame;

// The guard rail, with a gap wherever pieces come onto the belt or leave it.
public sealed partial class PieceServerVM
{
    private readonly List<SplineTube> _railInstances = [];

    public Template<SplineTube>? _conveyorRailPrefab { get; init; }

    /// <summary>Widens every gap by this much at both ends.</summary>
    public float _railClipOffsetDistance { get; init; }

    public IReadOnlyList<SplineTube> Rails => _railInstances;

    /// <summary>Wraps into 0 to 1, both included.</summary>
    public static float NormalizePercent(float percent) => percent is >= 0 and <= 1 ? percent : Maths.Repeat(percent, 1);

    public void GenerateConveyorRails(IReadOnlyList<SubPieceServerVM>? subServers)
    {
        _railInstances.ForEach(rail => rail.Node.Destroy());
        _railInstances.Clear();
        if (_conveyorRailPrefab is null || GetCachedSplineLength() <= 0)
        {
            return;
        }

        var gaps = subServers is { Count: > 0 } ? FindRailGaps(subServers) : [];
        if (gaps.Count == 0)
        {
            CreateRailInstance(_conveyorRailPrefab, 0, 1);
        }

        // The last gap is joined to the first. Gaps at 0.2 and 0.7 with half widths of 0.05 give
        // rails from 0.25 to 0.65 and from 0.75 round to 0.15; a single gap gives one rail that
        // wraps back to itself.
        for (var i = 0; i < gaps.Count; i++)
        {
            var (gap, next) = (gaps[i], gaps[(i + 1) % gaps.Count]);
            var from = NormalizePercent(gap.Center + gap.HalfWidth);
            CreateRailInstance(_conveyorRailPrefab, from, NormalizePercent(next.Center - next.HalfWidth));
        }
    }

    /// <summary>
    /// A percent of -1 means that there is no connection, so it is dropped. Sorting matters because
    /// each rail runs to the next gap in the list. On a belt of length 20, a width of 1 and a clip
    /// offset of 0.1 give a half width of 0.6 / 20 = 0.03.
    /// </summary>
    private List<(float Center, float HalfWidth)> FindRailGaps(IReadOnlyList<SubPieceServerVM> subServers) =>
    [
        .. subServers
            .Select(feeder => (Percent: feeder.GetConnectionPercent(), Width: feeder.GetConnectionGapWidth()))
            .Append((Percent: _serveArea?.GetConnectionPercent() ?? -1, Width: _serveArea?.GetConnectionGapWidth() ?? 0))
            .Where(gap => gap.Percent >= 0)
            .OrderBy(gap => gap.Percent)
            .Select(gap => (gap.Percent, (gap.Width / 2 + _railClipOffsetDistance) / GetCachedSplineLength())),
    ];

    private void CreateRailInstance(Template<SplineTube> template, float clipFrom, float clipTo)
    {
        var rail = template.Instantiate(Node);
        rail.Spline = _conveyorSpline;
        (rail.ClipFrom, rail.ClipTo, rail.WrapsAround) = (clipFrom, clipTo, clipFrom > clipTo);
        _railInstances.Add(rail);
    }
}
