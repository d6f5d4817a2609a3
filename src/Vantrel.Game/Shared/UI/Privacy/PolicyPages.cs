namespace Shared.UI;

/// <summary>
/// Opens the terms and the privacy policy: on the publisher's site when there is one, else as a notice in the game.
/// </summary>
public static class PolicyPages
{
    public const string TermsTitle = "Terms of use";
    public const string PrivacyPolicyTitle = "Privacy policy";

    public static void OpenTerms() => Open(GlobalWord.TermsURL, TermsTitle, "terms_notice");

    public static void OpenPrivacyPolicy() => Open(GlobalWord.PrivacyPolicyURL, PrivacyPolicyTitle, "privacy_notice");

    private static void Open(string url, string title, string noticeKey)
    {
        var platform = PlatformServices.Current;
        if (url.Length > 0)
        {
            platform.Links.Open(url);
        }
        else
        {
            var notice = PrivacySettingParamService.I.GetString(noticeKey);
            platform.Overlays.ShowAsync(new Sheet { Title = title, Body = notice }).Forget();
        }
    }
}
