using System.Text.Json;
using Vantrel.Engine.Splines;
using Vantrel.Tools.Content;

namespace Vantrel.Tools.Sweep;

// The belts of the level at its bounds: the most feeders, and the most points of belt in the shape that the level ships.
internal static partial class BoundLevel
{
    /// <summary>
    /// The stage's main belt cut into as many points as the bound leaves, its shape unchanged, and its feeders copied beside
    /// themselves up to the most feeders.
    /// </summary>
    private static List<PieceserverContentDTO> Belts(MasterContent content, StageNormalDTO stage)
    {
        var own = content.Rows<PieceserverContentDTO>().Where(row => row.ContentId == stage.PieceserverContentId).ToList();
        var feeders = own.Where(row => row.PieceserverId > 0).ToList();
        List<PieceserverContentDTO> grown = [.. Enumerable.Range(0, LevelBounds.Feeders).Select(place =>
            Unkeyed(feeders[place % feeders.Count], row =>
            {
                row.PieceserverId = place + 1;
                var side = Math.Sign(Points(row)[0].Position.X) is 0 ? 1 : -Math.Sign(Points(row)[0].Position.X);
                row.SplineData = Write(Points(row).Select(point =>
                    point.Map(at => at + new Vector3(side * FeederStep * (place / feeders.Count), 0, 0))));
            }))];
        var main = own.First(row => row.PieceserverId == 0);
        var left = LevelBounds.PathPoints - grown.Sum(row => Points(row).Length);
        grown.Insert(0, Unkeyed(main, row => row.SplineData = Write(Cut(Points(main), left))));
        return grown;
    }

    /// <summary>A closed path of the same shape in <paramref name="points"/> points or fewer, each segment cut alike.</summary>
    private static IEnumerable<SplinePoint> Cut(SplinePoint[] path, int points)
    {
        var pieces = Math.Max(1, points / path.Length);
        for (var segment = 0; segment < path.Length; segment++)
        {
            var (from, to) = (path[segment], path[(segment + 1) % path.Length]);
            var (a, b, c, d) = (from.Position, from.OutHandle, to.InHandle, to.Position);
            var inHandle = from.InHandle;
            for (var piece = 0; piece < pieces; piece++)
            {
                // Splits off the first 1/(pieces - piece) of what remains of the segment.
                var t = 1f / (pieces - piece);
                var (ab, bc, cd) = (Vector3.Lerp(a, b, t), Vector3.Lerp(b, c, t), Vector3.Lerp(c, d, t));
                var (abc, bcd) = (Vector3.Lerp(ab, bc, t), Vector3.Lerp(bc, cd, t));
                var at = Vector3.Lerp(abc, bcd, t);
                yield return new SplinePoint(a, inHandle, ab);
                (a, b, c, inHandle) = (at, bcd, cd, abc);
            }
        }
    }

    private static SplinePoint[] Points(PieceserverContentDTO row) => PathSize.Parse(row.SplineData);

    private static string Write(IEnumerable<SplinePoint> points) => JsonSerializer.Serialize(points.Select(point =>
        new Dictionary<string, float[]>
        {
            ["p"] = Numbers(point.Position),
            ["hIn"] = Numbers(point.InHandle),
            ["hOut"] = Numbers(point.OutHandle),
        }));

    private static float[] Numbers(Vector3 at) => [Round(at.X), Round(at.Y), Round(at.Z)];

    private static float Round(float number) => MathF.Round(number, 3);
}
