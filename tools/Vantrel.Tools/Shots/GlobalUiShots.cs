/*
 * Pictures the widgets and panels that belong to no single scene. Each shot starts a game with
 * services only, passes it to Studio.Use for its size and frame capture, and then works through
 * PopupManager or GlobalUI, which must be up by then. Only the covers are captured by name; the
 * other shots run the game for a while and leave the picture to the studio when they return.
 */
using Vantrel.Tools.Driving;

namespace Vantrel.Tools.Shots;

/// <summary>The theme, and the panels and covers that all scenes share.</summary>
internal static class GlobalUiShots
{
    [Shot("theme")]
    public static void Theme(Studio studio)
    {
        var game = studio.Use(HeadlessGame.WithServices());
        // The frame is filled while it hangs under nothing, and joins the popup root only at the
        // end.
        var frame = PopupFrame.Framed("Theme", height: 900f, title: "Level clear!");
        frame.AddCloseButton();
        var body = frame.Body;
        body.Child("Rays").At(0f, 250f).Size(320f).Rays();
        body.Child("Coins").At(0f, 260f).Size(200f).Icon(Icons.Coins);
        body.Child("Amount").At(0f, 150f).Size(200f, 70f).Label("+40", TextStyles.Amount);
        body.Child("Ad").At(0f, 55f).Size(400f, 92f).TextButton("Watch for 100", Palette.Orange, Icons.Ad);
        body.Child("Next").At(-115f, -50f).Size(210f, 84f).TextButton("Next", Palette.Green);
        // Has the same size and colour as Next, so the pair shows one style both enabled and
        // disabled. Their centres are 230 apart and each is 210 wide, which leaves a gap of 20.
        body.Child("Off").At(115f, -50f).Size(210f, 84f).TextButton("Sold out", Palette.Green).Interactable = false;
        body.Child("Gear").At(-190f, -150f).Size(76f, 82f).IconButton(Icons.Gear, Palette.Blue);
        body.Child("Plus").At(-110f, -150f).Size(44f, 48f).IconButton(Icons.Plus, Palette.Green);
        var booster = body.Child("Home").At(-10f, -150f).Size(104f, 96f).IconButton(Icons.Home, Palette.Purple);
        booster.Face.Child("Count").Anchor(Anchor.BottomRight).Size(40f).Badge("3");
        body.Child("Gauge").At(150f, -150f).Size(180f, 36f).Gauge(Palette.Green).FillAmount = 0.6f;

        var well = body.Child("Icons").AlongBottom(160f, gap: 20f, sides: 20f);
        well.Well();
        // Eight icons in six columns make rows of 6 and 2, which need 2 * 66 + 6 = 138 units of
        // height within the 160 given to the well.
        well.Grid(columns: 6, new Vector2(66f), spacing: 6f);
        string[] icons = [Icons.Coin, Icons.Heart, Icons.Star, Icons.Lock, Icons.Clock, Icons.Gift, Icons.Warning, Icons.Check];
        Array.ForEach(icons, icon => well.Child("Icon").Icon(icon));

        frame.Root.Under(PopupManager.Required._root);
        game.Run(1f);
    }

    [Shot("popup-common")]
    public static void Common(Studio studio)
    {
        var game = studio.Use(HeadlessGame.WithServices());
        PopupDriving.OpenPopup<CommonPopup>(popup =>
            popup.Init("Restart?", "The level starts over from its first van.", "Restart", "Stay"));
        game.Run(1f);
    }

    [Shot("error-panel")]
    public static void Error(Studio studio)
    {
        var game = studio.Use(HeadlessGame.WithServices());
        GlobalUI.Required.ErrorPanel.ShowNetworkError((int)GlobalErrorType.DownloadGameMaster, null);
        game.Run(1f);
    }

    [Shot("cover")]
    public static void Covers(Studio studio)
    {
        var game = studio.Use(HeadlessGame.WithServices());
        GlobalUI.Required.Loading.Show();
        game.Run(0.5f);
        studio.Capture("busy");

        // Nothing hides the loading cover first, so it is still switched on when the interlude is
        // shown.
        game.Finish(GlobalUI.Required.Interlude.Show(force: false));
        studio.Capture("interlude");
    }
}
