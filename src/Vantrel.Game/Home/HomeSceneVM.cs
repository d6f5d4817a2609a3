/*
 * Runs the home screen from arrival to departure. InitAsync sets up the shared header and the
 * panels, then awaits the login bonus, the roulette and an offer in turn, with touches blocked.
 * FinishStartUp then shows the header, unblocks input and sets _isInit, which lets popup changes
 * reach the header. After that, page changes flow from the footer through the model's PanelMover
 * back to OnChangePanel, which updates header, footer and map camera together.
 */
namespace Vantrel.Home;

/// <summary>The home screen: it sets its panels up, greets the player with what is due, and wires the controls.</summary>
public sealed partial class HomeSceneVM : SceneVM<HomeSceneModel>
{
    private const float MusicFadeSeconds = 0.5f;

    /// <summary>
    /// While this is false, the subscription in SetEvent drops popup changes, so greeting popups do
    /// not bring the header in or out.
    /// </summary>
    private bool _isInit;

    /// <summary>Keeps touches off the screen until the greetings are over.</summary>
    public required Node _inputBlock { get; init; }

    public required Button _settingBtn { get; init; }

    public required Button _profileBtn { get; init; }

    /// <summary>
    /// The map is optional, and calls to it are skipped when it is null.
    /// </summary>
    public HomeMap? _homeMap { get; init; }

    public required PanelMoverVM _panelMover { get; init; }

    public required PanelFooterView _panelFooter { get; init; }

    public required HomePanelVM _homePanel { get; init; }

    public required ShopPanelVM _shopPanel { get; init; }

    public required SkinPanelVM _skinPanel { get; init; }

    public required Image _profileIcon { get; init; }

    public required Image _profileFrame { get; init; }

    public required LoginBonusVM _loginBonus { get; init; }

    public required PiggyBankVM _piggyBank { get; init; }

    /// <summary>Whether the greetings are over and the screen is the player's.</summary>
    public bool IsInit => _isInit;

    private static HeaderVM Header => GlobalUI.Required.Header;

    public override async Task InitAsync(HomeSceneModel prop)
    {
        // The token is taken before the first await, so the checks further down can tell that the
        // screen was destroyed during a wait.
        var token = DestroyToken;
        QVAudioManager.I?.CrossFadeBGM(prop.BGMPath, MusicFadeSeconds, MusicFadeSeconds, isLoop: true);
        InitGlobalUI();
        InitPanels(prop);
        await base.InitAsync(prop);

        // On a destroyed screen this throws and ends the start-up before the next greeting opens.
        token.ThrowIfCancellationRequested();
        await _loginBonus.ShowLoginBonusPopup(prop.NormalStageTotalCount);
        token.ThrowIfCancellationRequested();
        // The roulette receives SetInput so that it can lift or restore the touch block during its
        // own appeal.
        await _homePanel.AppealRoulette(SetInput);
        await ShowAppeal();
        token.ThrowIfCancellationRequested();
        FinishStartUp();
    }

    protected override void Bind()
    {
        _prop.PanelMover.IsTweenPlaying.Subscribe(_panelFooter.SetInputBlock).AddTo(this);
        // A reactive property also sends its current value on subscribing, so OnChangePanel runs
        // once for the starting page.
        _prop.PanelMover.CurrentType.Subscribe(OnChangePanel).AddTo(this);
    }

    protected override void SetEvent()
    {
        base.SetEvent();
        PopupManager.Required.OnChangeTopPopup.Where(_ => _isInit).Subscribe(OnChangeTopPopup).AddTo(this);
        _settingBtn.SubscribeAsBtn(ShowSettingPopup).AddTo(this);
        _profileBtn.SubscribeAsBtn(ShowProfilePopup).AddTo(this);
        // Tabs ask the model rather than the mover, so its region check on the shop applies to
        // them too.
        _panelFooter.OnTabChange.Subscribe(_prop.ChangePanel).AddTo(this);
        _homePanel.StageProgress.PlayBtn.OnClick.SubscribeAsBtn(_ => ExitToInGame()).AddTo(this);
        SetShopEvents();
    }

