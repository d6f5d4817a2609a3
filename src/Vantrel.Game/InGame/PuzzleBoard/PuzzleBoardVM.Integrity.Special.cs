/*
 * Checks how a stage uses its time-limit, count-limit and VIP containers and lists what is wrong.
 * One entry looks at the live containers, or at the layout rows while there are none; the other
 * works from rows alone, without a board. Both fill a fresh SpecialContainerIssues: the containers
 * are checked first, and Complete then goes through the other sources, the clock and the pieces.
 * That order matters, because the checks on clock and pieces ask which special ids were met before
 * them.
 */
namespace Vantrel.InGame;

// The integrity report's checks on special containers. Each fault found here is a blocker.
public sealed partial class PuzzleBoardVM
{
    /// <summary>
    /// Only CountLimit demands a limit on the container itself. The time limit is one value for the
    /// whole stage, so ValidateClock checks it instead.
    /// </summary>
    private static readonly SpecialContainerRule[] SpecialContainerRules =
    [
        new(ContainerService.TimeLimitContainerId, ContainerService.TimeLimitPieceId, ContainerLengthType.TimeLimit,
            "TimeLimit", "TimeLimit", false),
        new(ContainerService.CountLimitContainerId, ContainerService.CountLimitPieceId, ContainerLengthType.CountLimit,
            "CountLimit", "CountLimit", true),
        new(ContainerService.VipContainerId, ContainerService.VipPieceId, ContainerLengthType.VIP, "VIP", "", false),
    ];

    private static bool TryGetSpecialContainerRule(int containerId, out SpecialContainerRule rule)
    {
        // Array.Find gives the struct's default when nothing matches. Every rule in the table has
        // a label, so none can equal that default, and the comparison below tells a hit from a
        // miss.
        rule = Array.Find(SpecialContainerRules, candidate => candidate.ContainerId == containerId);
        return rule != default;
    }

    /// <summary>What is wrong with the special containers, each a blocker.</summary>
    internal List<StageIntegrityIssue> CollectSpecialContainerIntegrityIssues()
    {
        var issues = new SpecialContainerIssues();
        if (HasCurrentContainers)
        {
            // The index is the position in the full list, so the numbers in messages do not shift
            // when earlier containers are gone.
            foreach (var (index, container) in IndexPresent(_containerManager.Containers))
            {
                issues.ValidateSpecialRuntimeContainer(container, index);
            }
        }
        else
        {
            issues.ValidateSpecialLayoutEntries(ContainerLayouts);
        }

        return issues.Complete(
            GetUnreleasedSpawnerEntries(), GetStageConveyorEntries(), GetStageLaneEntries(), _prop.TimeLimitContainerTime,
            ResolveInitialPieceCountForId);
    }

    /// <summary>The same issues as before any container exists, from a stage's rows and the pieces that its belts carry.</summary>
    internal static List<StageIntegrityIssue> CollectSpecialContainerIntegrityIssues(
        IReadOnlyList<ContainerLayoutDTO> layout,
        IReadOnlyList<ContainerSpawnerDTO> spawners,
        IReadOnlyList<ContainerConveyorDTO> conveyors,
        IReadOnlyList<ContainerLaneContainerDTO> lanes,
        int timeLimitSeconds,
        Func<int, int> countPieces)
    {
        // A new collector for each call, so ids met in one stage do not count for another.
        var issues = new SpecialContainerIssues();
        issues.ValidateSpecialLayoutEntries(layout);
        return issues.Complete(spawners, conveyors, lanes, timeLimitSeconds, countPieces);
    }

    private readonly record struct SpecialContainerRule(
        int ContainerId,
        int RequiredPieceId,
        ContainerLengthType RequiredShapeType,
        string Label,
        string LimitLabel,
        bool RequiresLimitValue)
    {
        /// <summary>
        /// Becomes part of the reason code, for example "missing-countlimit"; the invariant
        /// lowering keeps it the same under every system language.
        /// </summary>
        public string MissingLimitReason => "missing-" + LimitLabel.ToLowerInvariant();
    }

    private sealed class SpecialContainerIssues
    {
        /// <summary>
        /// Special ids met in any source, even an unsupported one. A VIP container in a spawner row
        /// is thus reported for its source, but its pieces are not also reported as having no
        /// container.
        /// </summary>
        private readonly HashSet<int> _idsWithTarget = [];

        public List<StageIntegrityIssue> Lines { get; } = [];

        public void ValidateSpecialLayoutEntries(IEnumerable<ContainerLayoutDTO> layout)
        {
            foreach (var (index, row) in layout.Index())
            {
                ValidateSpecialLayoutEntry(row, index);
            }
        }

        /// <summary>The checks that follow the vans' own: the other sources of vans, the clock and the special pieces.</summary>
        public List<StageIntegrityIssue> Complete(
            IEnumerable<ContainerSpawnerDTO> spawners,
            IEnumerable<ContainerConveyorDTO> conveyors,
            IEnumerable<ContainerLaneContainerDTO> lanes,
            int timeLimitSeconds,
            Func<int, int> countPieces)
        {
            // These three come before the clock and the pieces because they too add to the ids
            // met.
            ValidateUnsupportedSpecialContainerSource(SpawnerTable, spawners.Select(row => row.ContainerId));
            ValidateUnsupportedSpecialContainerSource(ConveyorTable, conveyors.Select(row => row.ContainerId));
            ValidateUnsupportedSpecialContainerSource(LaneTable, lanes.Select(row => row.ContainerId));
            ValidateClock(timeLimitSeconds);
            foreach (var rule in SpecialContainerRules)
            {
                // Counts the pieces for every rule, even one without a container, since pieces
                // that no container takes are a fault as well.
                ValidatePieces(rule, countPieces(rule.RequiredPieceId));
            }

            // Hands out the collector's own list, not a copy.
            return Lines;
        }

