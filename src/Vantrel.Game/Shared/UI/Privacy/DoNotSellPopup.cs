/*
 * Sets the switch from the stored choice and writes each change back with the sense reversed: the
 * switch says that sharing is allowed, the service stores that it is not. The close button follows
 * the service's answer on whether play is disabled, asked at Init and after each change.
 */
namespace Shared.UI;

/// <summary>The switch for data sharing. Where play depends on sharing, the popup stays until it is on.</summary>
public sealed class DoNotSellPopup : BasePopup
{
    public required Label _title { get; init; }

    public required Label _desc { get; init; }

    /// <summary>On means that sharing is allowed.</summary>
    public required Toggle _toggle { get; init; }

    public required Label _toggleText { get; init; }

    public required Label _closeBtnText { get; init; }

    public override void Init()
    {
        var texts = PrivacySettingParamService.I;
        _title.Text = texts.GetString("do_not_sell_popup_title");
        _desc.Text = texts.GetString("do_not_sell_popup_desc");
        _toggleText.Text = texts.GetString("do_not_sell_popup_toggle");
        _closeBtnText.Text = texts.GetString("do_not_sell_popup_btn");
        _toggle.IsOn = !PrivacySettingService.I.IsDoNotSell;
        RefreshCloseButton();
        base.Init();
    }

    protected override void SetEvent()
    {
        base.SetEvent();
        // Drops the first value, so the stream must begin with the switch's present state for the
        // player's first change to reach SetSharing.
        _toggle.OnValueChanged.Skip(1).Subscribe(SetSharing).AddTo(this);
    }

    private void SetSharing(bool isAllowed)
    {
        if (isAllowed)
        {
            AnalyticsService.I.SendEvent(AnalyticsEventNameUtil.Misc.SetDoNotSellOrShare);
        }

        // Has to come before the refresh, which asks the service again. Switching on stores false.
        PrivacySettingService.I.SetIsDoNotSellOrShare(!isAllowed);
        RefreshCloseButton();
    }

    private void RefreshCloseButton() => _closeBtn?.Interactable = !PrivacySettingService.I.IsPlayDisableByShareMyData();
}
