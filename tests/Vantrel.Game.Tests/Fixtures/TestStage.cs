namespace Vantrel.Game.Tests;

/// <summary>A small stage for one test. Vans stand side by side and face the road unless told otherwise.</summary>
public sealed class TestStage
{
    public const int PiecesPerGroup = 4;

    private const int StageId = 9000;

    public List<ContainerLayoutDTO> Vans { get; } = [];

    public List<PieceContentDTO> Belts { get; } = [];

    public List<PieceserverContentDTO> BeltSettings { get; } = [];

    public StageNormalDTO Stage { get; } = new()
    {
        ContainerLayoutId = StageId,
        PieceContentId = StageId,
        PieceserverContentId = StageId,
        GimmickLayoutId = StageId,
        ColorSetId = 1,
    };

    public StageNormalOrderDTO Order { get; } = new()
    {
        ContainerholderCount = 2,
        RewardContainerholderCount = 1,
        VipContainerholderCount = 1,
    };

    /// <summary>Adds a van that takes so many groups of pieces; 0 leaves its capacity to the planner.</summary>
    public TestStage Van(int id, int groups = 1, Action<ContainerLayoutDTO>? change = null)
    {
        var row = new ContainerLayoutDTO
        {
            LayoutId = StageId,
            ContainerId = id,
            ShapeId = id switch
            {
                ContainerService.TimeLimitContainerId => ContainerService.TimeLimitShapeId,
                ContainerService.CountLimitContainerId => ContainerService.CountLimitShapeId,
                ContainerService.VipContainerId => ContainerService.VipShapeId,
                _ => (int)ContainerLengthType.Short,
            },
            Capacity = groups * PiecesPerGroup,
            PosX = Vans.Count,
        };
        change?.Invoke(row);
        Vans.Add(row);
        return this;
    }

    /// <summary>Adds a van that stands behind the one before it, and so is blocked by it.</summary>
    public TestStage VanBehind(int id, int groups = 1) =>
        Van(id, groups, row => (row.PosX, row.PosZ) = (Vans[^1].PosX, Vans[^1].PosZ - 2));

    /// <summary>Adds the groups of the main conveyor, and on later calls those of a feeder.</summary>
    public TestStage Belt(params IEnumerable<int> groupIds)
    {
        Belts.Add(
            new PieceContentDTO { ContentId = StageId, PieceserverId = Belts.Count, PieceData = string.Join(' ', groupIds) });
        return this;
    }

    /// <summary>Gives the feeder that was added last a closed gate.</summary>
    public TestStage Gate(string steps)
    {
        BeltSettings.Add(new PieceserverContentDTO
        {
            ContentId = StageId,
            PieceserverId = Belts.Count - 1,
            HasGate = 1,
            GateRequiredPieceCount = steps,
        });
        return this;
    }

    public TestStage With(Action<TestStage> change)
    {
        change(this);
        return this;
    }

    public TestBoard Open(string? initialRows = null, Action? beforeBoard = null, (int, int)? screenSize = null)
    {
        var options = new GameOptions { Master = MasterContent.Packaged.WithRows(Vans).WithRows(Belts).WithRows(BeltSettings) };
        var game = HeadlessGame.WithServices(options with { ScreenSize = screenSize ?? options.ScreenSize });
        beforeBoard?.Invoke();
        var model = new PuzzleBoardModel(Stage, Order, initialRows is not null, initialContainerLayoutRows: initialRows ?? "");
        return new TestBoard(game, game.OpenBoard(model));
    }
}
