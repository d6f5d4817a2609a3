/*
 * Shows the player's options and passes presses on to the services that carry them out. Init
 * decides which parts are visible and what they show, and SetEvent wires the buttons. The option
 * service holds the state of the switches: Flip changes one there and DrawSwitches then paints
 * both from it, so the popup keeps no copy of its own. A press on the home button is only exposed,
 * through OnClickHomeBtn, for a subscriber to act on.
 */
namespace Shared.UI;

/// <summary>Sound and vibration, the way to the privacy settings and to the makers, and, in a stage, the way home.</summary>
public sealed class SettingPopup : BasePopup
{
    private static readonly Color MismatchColor = new(1f, 0f, 0f, 1f);

    public required Button _seBtn { get; init; }

    public required Button _vibeBtn { get; init; }

    public required Sprite _onBtnSprite { get; init; }

    public required Sprite _offBtnSprite { get; init; }

    public required Image _seIcon { get; init; }

    public required Image _vibeIcon { get; init; }

    public required Sprite _onIconSeSprite { get; init; }

    public required Sprite _offIconSeSprite { get; init; }

    public required Sprite _onIconVibeSprite { get; init; }

    public required Sprite _offIconVibeSprite { get; init; }

    public required Node _privacySettingArea { get; init; }

    public required Button _privacySettingBtn { get; init; }

    public Button? _contactUsBtn { get; init; }

    public Button? _discordButton { get; init; }

    public Node? _discordInfoRoot { get; init; }

    public Node? _discordRoot { get; init; }

    public Button? _homeBtn { get; init; }

    public required Label _appInfoText { get; init; }

    /// <summary>
    /// Without a home button this never emits, so a subscriber needs no null check.
    /// </summary>
    public Observable<Unit> OnClickHomeBtn => _homeBtn?.OnClick ?? Observable.Never<Unit>();

    public void Init(bool isInGame, string bgmPath)
    {
        DrawSwitches();
        _privacySettingArea.SetActive(true);
        _contactUsBtn?.Node.SetActive(PrivacySettingService.I.IsShowContactUs);

        // One parameter shows or hides the button, the note and the row together, so that no empty
        // row is left behind.
        var hasCommunity = ParameterService.I.GetBool("enable_discord_btn");
        _discordButton?.Node.SetActive(hasCommunity);
        _discordInfoRoot?.SetActive(hasCommunity);
        _discordRoot?.SetActive(hasCommunity);

        _homeBtn?.Node.SetActive(isInGame);
        SetAppAndMasterInfo();
        Init();
    }

    /// <summary>Writes the versions, in red when the master data was released for another version of the game.</summary>
    public void SetAppAndMasterInfo()
    {
        var appVersion = QVAppVersion.GetAppVersion();
        var (masterInfo, isMatching) = PlayerService.I.GetDisplayMasterInfo(appVersion);
        _appInfoText.Text = $"{appVersion}_{masterInfo}";
        if (!isMatching)
        {
            _appInfoText.Color = MismatchColor;
        }
    }

    public void ShowPrivacySettingPopup() => GlobalUI.Required.PrivacySetting.Open<PrivacySettingPopup>();

    protected override void SetEvent()
    {
        base.SetEvent();
        // Read once, when the buttons are wired; a word that changes later does not reach this
        // popup's button.
        var inviteUrl = WordService.I.GetWord("discord_invite_url");

        // Flipped ahead of the press guard, so that the button's sound already obeys the new setting.
        _seBtn.OnClick.Do(_ => Flip(PlayerOptionService.I.SwitchEnableSe)).DoBtn().Subscribe().AddTo(this);
        _vibeBtn.SubscribeAsBtn(() => Flip(PlayerOptionService.I.SwitchEnableVibe)).AddTo(this);
        _privacySettingBtn.SubscribeAsBtn(ShowPrivacySettingPopup).AddTo(this);
        _contactUsBtn?.SubscribeAsBtn(PrivacySettingService.I.OpenContactUsMailer).AddTo(this);
        _discordButton?.SubscribeAsBtn(() => PlatformServices.Current.Links.Open(inviteUrl)).AddTo(this);
    }

    private void Flip(Action switchOption)
    {
        // The order matters, as DrawSwitches reads the state that switchOption has just changed.
        switchOption();
        DrawSwitches();
    }

    private void DrawSwitches()
    {
        var options = PlayerOptionService.I;
        // A switch shows its state in both its background and its icon, so the two are always set
        // together here.
        DrawBackground(_seBtn, options.Se);
        DrawBackground(_vibeBtn, options.Vibe);
        _seIcon.Sprite = options.Se ? _onIconSeSprite : _offIconSeSprite;
        _vibeIcon.Sprite = options.Vibe ? _onIconVibeSprite : _offIconVibeSprite;
    }

    /// <summary>
    /// The cast needs a button whose target graphic is an Image, as the template builds it; another
    /// type of graphic would throw.
    /// </summary>
    private void DrawBackground(Button button, bool isOn) =>
        ((Image)button.TargetGraphic).Sprite = isOn ? _onBtnSprite : _offBtnSprite;
}
