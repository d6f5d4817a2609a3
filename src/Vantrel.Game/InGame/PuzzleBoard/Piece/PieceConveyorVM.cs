using Vantrel.Engine.Splines;

namespace Vantrel.InGame;

/// <summary>What the main conveyor and the feeders share: a scrolling belt along a spline, carrying rows of pieces.</summary>
public abstract partial class PieceConveyorVM<TModel> : VM<TModel>, IPieceMatchSource
    where TModel : Model
{
    protected const float DEFAULT_CONVEYOR_SPEED = 4f;
    protected const float MIN_CONVEYOR_SPEED = 0.0001f;

    /// <summary>A group that moved less than this in a step stands still.</summary>
    protected const float MinMovement = 0.0001f;

    private const string CONVEYOR_SPEED_PARAM_KEY = "ingame_conveyor_speed";

    protected readonly List<PieceGroup> _pieceGroups = [];
    protected float _tapSpeedBoostMultiplier = 1;
    protected float _conveyorTravelled;
    protected bool _isServingStarted;
    protected bool _isServingPaused;
    protected bool _isPrewarming;

    public Spline? _conveyorSpline { get; init; }

    public Node? _pieceRoot { get; init; }

    public SplineRoad? _basePath { get; init; }

    /// <summary>The belt's surface.</summary>
    public MeshRenderer? _conveyorRenderer { get; init; }

    /// <summary>The glowing marks on the surface, which scroll by <see cref="_conveyorMaterialMoveScale"/>.</summary>
    public MeshRenderer? _conveyorGlowRenderer { get; init; }

    public float _conveyorMaterialMoveScale { get; init; } = 0.1f;

    /// <summary>Pieces side by side in a group.</summary>
    public int _horizontalPieceCount { get; init; } = 1;

    public float _horizontalSpacing { get; init; } = 0.5f;

    /// <summary>The conveyor's own piece ids, separated by spaces.</summary>
    public string _pieceIDMaster { get; init; } = "";

    public string PieceIDMaster => _pieceIDMaster;

    /// <summary>The groups on the belt.</summary>
    public IReadOnlyList<PieceGroup> Groups => _pieceGroups;

    /// <summary>The ids that are not on the belt yet, one for each group to come.</summary>
    public abstract IEnumerable<int> QueuedIds { get; }

    protected bool IsRunning => _isServingStarted && !_isServingPaused;

    public abstract float GetCurrentMoveSpeed();

    public abstract bool HasMatchingPieces(IReadOnlySet<int>? ids);

    public Spline? GetConveyorSpline() => _conveyorSpline;

    public SplineRoad? GetBasePath() => _basePath;

    public int GetHorizontalPieceCount() => Math.Max(1, _horizontalPieceCount);

    public virtual void StartServing() => _isServingStarted = true;

    public void SetServingPaused(bool isPaused)
    {
        if (_isServingPaused == isPaused)
        {
            return;
        }

        _isServingPaused = isPaused;
        foreach (var group in _pieceGroups)
        {
            SetGroupAnimatorPaused(group, isPaused);
        }
    }

    public void SetTapSpeedBoostMultiplier(float multiplier) => _tapSpeedBoostMultiplier = multiplier > 0 ? multiplier : 1;

    /// <summary>While set, groups move on paper only and are placed once, at the end.</summary>
    public void SetPrewarming(bool value) => _isPrewarming = value;

    public IEnumerable<PieceVM> GetAllPieces() => _pieceGroups.SelectMany(group => group.Pieces);

    /// <summary>The pieces of an id on the belt and still to come.</summary>
    public int CountPiecesWithID(int id) =>
        CountQueuedPieces(id) + _pieceGroups.Where(group => group.ID == id).Sum(group => group.Pieces.Count);

    /// <summary>Like <see cref="CountPiecesWithID"/>, without those that a container has claimed.</summary>
    public int CountUnreservedPiecesWithID(int id) =>
        CountQueuedPieces(id) + _pieceGroups.Where(group => group.ID == id).Sum(group => group.Pieces.Count(IsFree));

    public bool HasSpawnedGroupWithID(int id, int maxPieceCount) => FindGroupForSort(id, maxPieceCount) is not null;

    protected static float ReadConveyorSpeed() =>
        ParameterService.I.GetParam(CONVEYOR_SPEED_PARAM_KEY) is var speed and > 0 ? speed : DEFAULT_CONVEYOR_SPEED;

    protected static bool IsFree(PieceVM piece) => piece.IsAlive() && !piece.IsPendingServe;

    /// <summary>How far a slot lies from the middle of its row; the first slot is on the negative side.</summary>
    protected static float SlotOffset(int slot, int slotCount, float spacing) => spacing * (slot - (slotCount - 1) / 2f);

    protected static void SetGroupAnimatorPaused(PieceGroup group, bool isPaused)
    {
        foreach (var piece in group.Pieces)
        {
            if (isPaused)
            {
                piece.PauseAnimatorUpdate();
            }
            else
            {
                piece.ResumeAnimatorUpdate();
            }
        }
    }

    /// <summary>Delays are tuned for the default speed; this factor keeps them in step with the belt.</summary>
    protected float GetDelayScale() => DEFAULT_CONVEYOR_SPEED / MathF.Max(GetCurrentMoveSpeed(), MIN_CONVEYOR_SPEED);

    /// <summary>The first group of an id that the sort booster may take whole.</summary>
    protected PieceGroup? FindGroupForSort(int id, int maxPieceCount)
    {
        foreach (var group in _pieceGroups)
        {
            if (group.ID == id && group.Pieces.Count <= maxPieceCount
                && group is { IsReservedForForcedServe: false, HasPendingPiece: false })
            {
                return group;
            }
        }

        return null;
    }

    /// <summary>Samples the spline once and puts every piece of the group there.</summary>
    protected void PlaceGroup(PieceGroup group, bool setRunAnimation)
    {
        if (_conveyorSpline is null)
        {
            return;
        }

        var sample = _conveyorSpline.SampleAtDistance(group.SplineDistance);
        foreach (var piece in group.Pieces)
        {
            piece.ApplySampledSplineState(group.SplineDistance, sample);
            if (setRunAnimation)
            {
                piece.SetAnimRun();
            }
        }
    }

    protected void AdvanceBelt(float distance)
    {
        _conveyorTravelled += distance;
        _conveyorRenderer?.TextureOffset = new Vector2(0, _conveyorTravelled % 1);
        _conveyorGlowRenderer?.TextureOffset = new Vector2(0, _conveyorTravelled * _conveyorMaterialMoveScale % 1);
    }

    private int CountQueuedPieces(int id) => QueuedIds.Count(queued => queued == id) * _horizontalPieceCount;

    /// <summary>Pieces of one id that stand side by side: the unit that a belt moves, hands over and refills.</summary>
    public sealed class PieceGroup
    {
        public List<PieceVM> Pieces { get; } = [];

        public required int ID { get; init; }

        public required int SpawnIndex { get; init; }

        public required int MeshAnimationPhaseKey { get; set; }

        public float SplineDistance { get; set; }

        /// <summary>The column of a looping belt that the group stands in, or -1.</summary>
        public int ColumnIndex { get; set; } = -1;

        /// <summary>Held still on its feeder for the sort booster.</summary>
        public bool IsReservedForForcedServe { get; set; }

        public bool HasPendingPiece => Pieces.Exists(static piece => piece.IsPendingServe);

        public bool HasPausedPiece => Pieces.Exists(static piece => piece.IsAnimatorUpdatePaused);
    }
}
