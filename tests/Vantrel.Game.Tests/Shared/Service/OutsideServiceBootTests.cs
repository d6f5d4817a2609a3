/*
 * Boots the game as on a first start and again as on the next one, to see which questions each
 * country gets and what the outside services log. FirstStart takes the options of a case, and
 * NextStart goes on from what that boot left behind, so an answer or an opt-out from the first
 * shows in the second. The services write to one shared log, which the tests search by service or
 * measure by its length.
 */
using static Vantrel.Game.Tests.OutsideServices;

namespace Vantrel.Game.Tests;

public sealed class OutsideServiceBootTests
{
    private const string Policy = nameof(PrivacyPolicyConsentPopup);
    private const string Age = nameof(AgeVerificationPopup);

    /// <summary>
    /// JP has the age setting switched on as well, yet is not asked for an age, so the setting
    /// alone is not enough. In the US the policy question is gone at the second boot while the age
    /// question returns, since no age was entered.
    /// </summary>
    [Theory]
    [InlineData("JP", true, Policy, "")]
    [InlineData("FR", true, $"{Policy} {nameof(Sheet)}", "")]
    [InlineData("US", false, Policy, "")]
    [InlineData("US", true, $"{Policy} {Age}", Age)]
    public void EachRegionIsAskedItsOwnQuestions(string country, bool asksAge, string atFirst, string later)
    {
        using var first = Booting.FirstStart(new GameOptions
        {
            Device = new LocalDevice { CountryCode = country },
            Master = MasterContent.Packaged.WithPrivacy("age_verify_optin_popup_is_show", asksAge ? "1" : "0"),
        });
        using var second = first.NextStart();

        Assert.Equal((atFirst, later), (string.Join(' ', first.BootQuestions), string.Join(' ', second.BootQuestions)));
    }

    [Fact]
    public void ABootIsLoggedUntilThePlayerOptsOut()
    {
        using var first = Booting.FirstStart();
        Assert.Contains("app_boot stage_level=1 calc_stage_level=1", Logged(LocalAppAnalytics.Service));
        Assert.Contains("user_property target_master=prd", Logged(LocalAppAnalytics.Service));
        Assert.Contains(Logged(LocalAppAnalytics.Service), line => line.StartsWith("app_boot_master_download_complete "));
        Assert.Contains("dimension number=2 value=first_boot", Logged(LocalGameplayAnalytics.Service));
        Assert.Contains("app_open", Logged(LocalAdNetwork.Service));
        Assert.Contains("connect", Logged(LocalAttribution.Service));

        first.Run(1f);
        first.Press(GlobalUI.Required.PrivacySetting.Open<DoNotSellPopup>()?._toggle);
        // Counted after the toggle is pressed, so entries made up to the opt-out do not matter.
        // The second boot, a stage clear and an error report must then leave the count as it is.
        var written = PlatformServices.Current.Log.Read().Count;
        using var second = first.NextStart();
        AnalyticsService.I.SendStageClear(1);
        Errors.Report(new InvalidOperationException());
        second.TakeErrors();
        Assert.Equal(written, PlatformServices.Current.Log.Read().Count);

        PrivacySettingService.I.SetIsDoNotSellOrShare(false);
        AnalyticsService.I.SendStageClear(1);
        // Only entries after the mark are looked at. One stage clear gives one entry for each of
        // three services, which also shows that the clear sent during the opt-out was dropped and
        // not kept for later.
        var resumed = PlatformServices.Current.Log.Read()[written..];
        Assert.Equal(["gameplay", "attribution", "ads"], resumed.Select(entry => entry.Service));
    }
}
