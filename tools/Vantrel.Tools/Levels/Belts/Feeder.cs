using Vantrel.Engine.Splines;

namespace Vantrel.Tools.Levels;

/// <summary>The course of one feeder, and its gate if it has one.</summary>
/// <param name="Column">Where it joins the loop, counted from the serve area the way that the pieces go.</param>
public sealed record Feeder(BezierPath Path, int Column)
{
    /// <summary>Beyond the top of even a tall window.</summary>
    private const float StartZ = 9;

    private const float OutermostX = 4.55f;

    /// <summary>The way that the loop faces where a side feeder joins it.</summary>
    private const float ShoulderYaw = 42;

    /// <summary>The groups that are served from one move of its gate to the next; 0 without a gate.</summary>
    public int GateStep { get; init; }

    public bool StartsOpen { get; init; } = true;

    /// <summary>How many groups queue on it.</summary>
    public int Length => (int)(Path.Length / ConveyorTemplates.GroupMargin);

    /// <summary>The feeders in the order in which a gap in the loop passes them.</summary>
    public static List<Feeder> Lay(LoopShape loop, Feed feed) => feed switch
    {
        Feed.Left => [AtShoulder(loop, -1)],
        Feed.Right => [AtShoulder(loop, 1)],
        Feed.Top => [AtTop(loop, sway: 2.2f)],
        Feed.Twin => [AtShoulder(loop, 1), AtShoulder(loop, -1)],
        _ => [AtShoulder(loop, 1), AtTop(loop, sway: 0), AtShoulder(loop, -1)],
    };

    public bool IsOpenAfter(int servedGroups) => GateStep == 0 || int.IsEvenInteger(servedGroups / GateStep) == StartsOpen;

    private static Feeder AtShoulder(LoopShape loop, int side)
    {
        const int Samples = 200;
        var outward = BoardPlan.OnGround(Footprint.Heading(side * ShoulderYaw));
        var joint = Enumerable.Range(0, Samples)
            .Select(sample => loop.Path.Sample((float)sample / Samples).Position)
            .MaxBy(point => Vector3.Dot(point, outward));
        var tip = joint + outward * ConveyorTemplates.BeltWidth / 2;
        var bend = new Vector3(Math.Clamp(tip.X + side, -OutermostX, OutermostX), 0, tip.Z + 2.4f);
        return Join(loop, SplinePoint.Smooth(bend, Vector3.Back), SplinePoint.Smooth(tip, -outward * 0.8f));
    }

    private static Feeder AtTop(LoopShape loop, float sway)
    {
        var joint = loop.Path.Sample(loop.Path.Project(Vector3.UnitZ * StartZ)).Position;
        var tip = new Vector3(0, 0, joint.Z + ConveyorTemplates.BeltWidth / 2);
        var bend = new Vector3(sway, 0, tip.Z + 4);
        return Join(loop, SplinePoint.Smooth(bend, Vector3.Back * 1.9f), SplinePoint.Smooth(tip, Vector3.Back * 1.5f));
    }

    private static Feeder Join(LoopShape loop, SplinePoint bend, SplinePoint tip)
    {
        var start = SplinePoint.Smooth(bend.Position with { Z = StartZ }, Vector3.Zero);
        var path = new BezierPath([start, bend with { InHandle = bend.Position }, tip], isClosed: false);
        return new Feeder(path, loop.ColumnsFromServeArea(tip.Position));
    }
}
