/*
 * Pictures the settings popup and the privacy and review popups. Each shot opens its popups
 * directly, without a home screen or a stage, and runs the game so that they settle before the
 * picture.
 */
using Vantrel.Tools.Content;
using Vantrel.Tools.Driving;

namespace Vantrel.Tools.Shots;

/// <summary>The settings, and the popups that they lead to.</summary>
internal static class SettingsShots
{
    [Shot("popup-settings-home", false)]
    [Shot("popup-settings-stage", true)]
    public static void Settings(Studio studio, bool isInGame)
    {
        // The parameter is 1 for the stage variant and 0 for the home one, so the two pictures
        // differ in more than the Init flag.
        var master = MasterContent.Packaged.WithParameter("enable_discord_btn", isInGame ? 1 : 0);
        var game = studio.WithServices(studio.Options with { Master = master });
        var popup = PopupDriving.OpenPopup<SettingPopup>(settings => settings.Init(isInGame, ""));
        game.Run(1f);
        if (isInGame)
        {
            // Both switches are clicked only in the stage variant, so the two pictures show them
            // in opposite positions.
            game.Click(popup._seBtn);
            game.Click(popup._vibeBtn);
            game.Run(1f);
        }
    }

    [Shot("popup-privacy")]
    public static void Privacy(Studio studio)
    {
        // The country is fixed, so the consent check doesn't depend on the machine that takes the
        // pictures.
        var game = studio.WithServices(studio.Options with { Device = new LocalDevice { CountryCode = "US" } });
        var stack = GlobalUI.Required.PrivacySetting;
        Capture("consent", () => PrivacyPolicyConsentPopup.ShowIfRequired(CancellationToken.None).Forget());
        Capture("settings", () => stack.Open<PrivacySettingPopup>());
        Capture("delete", () => stack.Open<AccountDeletePopup>());
        Capture("sharing", () => stack.Open<DoNotSellPopup>());
        Capture("age", () => stack.Open<AgeVerificationPopup>());
        Capture("age-warning", () =>
        {
            var popup = stack.Open<AgeVerificationPopup>()!;
            // The popup must have opened before it can take typing. Capture then runs the game
            // again, which gives the warning time to appear.
            game.Run(1f);
            game.TypeInto(popup._inputField, "0");
            game.Keyboard.Press(Key.Enter);
        });

        void Capture(string name, Action open)
        {
            open();
            game.Run(1f);
            studio.Capture(name);
            // Empties the stack, so no popup shows behind the next one.
            stack.RemoveAll();
        }
    }

    [Shot("popup-review")]
    public static void Review(Studio studio)
    {
        var game = studio.WithServices();
        ReviewService.I.ShowCustomReviewPopup().Forget();
        game.Run(1f);
        // Index 2 is the third star. The feedback page follows later without another press.
        game.Click(Scenes.Find<ReviewPopup>()!._starBtns[2]);
        game.Run(0.3f);
        studio.Capture("stars");

        game.Run(1f);
        studio.Capture("feedback");
    }
}
