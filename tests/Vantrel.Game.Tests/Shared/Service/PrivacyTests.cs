/*
 * Covers the privacy side of the game: matching regions against lists, the entries and popups of
 * the settings, the age check, the consent texts, and the mails and pages that are opened. Popups
 * are opened through the PrivacySetting stack of GlobalUI and worked by pressing their buttons, as
 * a player would. Links do not leave the test: they collect in Shell.OpenedLinks, and copied text
 * arrives through an event of the clipboard. The country comes from the device options or is set
 * by a direct Init before a popup opens.
 */
using static Vantrel.Game.Tests.OutsideServices;

namespace Vantrel.Game.Tests;

public sealed class PrivacyTests
{
    /// <summary>
    /// An entry is a country and a region joined by an underscore. Case counts, and blanks are not
    /// trimmed, so " GB_*" after a comma does not match GB. Parts past the second are ignored, as
    /// in JP_13_X, while a bare JP matches nothing. A star for the country accepts even null, but
    /// FR_* does not accept an empty country.
    /// </summary>
    [Theory]
    [InlineData("US_CA,US_VA", "US", "VA", true)]
    [InlineData("US_CA,US_VA", "US", "NY", false)]
    [InlineData("US_CA", "us", "CA", false)]
    [InlineData("*_*", null, null, true)]
    [InlineData("FR_*,DE_*", "DE", "", true)]
    [InlineData("FR_*", "", "", false)]
    [InlineData("US_CA, GB_*", "GB", "", false)]
    [InlineData("JP_13_X", "JP", "13", true)]
    [InlineData("JP", "JP", null, false)]
    public void RegionsMatchExactlyOrByWildcard(string list, string? country, string? region, bool matches)
    {
        using var game = HeadlessGame.Create();
        // Fills the region table directly, under the keyword that the lookup below asks for,
        // because this game is created without starting its services.
        MasterContent.Packaged.WithRows(new RegionDTO { Keyword = "list", Params = list }).Fill(DBModel.I.Game.Region);

        Assert.Equal(matches, RegionService.I.IsMatchRegion("list", country, region));
    }

    [Theory]
    [InlineData("JP", "", "Privacy policy, Terms of use, Contact us")]
    [InlineData("FR", "", "Privacy policy, Terms of use, Data sharing, Contact us, Delete my data")]
    [InlineData("US", "CA", "Privacy policy, Terms of use, Data sharing, Your age, Contact us, Delete my data")]
    [InlineData("US", "NY", "Privacy policy, Terms of use, Your age, Contact us")]
    public void TheSettingsOfferWhatTheRegionCallsFor(string country, string region, string offered)
    {
        using var game = HeadlessGame.WithServices();
        // Sets the region before the popup opens, so that the entries it offers are the ones for
        // this row.
        PrivacySettingService.I.Init(country, region);
        var popup = GlobalUI.Required.PrivacySetting.Open<PrivacySettingPopup>()!;

        // Buttons without a captioned Slab are left out. The joined text checks the order of the
        // remaining entries as well as their presence.
        var entries = popup.Node.GetAllInChildren<Button>().Where(button => button.Node.Get<Slab>()?.Caption != null);
        Assert.Equal(offered, string.Join(", ", entries.Select(button => button.Caption.Text)));
    }

    [Fact]
    public void InputIsBlockedExactlyWhileAPopupIsOpen()
    {
        using var game = HeadlessGame.WithServices(new GameOptions { Device = new LocalDevice { CountryCode = "FR" } });
        var stack = GlobalUI.Required.PrivacySetting;
        // A popup name that does not exist gives null, and the failed attempt must not leave the
        // input panel switched on.
        Assert.Null(stack.Create<DoNotSellPopup>("Missing"));
        Assert.False(stack._inputBlockPanel.ActiveSelf);

        var settings = stack.Open<PrivacySettingPopup>()!;
        game.Press(settings._doNotSellBtn);
        game.Press(Scenes.Find<DoNotSellPopup>()?._closeBtn);
        // Closing the upper popup still leaves the settings open, so the block has to stay until
        // the last popup is gone.
        Assert.True(stack._inputBlockPanel.ActiveSelf);

        game.Press(settings._closeBtn);
        Assert.False(stack._inputBlockPanel.ActiveSelf || stack.HasPopup);
    }

    [Fact]
    public void TheAgePopupStaysUntilTheAgeIsValid()
    {
        using var game = HeadlessGame.WithServices(MasterContent.Packaged.WithPrivacy("age_verify_min", "16"));
        var popup = GlobalUI.Required.PrivacySetting.Open<AgeVerificationPopup>()!;
        game.Run(0.5f);
        // Before anything is entered there is no warning, but the popup cannot be closed either.
        Assert.Equal((false, false), State());
        Enter("1");
        Assert.Equal((true, false), State());
        // The text is added to the 1 that is already in the field and the letter is dropped, which
        // makes 16. That equals the minimum, so the minimum itself is accepted.
        Enter("x6");
        Assert.Equal((false, true), State());
        Assert.Equal(16, PrivacySettingService.I.CurrentAge);

        (bool Warns, bool CanClose) State() => (popup._warning.Node.ActiveSelf, popup._closeBtn!.Interactable);

        void Enter(string text)
        {
            // Typing alone does not submit the age. Enter does, and the step afterwards lets the
            // game handle the key before the state is read.
            game.TypeInto(popup._inputField, text);
            game.Keyboard.Press(Key.Enter);
            game.Step();
        }
    }

