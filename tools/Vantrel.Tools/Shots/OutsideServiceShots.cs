/*
 * Pictures the ad cards and platform sheets, which are opened through PlatformServices as the game
 * would open them.
 */
namespace Vantrel.Tools.Shots;

/// <summary>The cards and sheets that stand in for outside services.</summary>
internal static class OutsideServiceShots
{
    [Shot("ad-card-rewarded", true, 5f)]
    [Shot("ad-card-interstitial", false, 3f)]
    public static void Ad(Studio studio, bool isRewarded, float seconds)
    {
        var game = studio.WithServices();
        // Not awaited, because the card can only move on while this method runs the game.
        PlatformServices.Current.Overlays.ShowAsync(new AdCard(isRewarded, seconds, () => { })).Forget();
        game.Run(1.7f);
    }

    [Shot("sheet")]
    public static void Sheets(Studio studio)
    {
        var game = studio.WithServices();
        var platform = PlatformServices.Current;
        Capture("store", () => platform.Store.Purchase(DBModel.I.Game.IapProduct.Value.ProductId, _ => { }, _ => { }));
        Capture("consent", () => platform.Consent.ShowFormAsync().Forget());
        Capture("review", () => platform.Review.LaunchAsync().Forget());
        Capture("terms", PolicyPages.OpenTerms);
        Capture("privacy-policy", PolicyPages.OpenPrivacyPolicy);

        // Closes each sheet after its picture and steps two frames, so the next one opens on a
        // clear overlay. With no overlay showing, the dismissal does nothing.
        void Capture(string name, Action open)
        {
            open();
            game.Run(1f);
            studio.Capture(name);
            platform.Overlays.Current?.Dismiss();
            game.StepFrames(2);
        }
    }
}
