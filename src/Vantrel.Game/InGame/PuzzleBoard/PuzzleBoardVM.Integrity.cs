/*
 * Compares, for each id of the stage, the pieces counted at capture time with the room its
 * containers offer. BuildStageIntegrityEntries makes one entry per id; BuildStageIntegrityReport
 * adds the special container issues, counts blockers and warnings and words the text, and the
 * debug method reduces that to a status and two counts. CaptureInitialPieceCounts has to run
 * first, since an id without a captured count enters the report with 0 pieces. Capacities come
 * from the live containers once there are some, and from the stage's rows before that.
 */
namespace Vantrel.InGame;

// A report for stage authors on whether the pieces and the containers of a stage add up.
public sealed partial class PuzzleBoardVM
{
    private const string SpawnerTable = "container_spawner";
    private const string ConveyorTable = "container_conveyor";
    private const string LaneTable = "container_lane_container";

    /// <summary>
    /// A snapshot that CaptureInitialPieceCounts replaces as a whole. It does not follow the belts
    /// as pieces are used up.
    /// </summary>
    private readonly Dictionary<int, int> _initialPieceCountsById = [];

    public enum StageIntegrityDebugStatus
    {
        Ok = 0,
        Warning = 1,
        Blocker = 2,
    }

    private bool HasCurrentContainers => _containerManager.Containers.Count > 0;

    public StageIntegrityDebugResult Debug_LogStageIntegrityReport()
    {
        BuildStageIntegrityReport("DebugMenu", out bool hasBlockers, out bool hasWarnings, out int blockers, out int warnings);
        // Blockers outrank warnings: 1 blocker and 3 warnings give Blocker, while the result still
        // carries both counts.
        var status = hasBlockers ? StageIntegrityDebugStatus.Blocker
            : hasWarnings ? StageIntegrityDebugStatus.Warning
            : StageIntegrityDebugStatus.Ok;
        return new StageIntegrityDebugResult(status, blockers, warnings);
    }

    public string BuildStageIntegrityReport(
        string context, out bool hasBlockingIssues, out bool hasWarnings, out int blockerCount, out int warningCount)
    {
        var entries = BuildStageIntegrityEntries();
        var issueLines = CollectSpecialContainerIntegrityIssues().Select(issue => issue.ToString()).ToList();
        // A special container issue counts as a blocker, whatever it is about. An entry adds to
        // one of the two counts at most, because IsWarning rules out IsBlocker.
        blockerCount = issueLines.Count + entries.Count(entry => entry.IsBlocker);
        warningCount = entries.Count(entry => entry.IsWarning);
        hasBlockingIssues = blockerCount > 0;
        hasWarnings = warningCount > 0;

        string header = $"[StageIntegrity] {context} ids={entries.Count} blockers={blockerCount} warnings={warningCount}";
        return entries.Count == 0
            ? header + "\n(no tracked ids)"
            : string.Join('\n', [header, .. entries.Select(entry => entry.ToString()), .. issueLines]);
    }

    private static string GetValidationIdLabel(int id) =>
        TryGetSpecialContainerRule(id, out var rule) ? $"{rule.Label}({id})" : $"id={id}";

    /// <summary>
    /// A negative capacity counts as no room, so -3 becomes 0. Unlike layouts and spawners,
    /// conveyor and lane rows have no planned capacity to fall back on.
    /// </summary>
    private static int ResolveConfiguredConveyorCapacity(ContainerConveyorDTO entry) => Math.Max(0, entry.Capacity);

    private static int ResolveConfiguredLaneCapacity(ContainerLaneContainerDTO entry) => Math.Max(0, entry.Capacity);

    private void LogStageIntegrityReport(string context) => BuildStageIntegrityReport(context, out _, out _, out _, out _);

    private void CaptureInitialPieceCounts()
    {
        // Without this, ids of an earlier capture would keep their old counts.
        _initialPieceCountsById.Clear();
        foreach (int id in GetStageValidationIds())
        {
            _initialPieceCountsById[id] = CountPiecesForID(id);
        }
    }

