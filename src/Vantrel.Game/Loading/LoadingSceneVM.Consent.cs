/*
 * Takes the player through the consent dialogs during the boot, awaiting each before the next one
 * opens. AskForConsent reads the region codes, so the region must have been looked up before it is
 * called. The ad consent form comes last, and only on a first boot in a region that matches
 * "gdpr".
 */
namespace Vantrel.Loading;

// The dialogs that the player's region requires before the game may start.
public sealed partial class LoadingSceneVM
{
    private static async Task AskForConsent(bool isFirstBoot, CancellationToken token)
    {
        var region = RegionService.I;
        var needsAdConsent = isFirstBoot && region.IsMatchRegion("gdpr", region.CountryCode, region.RegionCode);
        if (needsAdConsent)
        {
            // Consent is refused up front, so it stays off while the dialogs are open, until the
            // form's result replaces it.
            PlatformServices.Current.Ads.SetUserConsent(false);
        }

        await ShowPrivacyPolicyPopup(token);
        await ShowAgeVerificationPopup(token);
        if (needsAdConsent)
        {
            await ShowUMPConsentForm();
        }
    }

    private static Task ShowPrivacyPolicyPopup(CancellationToken token) => PrivacyPolicyConsentPopup.ShowIfRequired(token);

    private static Task ShowAgeVerificationPopup(CancellationToken token) =>
        PrivacySettingService.I.IsShowAgeVerifyOptin ? ShowUntilClosed<AgeVerificationPopup>(token) : Task.CompletedTask;

    private static Task ShowDoNotSellPopup(CancellationToken token) =>
        PrivacySettingService.I.IsPlayDisableByShareMyData() ? ShowUntilClosed<DoNotSellPopup>(token) : Task.CompletedTask;

    /// <summary>
    /// Completes at the popup's next close, or is cancelled through the token.
    /// </summary>
    private static Task ShowUntilClosed<TPopup>(CancellationToken token)
        where TPopup : BasePopup => GlobalUI.Required.PrivacySetting.Open<TPopup>()!.OnClose.NextAsync(token);

    private static async Task ShowUMPConsentForm()
    {
        var platform = PlatformServices.Current;
        await platform.Consent.UpdateAsync(isUnderAgeOfConsent: false);
        await platform.Consent.ShowFormIfRequiredAsync();
        // Any status but these two, such as one left undecided, sets consent to false.
        platform.Ads.SetUserConsent(platform.Consent.Status is ConsentStatus.NotRequired or ConsentStatus.Obtained);
    }
}
