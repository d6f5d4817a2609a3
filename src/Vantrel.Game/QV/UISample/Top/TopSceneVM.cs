/*
 * Wires each button of the sample menu to the scene that it opens. Leaving goes through the base's
 * Exit, which loads a scene only if a template exists for its name.
 */
namespace UISample;

/// <summary>A button for each sample.</summary>
public sealed class TopSceneVM : SceneVM<TopSceneVM, TopSceneModel>
{
    public required BaseButton _bannerAreBtn { get; init; }

    public required BaseButton _listBtn { get; init; }

    public required BaseButton _gridBtn { get; init; }

    public required BaseButton _tabBtn { get; init; }

    public required BaseButton _slideBoxBtn { get; init; }

    public required BaseButton _commonPopupBtn { get; init; }

    public required BaseButton _imageSlidePopupBtn { get; init; }

    public required BaseButton _rectangleBannerAdPopupBtn { get; init; }

    /// <summary>
    /// The base leads back to this very menu, so the menu has to name another scene.
    /// </summary>
    protected override string BackScene => SceneName.Home;

    protected override void SetEvent()
    {
        // The base wires the back button, which would do nothing without this call.
        base.SetEvent();
        ExitOn(_bannerAreBtn, SceneName.BannerArea);
        ExitOn(_listBtn, SceneName.List);
        ExitOn(_gridBtn, SceneName.Grid);
        ExitOn(_tabBtn, SceneName.Tab);
        ExitOn(_slideBoxBtn, SceneName.SlideBox);
        ExitOn(_commonPopupBtn, SceneName.CommonPopup);
        ExitOn(_imageSlidePopupBtn, SceneName.ImageSlidePopup);
        ExitOn(_rectangleBannerAdPopupBtn, SceneName.RectangleBannerAdPopup);
    }
}
