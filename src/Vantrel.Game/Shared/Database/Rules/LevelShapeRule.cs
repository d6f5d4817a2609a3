namespace Shared.Database.Rules;

/// <summary>
/// Every level must be able to end: it needs vans to send off and a bay to dock them in, a belt that carries its passengers
/// round, and ropes that do not wait on each other, which would hold every van that they tie for good. Such a level can be
/// neither won nor lost. Read from the tables alone, as the board would build them. Seats that no passenger can take are the
/// seat rule's to judge: alone they still let the level end once its belts are empty.
/// </summary>
public sealed class LevelShapeRule : IMasterRule
{
    public void Check(MasterCheck check)
    {
        var shapes = check.Shapes;
        foreach (var (order, faults) in shapes.JudgeEach((order, stage) => FindFaults(shapes, order, stage).ToList()))
        {
            foreach (var fault in faults)
            {
                check.Report($"level {order.OrderId}", fault);
            }
        }
    }

    private static IEnumerable<string> FindFaults(LevelShapes shapes, StageNormalOrderDTO order, StageNormalDTO stage)
    {
        var vans = shapes.Vans(stage);
        if (vans.Count == 0)
        {
            yield return "it has no vans to send off, so it can be neither won nor lost";
        }

        if (order.ContainerholderCount <= 0)
        {
            yield return "it has no open bay, so no van can dock";
        }

        if (shapes.IsBeltTooShort(stage))
        {
            yield return $"its belt is shorter than {LevelShapes.ShortestBelt} unit, so its passengers never reach the bays";
        }

        if (shapes.HasRopeCycle(stage))
        {
            yield return "its ropes form a cycle";
        }
    }
}
