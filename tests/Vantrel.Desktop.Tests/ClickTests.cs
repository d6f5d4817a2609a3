/*
 * Accepts the terms in the real game on a virtual display, closes it, then opens the same data
 * folder headless to see that the agreement was saved. The place to click comes from a headless
 * twin, as the real window can only be judged by its pixels.
 */
namespace Vantrel.Desktop.Tests;

[Trait("Category", "Slow")]
public sealed class ClickTests
{
    [Fact]
    public void ARealClickAcceptsTheTermsAndClosingKeepsThat()
    {
        var accept = FindAcceptButton();
        // The button's edge lies 0.5 of its width from the centre, so 0.43 is just inside it, on
        // the plain face instead of the label.
        var besideItsText = accept.Center - new Vector2(accept.Width * 0.43f, 0f);
        using var data = new TempFolder();
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, data.Path).WaitForWindow();
        // Looks 5 pixels from the left and 5 below the top of the 960 pixel high window. A dark
        // pixel there means that the popup is up.
        bool IsBackdropDimmed() => game.PixelAt(new Vector2(5f, 955f)) is { R: < 0.55f, G: < 0.55f, B: < 0.55f };

        Eventually.Holds(() => game.PixelAt(besideItsText).IsNear(Palette.Green) && IsBackdropDimmed());
        Eventually.Holds(() =>
        {
            // A popup takes no click while it is still opening.
            game.Tap(accept.Center);
            return !IsBackdropDimmed();
        });

        Assert.Equal(0, game.Close());
        using var reopened = HeadlessGame.WithServices(new GameOptions { DataPath = data.Path });
        Assert.True(PlayerService.I.IsAgreeServiceTerms);
    }

    /// <summary>The same scene runs headless, where a control can be asked for its place.</summary>
    internal static Rect FindAcceptButton()
    {
        using var twin = HeadlessGame.Create();
        twin.OpenLoadingScene();
        twin.WaitFor(() => Scenes.Find<PrivacyPolicyConsentPopup>() is not null);
        twin.Run(1f);
        return Scenes.Find<PrivacyPolicyConsentPopup>()!._closeBtn!.RectNode.WorldRect;
    }
}
