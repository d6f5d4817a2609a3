/*
 * Builds the whole in-game HUD in one call and returns the InGameUIVM that holds its parts. Build
 * lays out the canvas, the central column and the containers first, because the helpers and the
 * other templates then add their nodes to these. The view model sits on the outer node, above the
 * canvas. Start effects and container clocks are handed over as factories, while the rest is built
 * at once.
 */
namespace Vantrel.InGame;

/// <summary>The HUD: a bar along the top, the boosters along the bottom, and the board left free between them.</summary>
internal static class HudTemplate
{
    private const string ResetIcon = "Sprites/InGame/reset";
    private const float TopBarY = -56f;
    private const float CornerButtonSize = 72f;

    public static InGameUIVM Build(Node parent)
    {
        var root = parent.AddChild("UI");
        var canvas = Canvas.Create("Hud", UiOrder.Scene).Under(root);

        // In a wide window the controls stay by the board, not in the far corners.
        var column = canvas.Child("Column").Anchor(Anchor.Bottom, Anchor.Top).Size(GlobalParameter.ScreenSize.X, 0f);
        var bar = column.Child("TopBar").Anchor(Anchor.Top).At(0f, TopBarY);
        bar.Add(new YieldsToHeader { _cg = bar.Group() });
        // This offset cancels the HardTitlePosition.Y that each banner adds to its own place, so
        // the banners end up level with the bar. Change one and the other must follow.
        var titles = bar.Child("Titles").At(0f, -InGameUIVM.HardTitlePosition.Y);
        var clocks = column.Child("Clocks").Anchor(Anchor.Top).At(0f, -121f);
        var boosters = column.Child("Boosters").AlongBottom(BoosterButtonTemplate.Height, gap: 30f);
        boosters.Row(spacing: 26f);
        // The guides and the start effect join the canvas after this node, so its explicit sorting
        // order, not its place among them, has to decide what it covers.
        var inputBlock = canvas.Child("InputBlock").Stretch().SortedAt(UiOrder.SceneInputBlock);
        inputBlock.Blocker();

        // C# runs these initialisers from top to bottom, and many of them add nodes. Their order
        // is thus also the order of the nodes: it lines up the boosters in their row as Shuffle,
        // Sort and Select.
        return root.Add(new InGameUIVM
        {
            _settingBtn = CornerButton(bar, "Settings", -272f, Icons.Gear),
            _resetBtn = CornerButton(bar, "Reset", -190f, ResetIcon),
            _shopBtn = ShopButton(bar),
            _normalTitle = TitleBanner(titles, Palette.Blue),
            _hardTitle = TitleBanner(titles, Palette.Red, "HARD").Hidden(),
            _superHardTitle = TitleBanner(titles, Palette.Purple, "SUPER HARD").Hidden(),
            _title = Title(bar),
            _limitTime = StageClock(clocks),
            _containerLimitTimeRoot = clocks,
            _containerLimitTimePrefab = new(TimeLimitLabel),
            _shuffleBoosterBtn = BoosterButtonTemplate.Build(boosters, "Shuffle"),
            _sortBoosterBtn = BoosterButtonTemplate.Build(boosters, "Sort"),
            _selectBoosterBtn = BoosterButtonTemplate.Build(boosters, "Select"),
            _containerSolveEffect = HudEffectTemplates.Combo(column),
            _spaceLimitReaching = HudEffectTemplates.SpaceWarning(column),
            _selectBoosterGuide = GuideTemplates.SelectBooster(canvas, "Tap any van to fly it out"),
            _boosterBtnTutorial = GuideTemplates.BoosterTutorial(canvas),
            _containerTutorialCursorSprite = Sprite.Require(GuideTemplates.Finger),
            _startEffectRoot = canvas.Child("StartEffect").Stretch(),
            _startEffectHardPrefab = new(() => StartEffectTemplate.Build("HARD LEVEL", Palette.Red, flames: 1)),
            _startEffectSuperHardPrefab = new(() => StartEffectTemplate.Build("SUPER HARD", Palette.Purple, flames: 3)),
            _inputBlock = inputBlock,
        });
    }