    private static void InitGlobalUI()
    {
        Header.Init();
        // Hidden without a tween, so that the header can slide into view once the greetings are
        // over.
        Header.SetVisible(false, isTween: false);
        Header.SetContentMode(HeaderContentMode.Default);

        // The stage leaves its "+" buttons live, and they must wait for the greetings here.
        Header.SetInputBlock(true);
        GlobalUI.Required.ItemAddEffect.Init();
        GlobalUI.Required.ItemReciveAnim.Init();
    }

    private static void ShowSettingPopup()
    {
        var popup = PopupManager.Required.Create<SettingPopup>();
        popup.Init(false, "");
        popup.Show();
    }

    private void InitPanels(HomeSceneModel prop)
    {
        _panelMover.Init(prop.PanelMover);
        _panelFooter.Init(prop.FooterEnable, prop.PanelMover.Types, prop.PanelMover.CurrentType.CurrentValue);
        _homePanel.Init(prop.HomePanel);
        _shopPanel.Init(prop.ShopPanel);
        _skinPanel.Init(prop.SkinPanel);
        _loginBonus.Init(prop.LoginBonus);
        _piggyBank.Init(prop.PiggyBank);
        _homeMap?.Init();
        UpdateProfileIconAndFrame();
        _homePanel.StageProgress.UpdateLayout(DestroyToken).Forget();
        _panelFooter.SetInputBlock(true);
        _panelFooter.SetVisible(prop.FooterEnable, isTween: true);
    }

    private void FinishStartUp()
    {
        // The roulette's appeal has taken the "+" buttons away.
        UpdateHeaderMode(_prop.PanelMover.CurrentType.CurrentValue);
        Header.SetVisible(true, isTween: true);
        Header.SetInputBlock(false);
        SetInput(true);
        _panelFooter.SetInputBlock(false);
        // Must be set for later popup changes to get past the filter in SetEvent.
        _isInit = true;

        // An offer bought from the greeting leaves its confirmation open.
        OnChangeTopPopup(PopupManager.Required.Top);
    }

    /// <summary>
    /// The node blocks touches while active, hence the negation: SetInput(true) switches it off.
    /// </summary>
    private void SetInput(bool enable) => _inputBlock.SetActive(!enable);

    private void OnChangePanel(PanelType type)
    {
        UpdateHeaderMode(type);
        _panelFooter.SetIsOn(type);
        UpdateMapCameraPosition(type, isTween: true);
        Header.Heart.HideHeartRecoveryPopup();
    }

    /// <summary>
    /// The map wants a distance from the home page, not a position in the row. With home at index
    /// 1, the page at index 2 gives 1 and the page at index 0 gives -1.
    /// </summary>
    private void UpdateMapCameraPosition(PanelType type, bool isTween)
    {
        var (home, index) = (ResolvePanelIndex(PanelType.Home), ResolvePanelIndex(type));
        // A negative index means that the mover does not hold the page, and the camera then stays
        // where it is.
        if (home >= 0 && index >= 0)
        {
            _homeMap?.SetPanelPosition(index - home, isTween);
        }
    }

    private int ResolvePanelIndex(PanelType type) => _prop.PanelMover.IndexOf(type);

    private void UpdateProfileIconAndFrame()
    {
        _profileIcon.Sprite = QVResource.Load<Sprite>(SpritePath.ProfileIcon(ProfileService.I.IconId));
        _profileFrame.Sprite = QVResource.Load<Sprite>(SpritePath.ProfileFrame(ProfileService.I.FrameId));
    }

    private void ShowProfilePopup()
    {
        var popup = PopupManager.Required.Create<ProfilePopup>();
        popup.Init(_prop.Profile);
        // The player may have picked another icon or frame, so both are loaded again on closing.
        // The subscription is tied to the popup and ends with it.
        popup.OnClose.Subscribe(_ => UpdateProfileIconAndFrame()).AddTo(popup);
        popup.Show();
    }

    private void ExitToInGame() => Exit(_prop.GetInGameSceneContext());
}
