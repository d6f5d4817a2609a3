/*
 * Opens the UI kit's sample scenes and uses them briefly, so the screenshots show them after
 * input. Scene loads the scene named by its attribute and drags across it, while BannerArea clicks
 * a toggle.
 */
using UISample;

namespace Vantrel.Tools.Shots;

/// <summary>The UI kit's sample scenes.</summary>
internal static class UiSampleShots
{
    [Shot("sample-top", SceneName.Top)]
    [Shot("sample-list", SceneName.List)]
    [Shot("sample-grid", SceneName.Grid)]
    [Shot("sample-tabs", SceneName.Tab)]
    [Shot("sample-slide-box", SceneName.SlideBox)]
    [Shot("sample-common-popup", SceneName.CommonPopup)]
    [Shot("sample-image-slide-popup", SceneName.ImageSlidePopup)]
    [Shot("sample-banner-ad-popup", SceneName.RectangleBannerAdPopup)]
    public static void Scene(Studio studio, string scene)
    {
        var game = studio.WithServices();
        // The load is run to its end before any input is sent.
        game.Finish(Scenes.Load(scene));
        game.Run(0.5f);
        // Drags diagonally from the screen's centre for one second, then leaves two seconds for
        // movement to settle.
        game.Drag(Screen.Size / 2f, (Screen.Size / 2f) + new Vector2(-200f, 120f), seconds: 1f);
        game.Run(2f);
    }

    [Shot("sample-banner-area")]
    public static void BannerArea(Studio studio)
    {
        var game = studio.WithServices();
        game.Finish(Scenes.Load(SceneName.BannerArea));
        game.Click(Scenes.Find<BannerAreaSceneVM>()!._tglBannerAreaBtn.Btn);
    }
}