    [Fact]
    public void TheSettingsOpenTheMailsAndCopyThePlayersId()
    {
        using var game = HeadlessGame.WithServices(new GameOptions { Device = new LocalDevice { CountryCode = "FR" } });
        var settings = GlobalUI.Required.PrivacySetting.Open<PrivacySettingPopup>()!;
        var copied = "";
        // Subscribed before the press, since the copied text is only seen through this event.
        Clipboard.Current.Copied += text => copied = text;

        game.Press(settings.Node.GetAllInChildren<Button>().Single(button => button.Node.Name == "CopyId"));
        game.Press(settings._contactUsBtn);
        game.Press(settings._accountDeleteBtn);
        // The popup for deleting the account now lies over the settings, so the button beneath it
        // cannot be pressed.
        Assert.False(settings._contactUsBtn.IsReachable());
        game.Press(Scenes.Find<AccountDeletePopup>()?._dataDeletionRequestBtn);

        // Compares only the part before the @, in the order of the presses: contact first, then
        // the deletion request.
        Assert.Equal(["mailto:support", "mailto:privacy"], Shell.OpenedLinks.Select(link => link.Split('@')[0]));
        Assert.All(Shell.OpenedLinks, link => Assert.EndsWith(PlayerService.I.UserId, link));
        Assert.Equal(PlayerService.I.UserId, copied);
    }

    [Fact]
    public void TheConsentTextsPreferTheRegionThenTheCountry()
    {
        // The three keys go from general to specific: k, k_FR and k_FR_IDF. BRE has no row of its
        // own and therefore gets the text for France.
        var master = MasterContent.Packaged.WithPrivacy("k", "all").WithPrivacy("k_FR", "France");
        using var game = HeadlessGame.WithServices(master.WithPrivacy("k_FR_IDF", "Paris").WithPrivacy("k_update", "again"));

        Assert.Equal("Paris", PrivacyPolicyConsentPopup.GetTextString(true, "k", "FR", "IDF"));
        Assert.Equal("France", PrivacyPolicyConsentPopup.GetTextString(true, "k", "FR", "BRE"));
        Assert.Equal("all", PrivacyPolicyConsentPopup.GetTextString(true, "k", null, null));
        // With false the lookup turns to k_update. It has no regional rows here, and its plain
        // text wins over the more specific k_FR_IDF.
        Assert.Equal("again", PrivacyPolicyConsentPopup.GetTextString(false, "k", "FR", "IDF"));
    }

    [Theory]
    [InlineData("", null)]
    [InlineData("policy.test", "https://policy.test/zlt/terms.html")]
    public void TheTermsAreAPageOnlyWhereAHostIsConfigured(string host, string? link)
    {
        using var game = HeadlessGame.WithServices(new GameOptions { Settings = new GameSettings { PolicyHost = host } });
        game.Press(GlobalUI.Required.PrivacySetting.Open<PrivacySettingPopup>()?._termsOfUseBtn);

        Assert.Equal(link, Shell.OpenedLinks.SingleOrDefault());
        // Holds in both directions: without a host a sheet with text is shown, and with a host the
        // link opens and no such sheet appears.
        Assert.Equal(link == null, PlatformServices.Current.Overlays.Current is Sheet { Body.Length: > 0 });
    }

    [Fact]
    public void AMailOpensWithoutAnAdvertisingIdAndItsAddressAddsNoFields()
    {
        using var game = HeadlessGame.WithServices(new GameOptions { Device = new LocalDevice { Model = "Büro 1" } });
        // The ?, = and comma are escaped, so they remain part of the address and start no bcc
        // field. With no advertising id the brackets stay empty, the line break becomes %0A and ü
        // becomes %C3%BC.
        PrivacySettingService.I.OpenMailer("a@b.test?bcc=c@d.test,e", "{bundle_id}", "[{idfa}]:\n{model}~{user_id}");
        // This mailer fills in no placeholders. The braces are only escaped, so the names appear
        // as written.
        GDPRService.I.OpenMailer("a@b.test", "{bundle_id}", "{user_id}");

        Assert.Equal(
            [
                $"mailto:a@b.test%3Fbcc%3Dc@d.test%2Ce?subject=vantrel&body=%5B%5D%3A%0AB%C3%BCro%201~{PlayerService.I.UserId}",
                "mailto:a@b.test?subject=%7Bbundle_id%7D&body=%7Buser_id%7D",
            ],
            Shell.OpenedLinks);
    }
}
