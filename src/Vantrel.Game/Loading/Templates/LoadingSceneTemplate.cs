/*
 * Builds the loading scene in code: the game manager and persistent objects first, then a canvas
 * with the title art, the gauge and the labels. The views are made while LoadingSceneVM is being
 * constructed, which receives them as its required members. LoadingSceneVM needs the manager in
 * the scene, as its boot loads the master data through QVGameManager.Required.
 */
namespace Vantrel.Loading;

/// <summary>The title screen that the game boots behind.</summary>
internal static class LoadingSceneTemplate
{
    [Scene(GlobalSceneName.Loading)]
    public static Node Build()
    {
        var scene = new Node(GlobalSceneName.Loading);
        scene.AddChild(nameof(QVGameManager)).Add<QVGameManager>();
        PersistentObjects.AddTo(scene);

        var screen = scene.AddChild(Canvas.Create("Title", UiOrder.Scene));
        // Drawn before the gauge and labels, so that these later children lie over the picture.
        TitleArt.Draw(screen);
        scene.Add(new LoadingSceneVM { _gauge = Gauge(screen), _view = Labels(screen) });
        return scene;
    }

    private static LoadingGaugeView Gauge(RectNode screen)
    {
        var rim = screen.Child("Gauge").Anchor(Anchor.Bottom).At(0f, 128f).Size(470f, 52f);
        rim.Pill(Color.White);
        // The track is inset by 5 on each side, so 460 by 42 of the 470 by 52 rim is gauge and the
        // rest shows as a white border.
        return rim.Add(new LoadingGaugeView { _gauge = rim.Child("Track").Stretch(5f).Gauge(Palette.Gold) });
    }

    private static LoadingSceneView Labels(RectNode screen)
    {
        var small = TextStyles.On(Palette.Green, 18f);
        return screen.Add(new LoadingSceneView
        {
            _loadingText = screen.Child("Loading").Anchor(Anchor.Bottom).At(0f, 190f).Size(400f, 56f)
                .Label("Loading...", TextStyles.Caption.Sized(38f)),
            _appVerText = screen.Child("Version").Pin(Anchor.BottomLeft).At(20f, 14f).Size(200f, 30f)
                .Label("", small).Aligned(Anchor.Left),
            _masterInfoText = screen.Child("Master").Pin(Anchor.BottomRight).At(-20f, 14f).Size(320f, 30f)
                .Label("", small).Aligned(Anchor.Right),
        });
    }
}
