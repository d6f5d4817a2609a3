/*
 * Checks the home screen's stage ladder, sliding panels, profile, skins and moving map through
 * what a player would see. Most tests start a quiet game, change the save or master data, open
 * home and then compare positions, texts or saved values. The two map tests need no services and
 * run a HomeMap alone on a HeadlessHost. Positions are compared with a tolerance of half a unit
 * where layout or scrolling decides them.
 */
using static Vantrel.Game.Tests.HomeTesting;

namespace Vantrel.Game.Tests;

public sealed class HomeScreenTests
{
    /// <summary>
    /// Begins with more than ten spaces and is longer than the field accepts, so cutting to ten
    /// characters before trimming would leave a blank name.
    /// </summary>
    private const string PastedName = "            Bartholomew, and the rest of a long text from somewhere else";

    /// <summary>
    /// From stage 6 up the ladder starts five stages below the current one: 6 gives 1, and 100
    /// gives 95 to 119. Stages 1 and 5 have no five stages below them, so their ladders start at 1.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 29)]
    [InlineData(5, 1, 25)]
    [InlineData(6, 1, 25)]
    [InlineData(100, 95, 119)]
    public void TheLadderClimbsFromTheBottomAndRestsOnTheCurrentStage(int stage, int first, int last)
    {
        using var game = StartQuietly();
        var ladder = game.OpenHome(stage, isClearStage: true)._homePanel.StageProgress;
        game.Run(1f);

        // Sorted by height, so that comparing the numbers in order also proves that they rise from
        // bottom to top.
        var cells = ladder.Node.GetAllInChildren<StageProgressCellView>().OrderBy(cell => cell.Root.Position.Y).ToList();
        var current = Assert.Single(cells, cell => cell._activeEffect.ActiveSelf);
        var view = ladder._scroller.RectNode;
        Assert.Equal(Enumerable.Range(first, last - first + 1), cells.Select(cell => int.Parse(cell._stageText.Text)));
        Assert.Equal($"{stage}", current._stageText.Text);
        // The cell's position is converted into the viewport's own space, where its distance from
        // the bottom edge must equal the margin.
        Assert.Equal(ladder._btnMergin, view.InverseTransformPoint(current.Root.Position).Y - view.Rect.Min.Y, 0.5f);
        Assert.Equal(1f, current._cg.Alpha);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLadderAdvancesOnlyAfterAClearAndCanThenBeDragged(bool isClear)
    {
        using var game = StartQuietly();
        // Home is loaded step by step here, because the starting offset has to be read a few
        // frames after the scene appears, before the climb has run its course.
        NormalStageService.I.SetTotalCount(Stage);
        SceneRouter.Load(new HomeSceneContext(isClear));
        game.RunUntil(() => Scenes.Find<HomeSceneVM>() is not null);
        game.StepFrames(3);
        var scroller = Scenes.Find<HomeSceneVM>()!._homePanel.StageProgress._scroller;
        var start = scroller.Offset;
        game.Run(1.5f);
        var rest = scroller.Offset;
        game.Drag(scroller.RectNode, new Vector2(0f, -200f));

        // Climbing lowers the offset. It must fall by more than 100 after a clear and by no more
        // than that otherwise, while the drag moves the ladder in both cases.
        Assert.Equal(isClear, start - rest > 100f);
        Assert.True(scroller.Offset < rest - 100f);
    }

    [Fact]
    public void GivingUpCostsAHeartButPlayWorksWithNone()
    {
        using var game = StartQuietly();
        // An empty scene stands in for the stage, so that pressing play can complete the scene
        // change without building a board.
        Templates.RegisterScene(GlobalSceneName.InGame, () => new Node());
        // Leaves a single heart, and the reserved removal takes that one when home opens, which
        // gives the 0 below.
        HeartService.I.RemoveHeart(HeartService.I.MaxHeartCount - 1);
        HeartService.I.ReserveRemove();

        var play = game.OpenHome(Stage)._homePanel.StageProgress.PlayBtn;
        Assert.Equal(0, Hearts);
        Assert.Contains($"LEVEL {Stage}", Assert.Single(play.Node.GetAllInChildren<Label>()).Text);
        game.Press(play._btn);

        Assert.Equal(GlobalSceneName.InGame, Scenes.CurrentName);
        Assert.Equal(Stage, SceneRouter.GetContext<InGameSceneContext>()!.StageTotalCount);
    }

    [Fact]
    public void TheStripEndsOnTheChosenPanelEvenWhenTurnedMidSlideOrResized()
    {
        using var game = StartQuietly();
        var home = game.OpenHome(Stage);
        // Both kinds of message go into one list, so the comparison also checks that the old panel
        // hides before the new one shows.
        List<object> messages = [];
        MessageBroker.Receive<PanelHideMessage>().Subscribe(messages.Add);
        MessageBroker.Receive<PanelShowMessage>().Subscribe(messages.Add);

        game.TurnTo(home, PanelType.Skin);
        AssertFillsScreen(home._skinPanel.Root);
        Assert.Equal([new PanelHideMessage(PanelType.Home), new PanelShowMessage(PanelType.Skin)], messages);

        game.Click(home._panelFooter.Tabs[PanelType.Home].Node.Require<Toggle>());
        // Pressed while the strip is still on its way to Home, so the later choice has to win over
        // the slide in progress.
        game.Press(GlobalUI.Required.Header.Coin._addBtn);
        AssertFillsScreen(home._shopPanel.Root);

        game.ScreenSize = (1400, 900);
        game.StepFrames(3);
        AssertFillsScreen(home._shopPanel.Root);

        // Checks both edges, and reads the screen width at each call, so the last call measures
        // against the resized screen.
        static void AssertFillsScreen(RectNode panel)
        {
            Assert.Equal(0f, panel.WorldRect.Min.X, 0.5f);
            Assert.Equal(Screen.Width, panel.WorldRect.Max.X, 0.5f);
        }
    }

    [Fact]
    public void WhereTheShopIsLockedItsTabCannotBeChosen()
    {
        using var game = StartQuietly();
        ShopService.I.SetIsUnlockRegion(false);
        var home = game.OpenHome(Stage);

        // The Lock tab takes the place of the shop's, and the comparison covers the order of the
        // tabs too.
        Assert.Equal([PanelType.Lock, PanelType.Home, PanelType.Skin], home._panelFooter.Tabs.Keys);
        Assert.False(home._panelFooter.Tabs[PanelType.Lock].Node.Require<Toggle>().IsReachable());
        Assert.False(home._shopPanel.Root.ActiveSelf);
    }

    [Fact]
    public void FeaturesAreLockedUntilTheirStage()
    {
        using var game = StartQuietly(master => master.WithParameter("piggy_unlock_stage", 11));
        var piggy = game.OpenHome(stage: 10)._homePanel._piggyBtn;
        Assert.False(piggy._btn.IsReachable());
        Assert.Equal("Lv. 11", piggy._unlockStageLevelText!.Text);

        Assert.True(game.OpenHome(stage: 11)._homePanel._piggyBtn._btn.IsReachable());
    }

    [Fact]
    public void AProfileIsSavedOnClosingAndTheHeaderMakesWayMeanwhile()
    {
        using var game = StartQuietly();
        var home = game.OpenHome(Stage);
        game.Press(home._profileBtn);
        var popup = game.AwaitPopup<ProfilePopup>();
        Assert.False(GlobalUI.Required.Header.Node.ActiveSelf);

        // Ids start at 1 while the lists start at 0, so the third icon is saved as 3 and the
        // second frame as 2.
        game.Press(popup._iconScrollRect.Node.GetAllInChildren<Button>()[2]);
        game.Press(popup._frameTabBtn.Node.Require<Toggle>());
        game.Press(popup._frameScrollRect.Node.GetAllInChildren<Button>()[1]);
        // Emptied first, so that the typed text does not join the name already there.
        popup._nameInput.Text = "";
        game.TypeInto(popup._nameInput, " Ada ");
        game.Press(popup._closeBtn!);

        Assert.Equal(("Ada", 3, 2), (ProfileService.I.Name, ProfileService.I.IconId, ProfileService.I.FrameId));
        Assert.Equal(SpritePath.ProfileIcon(3), home._profileIcon.Sprite!.Name);
        Assert.True(GlobalUI.Required.Header.Node.ActiveSelf);
    }

    [Theory]
    [InlineData("  A very long name ", "A very lon")]
    [InlineData(PastedName, "Bartholome")]
    public void ANameInTheFieldIsTrimmedBeforeItIsCutAndAPasteStaysBounded(string typed, string kept)
    {
        using var game = StartQuietly();
        game.Press(game.OpenHome(Stage)._profileBtn);
        var popup = game.AwaitPopup<ProfilePopup>();
        popup._nameInput.Text = "";

        game.TypeInto(popup._nameInput, typed);
        var held = popup._nameInput.Text;
        game.Press(popup._closeBtn!);

        // The field holds at most 30 characters, spaces included, and trims nothing while it is
        // open. The short name is held whole, and the pasted one is cut at 30; trimming and the
        // cut to ten come on closing.
        Assert.Equal(typed[..Math.Min(typed.Length, 30)], held);
        Assert.Equal(kept, ProfileService.I.Name);
    }

    /// <summary>
    /// The emoji takes two chars, the tenth and eleventh, so a plain cut at ten would split it; the
    /// whole emoji is dropped and nine digits stay. A name that trims to nothing or to "0" is
    /// refused, and the old one is kept.
    /// </summary>
    [Theory]
    [InlineData("  A very long name ", "A very lon")]
    [InlineData("123456789😀", "123456789")]
    [InlineData("   ", "Before")]
    [InlineData(" 0 ", "Before")]
    public void ANameIsTrimmedAndCutAndABlankOneIsRefused(string typed, string kept)
    {
        using var game = StartQuietly();
        var profile = new ProfileModel();
        profile.SetName("Before");

        profile.SetName(typed);

        Assert.Equal(kept, profile.Name);
    }

    [Fact]
    public void ANameThatReadsLikeAnUnsetTextSurvivesTheNextStart()
    {
        using var game = StartQuietly();
        ProfileService.I.SetData(GlobalWord.None, iconId: 3, frameId: 2);

        // Initialising again makes the service read back what was saved, as a new start would.
        ProfileService.I.Init();

        Assert.Equal((GlobalWord.None, 3), (ProfileService.I.Name, ProfileService.I.IconId));
    }

    [Fact]
    public void AnExtraLabelOnThePlayButtonFollowsTheStageByItsText()
    {
        using var game = StartQuietly();
        var play = game.OpenHome(Stage)._homePanel.StageProgress.PlayBtn;
        var normal = play.Node.Child("Extra").Label("Level ?", TextStyles.Caption);
        var hard = play.Node.Child("Extra").Label("Hard level", TextStyles.Caption);

        // A label with a question mark gets the stage number in its place and shows in the normal
        // look; the other label belongs to the hard look, takes over the text of _hardText and is
        // hidden here.
        play.SetMode(StageProgressCellType.Medium, 7);
        Assert.Equal(("LEVEL 7", true, false), (normal.Text, normal.Node.ActiveSelf, hard.Node.ActiveSelf));

        play.SetMode(StageProgressCellType.Hard, 8);
        Assert.Equal((play._hardText!.Text, false, true), (hard.Text, normal.Node.ActiveSelf, hard.Node.ActiveSelf));
    }

    [Fact]
    public void ASkinBecomesBuyableWithTheCoinsAndIsThenWorn()
    {
        using var game = StartQuietly();
        var home = game.OpenHome(Stage);
        game.TurnTo(home, PanelType.Skin);
        var skins = home._skinPanel._skin;
        var cells = skins._pieceScrollRect.Node.GetAllInChildren<SkinCellVM>();
        var row = DBModel.I.Game.Skin.Values[1];
        // One coin short of the price, so the button must stay out of reach until the next coin
        // arrives, and the purchase then leaves exactly 0.
        WalletService.I.AddCoin(row.CostCount - 1);
        Assert.False(cells[1]._btn.IsReachable());

        WalletService.I.AddCoin(1);
        game.Press(cells[1]._btn);
        game.Press(skins._unlockAnim._closeBtn);
        Assert.Equal((0, row.SkinId), (Coins, SkinService.I.EquipPieceSkinId));

        // The first cell is the default skin. Wearing it turns the bought skin's button to
        // "Select", since that one is owned but no longer worn.
        game.Press(cells[0]._btn);
        Assert.Equal(SkinService.DefaultPieceSkinId, SkinService.I.EquipPieceSkinId);
        Assert.Equal("Select", cells[1]._btnText.Text);
    }

    [Fact]
    public void MapSurfacesScrollByTheirLengthTilingAndOverride()
    {
        using var host = new HeadlessHost();
        var root = Scenes.Add(new Node());
        var textured = Material.Matte with { Texture = new Texture(1, 1) };
        MeshRenderer[] surfaces =
        [
            Surface(length: 8f, textured),
            Surface(length: 4f, textured),
            Surface(length: 8f, textured with { TextureScale = new Vector2(1f, 3f) }),
            Surface(length: 8f, textured),
            Surface(length: 8f, Material.Matte),
        ];
        // An override of 0 counts as none: the first surface still moves 0.1 in a second, in line
        // with the second, which has half the length and moves 0.2. Triple tiling gives 0.3, the
        // override of 25 gives 0.5, and a material without a texture stays at 0.
        HomeMap.RendererSpeedOverride[] overrides = [new(surfaces[0], 0f), new(surfaces[3], 25f)];
        root.Add(new HomeMap { _renderers = surfaces, _rendererSpeedOverrides = overrides }).Init();

        host.Run(1f);

        Assert.Equal([0.1, 0.2, 0.3, 0.5, 0], surfaces.Select(surface => Math.Round(surface.TextureOffset.Y, 2)));

        MeshRenderer Surface(float length, Material material)
        {
            var node = root.AddChild("Surface");
            node.LocalScale = new Vector3(1f, length, 1f);
            return node.Add(new MeshRenderer { Mesh = Mesh.Quad, Material = material });
        }
    }

    [Fact]
    public void TheMapRigSlidesOnlySidewaysWithThePanels()
    {
        using var host = new HeadlessHost();
        var rig = Scenes.Add(new Node()).AddChild("Rig", new Vector3(1f, 2f, 3f));
        var map = rig.Parent!.Add(new HomeMap { _cameraRoot = rig, _cameraMoveXPerPanel = 0.5f });
        map.Init();

        // The target is the rig's starting x plus the panel times the step: 1 + 2 * 0.5 = 2. After
        // 0.15 seconds the rig is past halfway but may not have arrived.
        map.SetPanelPosition(2, isTween: true);
        host.Run(0.15f);
        Assert.InRange(rig.LocalPosition.X, 1.5f, 2f);
        // Y is changed in the middle of the slide and must survive it, which fails if the slide
        // writes the whole position rather than x alone.
        rig.LocalPosition = rig.LocalPosition with { Y = 5f };
        host.Run(0.2f);
        Assert.Equal(new Vector3(2f, 5f, 3f), rig.LocalPosition);

        // Without a tween the move is immediate, and it counts from the starting x of 1, not from
        // where the rig stands now.
        map.SetPanelPosition(0, isTween: false);
        Assert.Equal(1f, rig.LocalPosition.X);
    }
}
