using Vantrel.Tools.Checking;
using Vantrel.Tools.Checking.Rules;

namespace Vantrel.Game.Tests;

public class LevelRuleTests
{
    [Fact]
    public void EveryBrokenDemandIsReportedWithItsLevel()
    {
        var master = MasterContent.Packaged
            .WithEach<BoosterDTO>(row => (row.UnlockStageLevel, row.InitialContainerLayoutRows) = (1, 0))
            .WithRows(new StageNormalOrderDTO { OrderId = 1, StageId = 1, ContainerholderCount = 4 })
            .WithRows(new StageNormalDTO
            {
                StageId = 1,
                ContainerLayoutId = 1,
                GimmickLayoutId = 1,
                PieceContentId = 1,
                PieceserverContentId = 1,
                ColorSetId = 1,
            })
            .WithRows(Van(1, -6, 0), Van(1, 0, 0), Van(3, 0.3f, 0, capacity: 8), Van(1, 6, 1), Van(11, 6, -1))
            .WithRows(
                Gimmick(GimmickType.ContainerRope, 1),
                Gimmick(GimmickType.ContainerRope, 2),
                Gimmick(GimmickType.ContainerSpawner, 1),
                Gimmick(GimmickType.ContainerSpawner, 1),
                Gimmick(GimmickType.ContainerElevator, 1))
            .WithRows(Rope(1, "4 5"), Rope(2, "5 4"))
            .WithRows(new ContainerSpawnerDTO { ContainerSpawnerId = 1, ContainerId = 1, ShapeId = 1, Capacity = 4 })
            .WithRows(Pieces(0, "-2 1 3 3 3"), Pieces(1, "1 1"), Pieces(2, "1 11"))
            .WithRows(Gate(1, "2"), Gate(2, "3"));

        var faults = ContentCheck.Run(master, new LevelRule());

        string[] expected =
        [
            "id=3 pieces=12 capacity=8 diff=4 WARN",
            "BLOCKER(missing-special-target)",
            "the colour ids skip 2",
            "the palette has no colour 11",
            "vans of shape 1 differ in capacity",
            "a revive needs a reward slot",
            "the select booster needs a VIP slot",
            "its tutorial has no tap index",
            "from under the lift",
            "initial_container_layout_rows -1",
            "two gates are shut together after 3 groups",
            "time-limit pieces start on the loop",
            "spawner 1 is used more than once",
            "the van of layout row 1 is outside the car park",
            "the van of layout row 2 overlaps the van of layout row 3",
            "a garage overlaps a garage",
            "the van of layout row 4 blocks row 5",
            "its ropes form a cycle",
        ];
        Assert.All(faults, fault => Assert.Equal("level 1", fault.Place));
        Assert.All(expected, text => Assert.Contains(faults, fault => fault.Message.Contains(text)));
        Assert.DoesNotContain(faults, fault => fault.Message.Contains("row 5 blocks row 4"));
    }

    private static ContainerLayoutDTO Van(int id, float x, float z, int capacity = 4) =>
        new() { LayoutId = 1, ContainerId = id, ShapeId = 1, Capacity = capacity, PosX = x, PosZ = z };

    private static GimmickLayoutDTO Gimmick(GimmickType type, int id) =>
        new() { LayoutId = 1, GimmickType = (int)type, GimmickId = id, PosZ = 2.5f };

    private static ContainerRopeDTO Rope(int id, string rows) => new() { ContainerRopeId = id, ConnectedContainerId = rows };

    private static PieceContentDTO Pieces(int belt, string ids) => new() { ContentId = 1, PieceserverId = belt, PieceData = ids };

    private static PieceserverContentDTO Gate(int feeder, string steps) => new()
    {
        ContentId = 1,
        PieceserverId = feeder,
        SplineData = "",
        HasGate = 1,
        GateRequiredPieceCount = steps,
        IsGateOpen = 1,
    };
}
