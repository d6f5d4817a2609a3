/*
 * Builds the node trees of the menu, banner, tab and popup samples, each under the scene name in
 * its attribute. The first three start from a SamplePage, fill its body and add a scene VM to its
 * root, handing over the controls that the VM listens to. The popup scenes have no VM and share
 * one method.
 */
namespace UISample;

/// <summary>The menu of the samples, and those of banners, tabs and popups.</summary>
internal static class SampleScenes
{
    [Scene(SceneName.Top)]
    public static TopSceneVM Top()
    {
        var page = new SamplePage("UI samples");
        page.Body.Column(spacing: 20f);
        return page.Root.Add(new TopSceneVM
        {
            _backBtn = page.Back,
            _bannerAreBtn = Entry("Banner area"),
            _listBtn = Entry("List"),
            _gridBtn = Entry("Grid"),
            _tabBtn = Entry("Tabs"),
            _slideBoxBtn = Entry("Slide box"),
            _commonPopupBtn = Entry("Common popup"),
            _imageSlidePopupBtn = Entry("Image slide popup"),
            _rectangleBannerAdPopupBtn = Entry("Banner ad popup"),
        });

        // The caption also names the node.
        BaseButton Entry(string caption) => SamplePage.Button(page.Body.Child(caption).Size(460f, 88f), caption, Palette.Green);
    }

    [Scene(SceneName.BannerArea)]
    public static BannerAreaSceneVM BannerArea()
    {
        var page = new SamplePage("Banner area");
        // Hung from the root and not from the body, so it spans the bottom of the screen outside
        // the page's column.
        var banner = page.Root.Child("Banner").AlongBottom(100f);
        banner.Image(Palette.Ink);
        banner.Child("Text").Stretch().Label("Banner", TextStyles.Caption);
        return page.Root.Add(new BannerAreaSceneVM
        {
            _backBtn = page.Back,
            _bannerArea = banner,
            _tglBannerAreaBtn = SamplePage.Button(page.Body.Child("Toggle").Size(400f, 92f), "Toggle banner", Palette.Green),
        });
    }

    [Scene(SceneName.Tab)]
    public static TabSceneVM Tabs()
    {
        var page = new SamplePage("Tabs");
        var row = page.Body.Child("Tabs").AlongTop(110f).Row(spacing: 10f).RectNode;
        // All three tabs are given this one group, which is what makes them a single choice.
        var group = row.Add<ToggleGroup>();
        return page.Root.Add(new TabSceneVM
        {
            _backBtn = page.Back,
            _tab01Btn = Tab(),
            _tab02Btn = Tab(),
            _tab03Btn = Tab(),
            _panel01 = Panel(Palette.Red),
            _panel02 = Panel(Palette.Gold).Hidden(),
            _panel03 = Panel(Palette.Purple).Hidden(),
        });

        // The caption stays empty here, as TabSceneVM writes the tab's type on it when it starts.
        BaseTabBtn Tab() => row.Child("Tab").Size(176f, 76f).Tab("", group);

        RectNode Panel(Color color)
        {
            // The panels lie on top of one another, 114 down to clear the row of tabs, which is
            // 110 high. Only the first may start visible, to match the tab that starts selected.
            var panel = page.Body.Child("Panel").Stretch(12f, 114f, 12f, 12f).Well().RectNode;
            panel.Child("Jelly").Size(240f).Icon(Mascot.Happy(color));
            return panel;
        }
    }

    /// <summary>These scenes are only a look at a popup's frame, so their template wires the way back itself.</summary>
    [Scene(SceneName.CommonPopup, "Common popup", Icons.Warning)]
    [Scene(SceneName.ImageSlidePopup, "Image slide", Icons.Gift)]
    [Scene(SceneName.RectangleBannerAdPopup, "Banner ad", Icons.Ad)]
    public static Node Popup(string title, string icon)
    {
        // Title and icon come from the scene attribute that was asked for.
        var root = Canvas.Create(title).Backdrop(Palette.Blue);
        var frame = PopupFrame.Framed("Popup", height: 460f, title, opensByItself: true);
        frame.Body.Child("Picture").Size(220f).Icon(icon);
        // Tied to the root, so the subscription ends with the scene.
        frame.AddCloseButton().OnClick.Subscribe(_ => Scenes.Load(SceneName.Top).Forget()).AddTo(root);
        frame.Root.Under(root);
        return root;
    }
}
