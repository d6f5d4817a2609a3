using Vantrel.Engine.Splines;

namespace Vantrel.Tools.Levels;

/// <summary>
/// The course of the main belt: a polygon with rounded corners, given as its right half from top to bottom. Every one has its
/// near side at the serve area. A short loop shows fewer colours at a time, which makes a level harder.
/// </summary>
public sealed class LoopShape
{
    private const float Near = -1.9f;

    private LoopShape(params (float X, float Z, float Radius)[] rightHalf)
    {
        var corners = rightHalf
            .Concat(rightHalf.Reverse().Where(corner => corner.X > 0).Select(corner => corner with { X = -corner.X }))
            .Select(corner => (Position: new Vector3(corner.X, 0, corner.Z), corner.Radius))
            .ToList();
        var points = corners.SelectMany((corner, index) => Round(
            corners[(index + corners.Count - 1) % corners.Count].Position,
            corner.Position,
            corners[(index + 1) % corners.Count].Position,
            corner.Radius));
        Path = new BezierPath(points, isClosed: true);
    }

    public static LoopShape Track { get; } = new((3.3f, 1.9f, 1.88f), (3.3f, Near, 1.88f));

    public static LoopShape Ring { get; } = new((2.45f, 2.6f, 2.23f), (2.45f, Near, 2.23f));

    public static LoopShape Square { get; } = new((2.4f, 2.3f, 1.25f), (2.4f, Near, 1.25f));

    public static LoopShape Wide { get; } = new((3.9f, 1.5f, 1.3f), (3.9f, Near, 1.3f));

    public static LoopShape Peak { get; } = new((0, 3.2f, 1.5f), (5.3f, Near, 1.25f));

    public static LoopShape Bowl { get; } = new((4.5f, 2, 1.3f), (1.9f, Near, 1.6f));

    public static LoopShape Comb { get; } = new((1.9f, 2.4f, 1.3f), (3.7f, 0.25f, 1.3f), (1.9f, Near, 1.3f));

    public static LoopShape Arch { get; } = new((3.1f, 2.5f, 3), (3.1f, Near, 1.25f));

    public static LoopShape Bean { get; } = new((0, 0.9f, 1.5f), (2.5f, 2.7f, 1.35f), (4.3f, 0.6f, 1.35f), (1.7f, Near, 1.7f));

    /// <summary>Clockwise. The pieces go round the other way.</summary>
    public BezierPath Path { get; }

    public int Columns => PieceServerColumnLayout.Create(Path.Length, ConveyorTemplates.GroupMargin, isLoop: true, 0).ColumnCount;

    /// <summary>How many columns a group travels from the serve area to the place nearest to a point.</summary>
    public int ColumnsFromServeArea(Vector3 point) =>
        (int)(Maths.Repeat(Path.Project(Vector3.UnitZ * Near) - Path.Project(point), 1) * Columns);

    /// <summary>The two ends of the arc that replaces a corner.</summary>
    private static SplinePoint[] Round(Vector3 previous, Vector3 corner, Vector3 next, float radius)
    {
        var (arriving, leaving) = (Vector3.Normalize(corner - previous), Vector3.Normalize(next - corner));
        float turn = MathF.Acos(Vector3.Dot(arriving, leaving));
        float cut = radius * MathF.Tan(turn / 2);
        float handle = radius * MathF.Tan(turn / 4) * 4 / 3;
        var (start, end) = (corner - arriving * cut, corner + leaving * cut);
        return [new(start, start, start + arriving * handle), new(end, end - leaving * handle, end)];
    }
}
