/*
 * Connects the puzzle board to the StateModel of the attempt. The scene calls StartGame to enter
 * Playing; after that, the board's solved flag leads to Clear and its fail requests lead to Fail.
 * StateModel ignores changes after either result, so whichever comes first stands until a revive.
 */
namespace SampleGameEngine;

/// <summary>Turns the board's verdicts into changes of the stage's state.</summary>
public sealed partial class ZelGameVM : VM<ZelGameModel>
{
    public ZelGameView? _view { get; init; }

    public required PuzzleBoardVM _puzzleBoard { get; init; }

    public PuzzleBoardVM PuzzleBoard => _puzzleBoard;

    public override void Init(ZelGameModel model)
    {
        _puzzleBoard.Init(model.PuzzleBoard);
        // Read once for each Init, so a parameter changed during the stage has no effect on it.
        _tapConveyorSpeedBoostMultiplier = ReadSpeedBoostMultiplier();
        base.Init(model);
    }

    public void StartGame() => _prop.State.ChangeState(StateType.Playing);

    public void ClearGame() => _prop.State.ChangeState(StateType.Clear);

    /// <summary>The board reports being solved only once, and a failed stage ignores it: ask again after a revive.</summary>
    public void ClearGameIfSolved()
    {
        if (_puzzleBoard.IsSolved.CurrentValue)
        {
            ClearGame();
        }
    }

    public void FailGame(FailReason reason)
    {
        // ChangeState alone would accept a fail from NotStarted; this test drops requests that
        // come before the start.
        if (_prop.State.Is(StateType.Playing))
        {
            _prop.State.ChangeState(StateType.Fail);
        }
    }

    public void StartPieceServing() => _puzzleBoard.StartPieceServing();

    /// <summary>True when the booster took effect.</summary>
    public Task<bool> UseBooster(BoosterType type, Action<bool>? onGuideChanged, Action<bool>? onSelectionChanged) =>
        _puzzleBoard.UseBooster(type, DestroyToken, onGuideChanged, onSelectionChanged);

    public bool TryCancelBoosterSelection() => _puzzleBoard.TryCancelBoosterSelection();

    /// <summary>
    /// OnUpdate would drop the boost only on its next run; this ends it together with the change of
    /// state.
    /// </summary>
    protected override void Bind() => _prop.State.CurrentState
        .Where(state => state != StateType.Playing)
        .Subscribe(_ => SetTapConveyorSpeedBoostActive(false))
        .AddTo(this);

    protected override void SetEvent()
    {
        // The value that arrives is not used, because ClearGameIfSolved reads the flag itself and
        // does nothing while it is false.
        _puzzleBoard.IsSolved.Subscribe(_ => ClearGameIfSolved()).AddTo(this);
        _puzzleBoard.OnFailRequest.Subscribe(FailGame).AddTo(this);
    }

    protected override void OnDestroy()
    {
        SetTapConveyorSpeedBoostActive(false);
        base.OnDestroy();
    }
}