        private void ValidateSpecialLayoutEntry(ContainerLayoutDTO layout, int layoutIndex)
        {
            // Messages count from 1, so the first row reads container_layout[1].
            string place = $"container_layout[{layoutIndex + 1}]";
            if (TryTrack(layout.ContainerId, out var rule))
            {
                ValidateShape(rule, place, layout.ShapeId);
                ValidateLimit(rule, layout.CountLimit, $"{place} must set {rule.LimitLabel} to 1 or more.");
            }
        }

        public void ValidateSpecialRuntimeContainer(ContainerVM container, int containerIndex)
        {
            string place = $"container[{containerIndex + 1}]";
            if (TryTrack(container.ID, out var rule))
            {
                // The cast makes the live container's length type comparable with the ShapeID that
                // the layout rows hold.
                ValidateShape(rule, place, (int)container.ContainerLengthType);
                ValidateLimit(rule, container.CountLimit, $"{place} must keep {rule.LimitLabel} at 1 or more.");
            }
        }

        private void ValidateUnsupportedSpecialContainerSource(string sourceName, IEnumerable<int> containerIds)
        {
            foreach (var (index, id) in containerIds.Index())
            {
                // Ordinary containers match no rule and pass without an issue; only special ids
                // are refused in these tables.
                if (TryTrack(id, out var rule))
                {
                    AddSpecialContainerIntegrityIssue(id, "unsupported-special-source",
                        $"{sourceName}[{index + 1}] uses {rule.Label} container ID, "
                        + "but special containers are only supported in container_layout.");
                }
            }
        }

        private void ValidateClock(int seconds)
        {
            const int id = ContainerService.TimeLimitContainerId;
            // A time of 0 is a fault only when a time-limit container was met; a stage without one
            // needs no time.
            if (_idsWithTarget.Contains(id) && seconds <= 0)
            {
                AddSpecialContainerIntegrityIssue(id, "missing-timelimit",
                    "stage_normal.timelimitcontainer_time must be 1 or more.");
            }
        }

        private void ValidatePieces(SpecialContainerRule rule, int pieceCount)
        {
            // Container and pieces must come together. A container with 0 pieces gives
            // missing-special-piece, 12 pieces without a container give missing-special-target,
            // and both or neither give no issue.
            bool hasTarget = _idsWithTarget.Contains(rule.ContainerId);
            if (hasTarget && pieceCount <= 0)
            {
                AddSpecialContainerIntegrityIssue(rule.ContainerId, "missing-special-piece",
                    $"{rule.Label} container exists, but PieceID {rule.RequiredPieceId} is missing.");
            }
            else if (!hasTarget && pieceCount > 0)
            {
                AddSpecialContainerIntegrityIssue(rule.ContainerId, "missing-special-target",
                    $"PieceID {rule.RequiredPieceId} exists, but {rule.Label} container is missing.");
            }
        }

        /// <summary>
        /// Looks up the rule and records the id in one step. A check that finds containers by
        /// another way would leave the id out, and its pieces would then be reported as having no
        /// container.
        /// </summary>
        private bool TryTrack(int containerId, out SpecialContainerRule rule)
        {
            if (!TryGetSpecialContainerRule(containerId, out rule))
            {
                return false;
            }

            _idsWithTarget.Add(containerId);
            return true;
        }

        private void ValidateShape(SpecialContainerRule rule, string place, int shapeId)
        {
            int required = (int)rule.RequiredShapeType;
            if (shapeId != required)
            {
                AddSpecialContainerIntegrityIssue(rule.ContainerId, "special-shape-mismatch",
                    $"{place} requires ShapeID {required}, but found {shapeId}.");
            }
        }

        private void ValidateLimit(SpecialContainerRule rule, int limit, string message)
        {
            // A limit of 1 passes and 0 is reported. Rules that need no limit stop here, whatever
            // value the container holds.
            if (rule.RequiresLimitValue && limit <= 0)
            {
                AddSpecialContainerIntegrityIssue(rule.ContainerId, rule.MissingLimitReason, message);
            }
        }

        /// <summary>
        /// The id is that of the special container even when the fault lies in its pieces, so all
        /// issues of one rule share an id.
        /// </summary>
        private void AddSpecialContainerIntegrityIssue(int id, string reason, string message) =>
            Lines.Add(new StageIntegrityIssue(id, reason, message));
    }

    /// <summary>A blocker of one special container's id, and what the stage author has to mend.</summary>
    internal readonly record struct StageIntegrityIssue(int Id, string Reason, string Message)
    {
        /// <summary>
        /// Replaces the text that a record struct prints by default with one line for the report:
        /// the id's label, the reason code and the message.
        /// </summary>
        public override string ToString() => $"{GetValidationIdLabel(Id)} BLOCKER({Reason}) {Message}";
    }
}
