/*
 * Drives a stage from the opening of the scene. OnStart leads through OpenStage and InitAsync,
 * which prepares the interface and the board, to StartGame, which sets the state to Playing. From
 * then on the state decides what runs: Playing resumes the board, while Clear and Fail halt it and
 * open their popups. Buttons start boosters, resets and exits, and once _isLeaving is set, a clear
 * or fail no longer opens a result.
 */
namespace Vantrel.InGame;

/// <summary>The scene that plays one stage, from its start to the clear, fail or exit that ends it.</summary>
public sealed partial class InGameSceneVM : SceneVM<InGameSceneModel>
{
    /// <summary>
    /// Fallback for OnFail when the board gives no reason of its own; Resume empties it.
    /// </summary>
    private FailReason _lastFailReason;

    public required InGameUIVM _ui { get; init; }

    public required ZelGameVM _zelGame { get; init; }

    /// <summary>
    /// Can be read before the model has arrived, and is NotStarted until then.
    /// </summary>
    public StateType State => HasModel ? Stage.CurrentState.CurrentValue : StateType.NotStarted;

    public PuzzleBoardVM Board => _zelGame.PuzzleBoard;

    private static PopupManager Popups => PopupManager.Required;

    private StateModel Stage => _prop.ZelGame.State;

    public override async Task InitAsync(InGameSceneModel model)
    {
        InitGlobalUI();
        _ui.Init(model.UI);
        _ui.ChangeTitleSprite();
        _zelGame.Init(model.ZelGame);
        _ui.SetupContainerLimitTime(Board.TimeLimitContainerTimer);
        SetBoosterChecks(model.UI);
        await base.InitAsync(model);
        await StartGame(DestroyToken);
    }

    public void Debug_ChangeGameState(StateType state) => Stage.ChangeState(state);

    protected override void OnStart() => OpenStage().Forget();

    // The observers of a state run in the order in which they are made here.
    protected override void Bind()
    {
        Stage.On(StateType.Playing).Subscribe(_ => Resume()).AddTo(this);
        // The current state is delivered on subscribing, so input is blocked from NotStarted on
        // and opens only with Playing.
        Stage.CurrentState.Subscribe(state => _ui.SetInputBlock(state != StateType.Playing)).AddTo(this);
        BindBoosterButtons();

        // A stage that the player has already left has no result: its popups would outlive it.
        Stage.On(StateType.Clear).Where(_ => !_isLeaving).Take(1).Subscribe(_ => OnClear()).AddTo(this);
        // Has no Take(1), unlike the clear, because a revived stage can fail again.
        Stage.On(StateType.Fail).Where(_ => !_isLeaving).Subscribe(_ => OnFail()).AddTo(this);
        Board.OnFailRequest.Subscribe(reason => _lastFailReason = reason).AddTo(this);
        // ChangeState ignores this once the stage is cleared or failed, so a late time-up cannot
        // overturn a clear.
        _prop.UI.LimitTime.OnTimeUp.Subscribe(_ => Stage.ChangeState(StateType.Fail)).AddTo(this);
        // Made after the two result observers, so it runs after them. It has no test for
        // _isLeaving: a stage that ends while it is being left is still halted.
        Stage.CurrentState.Where(state => state is StateType.Clear or StateType.Fail).Subscribe(_ => Halt()).AddTo(this);
        Board.OnTimeLimitContainerTimerRegistered.Subscribe(_ui.SetupContainerLimitTime).AddTo(this);
    }

    protected override void SetEvent()
    {
        base.SetEvent();
        _ui.OnClickSetting?.SubscribeAsBtn(_ => _ui.ShowSettingPopup(QuitGame)).AddTo(this);
        _ui.OnClickReset?.SubscribeAsBtn(_ => ResetGame(isFromGameOverPopup: false)).AddTo(this);
        _ui.OnUseBooster.Subscribe(type => UseBooster(type).Forget()).AddTo(this);
        _ui.OnClickCancelBooster?.SubscribeAsBtn(_ => _zelGame.TryCancelBoosterSelection()).AddTo(this);
        MessageBroker.Receive<string>()
            .Where(name => name == GlobalEventName.Reset)
            .Subscribe(_ => Debug_OpenStoredStage())
            .AddTo(this);
        Popups.OnChangeTopPopup.Subscribe(OnChangeTopPopup).AddTo(this);
    }

    private static void InitGlobalUI()
    {
        var global = GlobalUI.Required;
        global.Header.Init();
        global.Header.SetVisible(false, isTween: true);
        global.Header.SetInputBlock(false);
        global.ItemAddEffect.Init();
        global.ItemReciveAnim.Init();
    }

    /// <summary>Downloaded tables can describe a stage that cannot be built, which must not leave a dead screen.</summary>
    private async Task OpenStage()
    {
        try
        {
            // InitAsync also awaits StartGame, so an error in the start sequence ends in the same
            // handler as a table that cannot be built. Cancellation passes by, since it only means
            // that the scene is gone.
            await InitAsync(new InGameSceneModel());
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            DBModel.I.DistrustStoredGameMaster();
            GlobalUI.Required.ErrorPanel.Show((int)GlobalErrorType.DownloadGameMaster);
            throw;
        }
    }

    private async Task StartGame(CancellationToken token)
    {
        token.ThrowIfCancellationRequested();
        await _ui.PlayStartEffect();
        // PlayStartEffect takes no token, so a scene destroyed during the effect is caught here,
        // before the stage is set to Playing.
        token.ThrowIfCancellationRequested();

        _zelGame.StartGame();
        _prop.UI.LimitTime.StartCountDown();
        Board.StartSpecialContainerTimers();
        // Comes before the initial containers are placed, so that filling the slots cannot fail a
        // stage that introduces Sort.
        HoldFailCheckForSortTutorial();
        await Board.ApplyInitialHolderContainersAsync(token);
        _zelGame.StartPieceServing();

        await _ui.ShowGimmickUnlockPopup();

        // The belts run under that popup, so the stage may have failed meanwhile.
        await Stage.On(StateType.Playing).NextAsync(token);
        // Reached only while the stage is in Playing; after a fail, the wait above lasts until a
        // revive, or ends with the token.
        await _ui.ShowBoosterTutorial();
    }

    /// <summary>
    /// Runs at the first start and again after each revive. Clearing the reason keeps an earlier
    /// fail from being reported for a later one, and StartLoop undoes the StopLoop of OnFail.
    /// </summary>
    private void Resume()
    {
        _lastFailReason = FailReason.None;
        Board.ContainerHolderManager.StartLoop();
        SetBoardPaused(false);
    }

    private void Halt()
    {
        _prop.UI.LimitTime.Stop();
        SetBoardPaused(true);
    }

    private void SetBoardPaused(bool isPaused)
    {
        Board.SetPieceServersPaused(isPaused);
        Board.SetSpecialContainerTimersPaused(isPaused);
    }
}
