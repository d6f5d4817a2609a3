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
            PlatformServices.Current.Ads.SetUserConsent(false);
        }

        if (needsAdConsent)
        {
            await ShowUMPConsentForm();
        }
    }

    private static async Task ShowUMPConsentForm()
    {
        var platform = PlatformServices.Current;
        await platform.Consent.UpdateAsync(isUnderAgeOfConsent: false);
        await platform.Consent.ShowFormIfRequiredAsync();
        platform.Ads.SetUserConsent(platform.Consent.Status is ConsentStatus.NotRequired or ConsentStatus.Obtained);
    }
}