    /// <summary>
    /// The x runs from the bar's centre. Settings at -272 and Reset at -190 are 82 apart, which
    /// leaves 10 units between buttons 72 wide.
    /// </summary>
    private static Button CornerButton(RectNode bar, string name, float x, string icon) =>
        bar.Child(name).At(x, 0f).Size(CornerButtonSize, CornerButtonSize + 4f).IconButton(icon, Palette.Blue);

    /// <summary>The way to the shop looks like the header's coin counter.</summary>
    private static Button ShopButton(RectNode bar)
    {
        // The button goes on this outer node, which reaches 5 units past the counter at each side
        // and 9 above and below. The green plus is only a plate inside it.
        var shop = bar.Child("Shop").At(226f, 0f).Size(156f, 64f);
        var counter = shop.Child("Counter").Size(146f, 46f);
        counter.Pill(Palette.Ink);
        counter.Child("Coin").Anchor(Anchor.Left).At(6f, 0f).Size(58f).Icon(Icons.Coin);
        var plus = counter.Child("Plus").Anchor(Anchor.Right).At(-16f, 0f).Size(42f, 48f).Plate(Palette.Green);
        plus.Face.Child("Icon").At(0f, -2f).Size(30f).Icon(Icons.Plus);

        var count = counter.Child("Count").Stretch(38f, 0f, 39f, 0f).Label("", TextStyles.Caption.Sized(26f));
        // Tying the subscription to the label ends it together with the HUD. Otherwise the wallet
        // service would go on writing to a label that is gone.
        WalletService.I.Coin.Subscribe(coins => count.Text = $"{coins}").AddTo(count);
        return shop.PictureButton();
    }

    /// <summary>
    /// Without a tag the banner is named "Normal" and gets no pill. With one, the tag is both the
    /// node's name and the text shown.
    /// </summary>
    private static RectNode TitleBanner(RectNode titles, Color color, string? tag = null)
    {
        var banner = titles.Child(tag ?? "Normal").At(0f, InGameUIVM.HardTitlePosition.Y).Size(232f, CornerButtonSize + 4f);
        banner.Plate(color, radius: 26f);
        if (tag is not null)
        {
            // The pill grows with the text: "HARD" gives 36 + 13 * 4 = 88 and "SUPER HARD" gives
            // 166. Beyond 15 characters it would be wider than the banner's 232.
            var label = banner.Child("Tag").Anchor(Anchor.Top).At(0f, 1f).Size(36f + (13f * tag.Length), 26f);
            label.Pill(Surfaces.EdgeOf(color));
            label.Child("Text").Stretch(8f, 0f).Label(tag, new TextStyle { Size = 20f, Color = Palette.Gold });
        }

        return banner;
    }

    private static StageTitleView Title(RectNode bar)
    {
        var title = bar.Child("Title").At(0f, 4f).Size(204f, 56f);
        return title.Add(new StageTitleView { _titleText = title.Label("", TextStyles.Caption.Sized(38f)) });
    }

    private static LimitTimeVM StageClock(RectNode clocks)
    {
        var clock = clocks.Child("StageClock");
        var label = TimeLimitLabel();
        // The label keeps the offset it was built with, now measured from the clock, instead of
        // its old place in the world.
        label.Node.SetParent(clock, keepWorldPose: false);
        return clock.Add(new LimitTimeVM { _label = label });
    }

    /// <summary>
    /// Used for the stage clock and, as a factory, for the container clocks, so a change here shows
    /// in both. The root comes without a parent, and the caller attaches it.
    /// </summary>
    private static TimeLimitUI TimeLimitLabel()
    {
        var root = new RectNode("TimeLimit").At(10f, 0f).Size(132f, 46f);
        root.Pill(Color.White);
        root.Child("Fill").Stretch(3f).Pill(Palette.Ink);
        root.Child("Clock").Anchor(Anchor.Left).At(8f, 2f).Size(56f).Icon(Icons.Clock);
        return root.Add(new TimeLimitUI
        {
            _text = root.Child("Text").Stretch(36f, 0f, 12f, 0f).Label("", new TextStyle { Size = 32f }),
            _warningLoopStartColor = Palette.Red,
        });
    }
}
