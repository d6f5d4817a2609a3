namespace Vantrel.Tools.Checking;

/// <summary>
/// What the rules demand of one level, checked on its board as it opens. This file holds counts, ids and boosters.
/// </summary>
public sealed partial class LevelInspection(PuzzleBoardVM board, StageNormalOrderDTO order, StageNormalDTO stage)
{
    private readonly List<ContainerLayoutDTO> _layout = ContainerService.I.GetContainerLayout(stage.ContainerLayoutId);
    private readonly ILookup<GimmickType, int> _gimmickIds = GimmickService.I.GetGimmickLayout(stage.GimmickLayoutId)
        .ToLookup(row => (GimmickType)row.GimmickType, row => row.GimmickId);

    public IEnumerable<string> FindFaults() =>
    [
        .. CheckSlots(), .. CheckTutorials(), .. CheckGates(), .. CheckSpawners(), .. CheckPlacement(), .. CheckRopes(),
    ];

    /// <summary>
    /// What the game plays by a meaning of its own, though a publisher may not have meant it: a colour that the palette lacks
    /// paints nothing, a shuffle keeps a van of other seats out of its shape's swaps, a clock that no feeder starts never
    /// runs out, a tutorial without a van to point at shows no finger, and a slot that a level lacks is not opened or flown to.
    /// </summary>
    public IEnumerable<string> FindNotes() =>
    [
        .. CheckColors(), .. CheckCapacities(), .. CheckClock(), .. CheckLockedSlots(),
        .. Demand(
            (order.EnableTutorial <= 0 && !TeachesSelect) || HasTapIndex,
            "its tutorial has no tap index, so no finger points at a van"),
    ];

    private bool HasTapIndex => _layout.Exists(row => row.TutorialTapIndex > 0);

    private static IEnumerable<string> Demand(bool holds, string fault) => holds ? [] : [fault];

    private static BoosterDTO? Booster(BoosterType type) => BoosterService.I.GetBooster(type);

    private IEnumerable<string> CheckColors()
    {
        List<int> colors = [.. board.GetStageValidationIds().Where(id => id > 0)];
        int highest = colors.DefaultIfEmpty().Max();
        return
        [
            .. Enumerable.Range(1, highest).Except(colors).Select(id => $"the colour ids skip {id}"),
            .. Demand(
                highest <= PaletteSize(),
                $"the palette has no colour {highest}, so that colour's vans keep their own paint"),
        ];
    }

    // A palette of no rows gives the stock colours; a stage of no palette colours nothing.
    private int PaletteSize() => stage.ColorSetId > 0 ? ColorPaletteManager.I.BuildColorList(stage.ColorSetId).Count : 0;

    private IEnumerable<string> CheckCapacities() =>
        from van in board._gimmickManager.GetPendingSpawnerEntries()
            .Select(row => (ID: row.ContainerId, row.ShapeId, row.Capacity))
            .Concat(board._containerManager.Containers.Select(van => (van.ID, van.ShapeId, van.Capacity)))
        where van.ID > 0
        group van.Capacity by van.ShapeId into shape
        where shape.Distinct().Count() > 1
        select $"vans of shape {shape.Key} differ in capacity, so a shuffle swaps only those of equal seats";

    // On the level that brings Select, a finger points at the booster's button until a booster is used, and Select cannot
    // be without a slot to fly a van to.
    private IEnumerable<string> CheckSlots() =>
    [
        .. Demand(order.ContainerholderCount > 0, "there is no open slot"),
        .. Demand(!TeachesSelect || order.VipContainerholderCount > 0, "the select booster needs a VIP slot"),
    ];

    /// <summary>A revive opens no slot where there is none to open, and Select is kept where it has no slot to fly to.</summary>
    private IEnumerable<string> CheckLockedSlots()
    {
        bool hasSelect = order.OrderId >= Booster(BoosterType.Select)?.UnlockStageLevel || order.IsRepeat == 1;
        return
        [
            .. Demand(order.RewardContainerholderCount > 0, "there is no reward slot, so a revive opens none"),
            .. Demand(
                TeachesSelect || !hasSelect || order.VipContainerholderCount > 0,
                "there is no VIP slot, so the select booster does nothing here and is kept"),
        ];
    }

    private bool TeachesSelect => order.OrderId == Booster(BoosterType.Select)?.UnlockStageLevel;

    private IEnumerable<string> CheckTutorials()
    {
        var sort = Booster(BoosterType.Sort);
        bool teachesSort = order.OrderId == sort?.UnlockStageLevel;
        return
        [
            .. Demand(
                !teachesSort || !_gimmickIds.Contains(GimmickType.ContainerElevator),
                "the sort booster's introduction could dock a van from under the lift"),
            .. Demand(
                !teachesSort || sort!.InitialContainerLayoutRows < 0,
                "the sort booster's introduction needs initial_container_layout_rows -1"),
        ];
    }

    /// <summary>Any two feeders may be the last with pieces, so no two gates may ever be shut together.</summary>
    private IEnumerable<string> CheckGates()
    {
        var gates = NormalStageService.I.GetPieceserverContents(stage.PieceserverContentId)
            .Where(row => row.PieceserverId > 0 && row.HasGate > 0)
            .Select(row => new GateSchedule(
                GateSchedule.ParseGateRequiredColumnSequence(row.GateRequiredPieceCount), piecesPerRow: 1, row.IsGateOpen > 0))
            .ToList();
        var deadEnds = Enumerable.Range(0, board.GetRemainingPieceCount() / ConveyorTemplates.PiecesAbreast)
            .Where(served => gates.Count(gate => !gate.ResolveGateProgress(served).IsOpen) > 1);
        return deadEnds.Take(1).Select(served => $"two gates are shut together after {served} groups");
    }

    private IEnumerable<string> CheckClock() => Demand(
        board._pieceServer.CountPiecesWithID(ContainerService.TimeLimitPieceId) == 0,
        "time-limit pieces start on the loop, where they never start the clock, so the timed vans never run out");

    private IEnumerable<string> CheckSpawners() =>
        from use in _gimmickIds[GimmickType.ContainerSpawner].CountBy(id => id)
        where use.Value > 1
        select $"spawner {use.Key} is used more than once";
}
