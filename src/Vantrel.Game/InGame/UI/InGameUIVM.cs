/*
 * Init prepares the title, effects, booster buttons, clocks and guides, and calls base.Init last.
 * Bind merges the booster buttons' requests into OnUseBooster, and SetEvent subscribes to the shop
 * clicks and the tutorial messages. These subscriptions are tied to the component through AddTo,
 * while OnDisable stops the cursor and guide tweens, which are not.
 */
namespace Vantrel.InGame;

/// <summary>The HUD over the board. It reports the player's requests to the scene, and opens the stage's popups for it.</summary>
public sealed partial class InGameUIVM : VM<InGameUIModel>
{
    /// <summary>
    /// Stage and tutorial block input independently; the block lifts only when both flags are
    /// false.
    /// </summary>
    private bool _isBlockedByStage;
    private bool _isBlockedByTutorial;
    private TimeLimitUI? _containerLimitTimeView;

    public Button? _settingBtn { get; init; }

    public Button? _resetBtn { get; init; }

    public Button? _shopBtn { get; init; }

    public required LimitTimeVM _limitTime { get; init; }

    public RectNode? _containerLimitTimeRoot { get; init; }

    public Template<TimeLimitUI>? _containerLimitTimePrefab { get; init; }

    /// <summary>Swallows every press while it is active.</summary>
    public required Node _inputBlock { get; init; }

    public Observable<Unit>? OnClickSetting => _settingBtn?.OnClick;

    public Observable<Unit>? OnClickReset => _resetBtn?.OnClick;

    private static PopupManager Popups => PopupManager.Required;

    /// <summary>Where the parts that the scene does not supply are built.</summary>
    private Node? CanvasNode => Node.GetInChildren<Canvas>(includeInactive: true)?.Node;

    public override void Init(InGameUIModel model)
    {
        _title.Init(model.StageTotalCount, model.StageType);
        _shopBtn?.Node.SetActive(model.Shop.IsUnlockRegion);
        InitEffects();
        InitBoosterBtns(model);
        _limitTime.Init(model.LimitTime);
        ClearContainerLimitTime();
        EnsureContainerTutorialReferences();
        EnsureSelectBoosterGuideReferences();
        base.Init(model);
    }

    public void SetInputBlock(bool enable)
    {
        _isBlockedByStage = enable;
        RefreshInputBlock();
    }

    /// <summary>Shows the clock of the time-limited containers, if the stage has one.</summary>
    public void SetupContainerLimitTime(LimitTimeModel? timer)
    {
        // Clearing first lets a second call replace the old clock, and a null timer simply remove
        // it.
        ClearContainerLimitTime();
        // Without a root of its own the clock goes under the stage clock's parent; if that is not
        // a RectNode either, no clock is shown.
        var parent = _containerLimitTimeRoot ?? _limitTime.Node.Parent as RectNode;
        if (timer is null || parent is null || _containerLimitTimePrefab is null)
        {
            return;
        }

        _containerLimitTimeView = _containerLimitTimePrefab.Instantiate(parent);
        _containerLimitTimeView.Init(timer);
    }

    public void ClearContainerLimitTime()
    {
        _containerLimitTimeView?.Node.Destroy();
        // Dropping the reference keeps a later call from destroying the same view again.
        _containerLimitTimeView = null;
    }

    protected override void Bind()
    {
        // Replaces the default that never fires, so whoever subscribed to OnUseBooster before this
        // point hears nothing from the buttons.
        OnUseBooster = _prop.BoosterBtns.Select(btn => btn.OnUse).Merge();
        _prop.BoosterBtns.Select(btn => btn.OnShowShop).Merge()
            .Subscribe(_ => ShowShopPopup(ShopOpenRouteType.BoosterBuyPopup, BuyRouteType.BoosterBuyPopup))
            .AddTo(this);
    }

    protected override void SetEvent()
    {
        SetShopEvents();
        MessageBroker.Receive<ShowTutorialCursorMessage>()
            .Subscribe(message => ShowContainerTutorialCursor(message.ScreenPosition))
            .AddTo(this);
        MessageBroker.Receive<DisableTutorialCursorMessage>().Subscribe(_ => HideContainerTutorialCursor()).AddTo(this);
        MessageBroker.Receive<TutorialMessageActivationMessage>().Subscribe(ShowContainerTutorialMessage).AddTo(this);
    }

    protected override void OnDisable()
    {
        // The cursor's loop runs forever and would not end by itself; stopping it also restores
        // the scale to 1.
        StopContainerTutorialCursorLoop();
        _selectBoosterGuideTween?.Kill();
    }

    private void RefreshInputBlock() => _inputBlock.SetActive(_isBlockedByStage || _isBlockedByTutorial);
}
