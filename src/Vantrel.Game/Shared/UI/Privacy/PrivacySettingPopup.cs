/*
 * Lists the privacy pages and choices, and hides those that PrivacySettingService says not to
 * show. Init subscribes the buttons through the base class, then sets what is visible and keeps
 * the player's ID. The page and contact buttons act directly, while the account, sharing and age
 * buttons stack another popup and leave this one open beneath it.
 */
namespace Shared.UI;

/// <summary>The list of privacy pages and choices. Which choices it offers depends on the player's region.</summary>
public sealed class PrivacySettingPopup : BasePopup
{
    /// <summary>
    /// Set by Init and read by CopyIdfa, so Init must run before anything is copied.
    /// </summary>
    private string _userId = "";

    public required Button _privacyPolicyBtn { get; init; }

    public required Button _termsOfUseBtn { get; init; }

    public required Button _accountDeleteBtn { get; init; }

    public required Button _doNotSellBtn { get; init; }

    public required Button _ageVerificationBtn { get; init; }

    public required Button _contactUsBtn { get; init; }

    public override void Init()
    {
        base.Init();
        var privacy = PrivacySettingService.I;
        _accountDeleteBtn.Node.SetActive(privacy.IsShowAccountDelete);
        _doNotSellBtn.Node.SetActive(privacy.IsShowDoNotSell);
        _ageVerificationBtn.Node.SetActive(privacy.IsShowAgeVerifyOptout);
        _contactUsBtn.Node.SetActive(privacy.IsShowContactUs);
        _userId = privacy.GetAccountDataDeletionRequestID();
    }

    /// <summary>
    /// The event goes out once for each call, without waiting for the show animation to end.
    /// </summary>
    public override void Show()
    {
        base.Show();
        AnalyticsService.I.SendEvent(AnalyticsEventNameUtil.Misc.OpenPrivacyPopup);
    }

    public void CopyIdfa() => Clipboard.Current.Copy(_userId);

    protected override void SetEvent()
    {
        base.SetEvent();
        var stack = GlobalUI.Required.PrivacySetting;
        OnPress(_termsOfUseBtn, PolicyPages.OpenTerms);
        OnPress(_privacyPolicyBtn, PolicyPages.OpenPrivacyPolicy);
        // Open makes a new popup on each press, so its Init reads the settings as they are then.
        OnPress(_accountDeleteBtn, () => stack.Open<AccountDeletePopup>());
        OnPress(_doNotSellBtn, () => stack.Open<DoNotSellPopup>());
        OnPress(_ageVerificationBtn, () => stack.Open<AgeVerificationPopup>());
        OnPress(_contactUsBtn, PrivacySettingService.I.OpenContactUsMailer);
    }

    private void OnPress(Button button, Action action) => button.OnClick.Subscribe(_ => action()).AddTo(this);
}
