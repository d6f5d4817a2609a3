/*
 * Creates the rows of pieces that a conveyor puts on its belt. CreateGroup builds a row from the
 * template for its id, lets the subclass set up each piece through SetUpPiece, and gives the whole
 * row one animation phase. The phases come from a tracker that ResetMeshAnimationPhase configures
 * and AdvanceSimulatedTime moves on during pre-simulation. SetPieceColors should come before the
 * first row, because a piece gets its colour index only when it is made.
 */
namespace Vantrel.InGame;

// Making pieces: their templates, colours and place in the run cycle.
public abstract partial class PieceConveyorVM<TModel>
{
    private const int OddColumnStartFrame = 0;
    private const int EvenColumnStartFrame = 9;

    private readonly PieceMeshAnimationPhaseTracker _meshAnimationPhaseTracker = new();
    private IReadOnlyList<Color>? _pieceColors;

    public Template<PieceVM>? _piecePrefab { get; init; }

    /// <summary>
    /// A template given at set-up is used as it is; otherwise the first read loads it by path and
    /// keeps it. The other special templates work the same way.
    /// </summary>
    public Template<PieceVM>? _timeLimitPiecePrefab
    {
        get => field ??= Templates.Load<PieceVM>(PieceTemplates.TimeLimitPiecePrefabPath);
        init;
    }

    public Template<PieceVM>? _countLimitPiecePrefab
    {
        get => field ??= Templates.Load<PieceVM>(PieceTemplates.CountLimitPiecePrefabPath);
        init;
    }

    public Template<PieceVM>? _vipPiecePrefab
    {
        get => field ??= Templates.Load<PieceVM>(PieceTemplates.VipPiecePrefabPath);
        init;
    }

    public void SetPieceColors(IReadOnlyList<Color>? colors)
    {
        _pieceColors = colors;
        // The palette goes to the ordinary template only.
        _piecePrefab?.Build().ConfigurePalette(colors);
    }

    public int AcquireMeshAnimationSpawnIndex() => _meshAnimationPhaseTracker.AcquireSpawnIndex();

    public float ResolveMeshAnimationNormalizedTime(int phaseKey) =>
        _meshAnimationPhaseTracker.GetNormalizedTimeForPhaseKey(phaseKey);

    /// <summary>Brings a group back into step with the conveyor's clock.</summary>
    public void RefreshGroupMeshAnimationPhase(PieceGroup group)
    {
        var time = ResolveMeshAnimationNormalizedTime(group.MeshAnimationPhaseKey);
        foreach (var piece in group.Pieces)
        {
            piece.ApplyMeshAnimationNormalizedTime(time);
        }
    }

    protected void ResetMeshAnimationPhase()
    {
        // Without an ordinary template both values stay 0, and the tracker is configured with
        // them.
        var (totalFrames, rate) = (0, 0f);
        _piecePrefab?.Build().TryGetMeshAnimationPhaseSettings(out totalFrames, out rate);
        _meshAnimationPhaseTracker.Configure(totalFrames, rate, OddColumnStartFrame, EvenColumnStartFrame);
    }

    protected void AdvanceSimulatedTime(float deltaTime) => _meshAnimationPhaseTracker.AdvanceSimulatedTime(deltaTime);

    /// <summary>
    /// An ordinary id, or a special one whose template is null, falls back to the ordinary
    /// template. The result is null only when that is missing too.
    /// </summary>
    protected Template<PieceVM>? GetPiecePrefab(int id) => id switch
    {
        ContainerService.TimeLimitPieceId => _timeLimitPiecePrefab,
        ContainerService.CountLimitPieceId => _countLimitPiecePrefab,
        ContainerService.VipPieceId => _vipPiecePrefab,
        _ => null,
    } ?? _piecePrefab;

    /// <summary>A row of new pieces that is not on the belt yet. It is empty when the id has no template.</summary>
    protected PieceGroup CreateGroup(int id)
    {
        // One index is taken for the row and doubles as its phase key, so that its pieces move in
        // step. It is used up even if the row stays empty.
        var spawnIndex = AcquireMeshAnimationSpawnIndex();
        var group = new PieceGroup { ID = id, SpawnIndex = spawnIndex, MeshAnimationPhaseKey = spawnIndex };
        // The row ends at the first piece that cannot be made.
        for (var slot = 0; slot < _horizontalPieceCount && InstantiatePiece(id) is { } piece; slot++)
        {
            SetUpPiece(piece, slot);
            piece.SetSpline(_conveyorSpline);
            group.Pieces.Add(piece);
        }

        RefreshGroupMeshAnimationPhase(group);
        return group;
    }

    /// <summary>Gives a new piece its place in its row.</summary>
    protected abstract void SetUpPiece(PieceVM piece, int slot);

    private PieceVM? InstantiatePiece(int id)
    {
        if (GetPiecePrefab(id)?.Instantiate(_pieceRoot) is not { } piece)
        {
            return null;
        }

        // The id must be set before the colour, which is chosen from it.
        piece.SetID(id);
        ApplyPieceColor(piece);
        return piece;
    }

    /// <summary>A special piece keeps the colours that it was built with.</summary>
    private void ApplyPieceColor(PieceVM piece)
    {
        if (piece.ID > 0 && _pieceColors is { Count: > 0 })
        {
            // Ids count from 1 and colour indices from 0; ids beyond the palette share its last
            // colour. With five colours, id 3 gets index 2 and id 8 gets index 4.
            piece.SetColorIndex(Math.Min(piece.ID, _pieceColors.Count) - 1);
        }
    }
}
