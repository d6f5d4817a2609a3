namespace Shared.UI;

/// <summary>Asks the player to accept the terms. Its close button is the accept button.</summary>
public sealed class PrivacyPolicyConsentPopup : BasePopup
{
    public const string TemplateName = nameof(PrivacyPolicyConsentPopup) + "And";

    public required Label _title { get; init; }

    public required Label _desc { get; init; }

    public required Label _acceptBtnText { get; init; }

    /// <summary>
    /// Shows the popup to a player who has accepted neither the terms nor this version of them, until they accept.
    /// </summary>
    public static async Task ShowIfRequired(CancellationToken token)
    {
        var shown = PrivacySettingService.I.ShownPrivacyPopupVersion;
        var current = PrivacySettingParamService.I.GetInt("privacy_policy_popup_version");
        if (PlayerService.I.IsAgreeServiceTerms || (shown != 0 && shown >= current))
        {
            return;
        }

        var popup = GlobalUI.Required.PrivacySetting.Create<PrivacyPolicyConsentPopup>(TemplateName)!;
        popup.Init(shown == 0, RegionService.I.CountryCode, RegionService.I.RegionCode);
        popup.Show();
        await popup.OnClose.NextAsync(token);

        // Not before: a player who closes the window instead has to be asked again.
        PrivacySettingService.I.SetShownPrivacyPopupVersion(current);
        PlayerService.I.SetAgreeServiceTerms(true);
    }

    /// <summary>The text for the player's region, else for the country, else for everyone.</summary>
    public static string GetTextString(bool isFirstDisplay, string key, string? countryCode, string? regionCode)
    {
        var common = isFirstDisplay ? key : key + "_update";
        string[] keys = [$"{common}_{countryCode}_{regionCode}", $"{common}_{countryCode}", common];
        return keys.Select(PrivacySettingParamService.I.GetString).FirstOrDefault(text => text.Length > 0, "");
    }

    public void Init(bool isFirstDisplay, string? countryCode, string? regionCode)
    {
        Init();
        _title.Text = GetTextString(isFirstDisplay, "privacy_policy_popup_title", countryCode, regionCode);
        _desc.Text = GetTextString(isFirstDisplay, "privacy_policy_popup_desc", countryCode, regionCode);
        _acceptBtnText.Text = GetTextString(isFirstDisplay, "privacy_policy_popup_btn", countryCode, regionCode);
    }
}