    /// <summary>Each id's pieces against its containers' room, for a tool to word as it needs.</summary>
    internal List<StageIntegrityEntry> BuildStageIntegrityEntries()
    {
        // Containers with the same id add up: 10 and 6 give 16. For an id with no container the
        // lookup yields an empty group, so the sum is 0 and only Contains tells it from a
        // container without room.
        var targets = ListConfiguredCapacities().ToLookup(target => target.Id, target => Math.Max(0, target.Capacity));
        return
        [
            .. GetStageValidationIds().Order().Select(id =>
                new StageIntegrityEntry(
                    id, _initialPieceCountsById.GetValueOrDefault(id), targets[id].Sum(), targets.Contains(id))),
        ];
    }

    /// <summary>
    /// Once containers exist, they stand in for the layout rows they were made from; adding both
    /// would count the same room twice. Spawner entries not yet released are added in either case.
    /// </summary>
    private IEnumerable<(int Id, int Capacity)> ListConfiguredCapacities()
    {
        var placed = HasCurrentContainers
            ? PresentContainers.Select(container => (container.ID, container.Capacity))
            : ContainerLayouts.Select((row, index) => (row.ContainerId, ResolveConfiguredLayoutCapacity(row, index)))
                .Concat(GetStageConveyorEntries().Select(row => (row.ContainerId, ResolveConfiguredConveyorCapacity(row))))
                .Concat(GetStageLaneEntries().Select(row => (row.ContainerId, ResolveConfiguredLaneCapacity(row))));
        return placed.Concat(
            GetUnreleasedSpawnerEntries().Select(row => (row.ContainerId, ResolveConfiguredSpawnerCapacity(row))));
    }

    private List<ContainerSpawnerDTO> GetUnreleasedSpawnerEntries() =>
        HasCurrentContainers ? _gimmickManager.GetPendingSpawnerEntries() : GetStageSpawnerEntries();

    /// <summary>
    /// A captured 0 is returned as it is; only an id missing from the snapshot is counted live.
    /// </summary>
    private int ResolveInitialPieceCountForId(int id) =>
        _initialPieceCountsById.TryGetValue(id, out int count) ? count : CountPiecesForID(id);

    /// <summary>
    /// A positive capacity in the row wins. Otherwise the planned one is looked up by the row's
    /// position in ContainerLayouts, and 0 is used if nothing was planned.
    /// </summary>
    private int ResolveConfiguredLayoutCapacity(ContainerLayoutDTO layout, int layoutIndex) =>
        layout.Capacity > 0 ? layout.Capacity : _plannedLayoutCapacitiesByLayoutIndex.GetValueOrDefault(layoutIndex);

    /// <summary>
    /// The planned capacity is keyed by the spawner row's own Id, not by its ContainerId.
    /// </summary>
    private int ResolveConfiguredSpawnerCapacity(ContainerSpawnerDTO entry) =>
        entry.Capacity > 0 ? entry.Capacity : _plannedSpawnerCapacitiesBySpawnDataId.GetValueOrDefault(entry.Id);

    public readonly record struct StageIntegrityDebugResult(StageIntegrityDebugStatus Status, int BlockerCount, int WarningCount);

    /// <summary>The pieces of one id against the room that its containers have.</summary>
    internal readonly record struct StageIntegrityEntry(int Id, int PieceCount, int Capacity, bool HasTarget)
    {
        public int Difference => PieceCount - Capacity;

        /// <summary>
        /// HasTarget separates two cases with 6 pieces and capacity 0: with a container this is a
        /// blocker, without one it is only a warning for excess pieces.
        /// </summary>
        public bool HasMissingCapacity => HasTarget && PieceCount > 0 && Capacity <= 0;

        /// <summary>
        /// With 9 pieces for a capacity of 10, a container of this id would stay unfilled, hence a
        /// blocker.
        /// </summary>
        public bool HasExcessCapacity => PieceCount < Capacity;

        public bool HasExcessPieces => Capacity < PieceCount;

        public bool IsBlocker => HasMissingCapacity || HasExcessCapacity;

        public bool IsWarning => !IsBlocker && HasExcessPieces;

        /// <summary>
        /// The order matters: an entry with missing capacity also has excess pieces, so the
        /// stronger case must be matched first.
        /// </summary>
        private string Status => this switch
        {
            { HasMissingCapacity: true } => "BLOCKER(no-capacity)",
            { HasExcessCapacity: true } => "BLOCKER(capacity>pieces)",
            { HasExcessPieces: true } => "WARN(pieces>capacity)",
            _ => "OK",
        };

        public override string ToString() =>
            $"{GetValidationIdLabel(Id)} pieces={PieceCount} capacity={Capacity} diff={Difference} {Status}";
    }
}
