/*
 * Builds the nodes of the ladder and gives StageProgressVM and its cells their sizes and timings.
 * AddTo makes a scrolling column that also holds two lines, and a Play button centred on the
 * root's bottom edge. Texts and backgrounds start empty here: StageProgressCellView.Init and
 * PlayBtn.SetMode fill them, and StageProgressVM gives the lines their length.
 */
namespace QV.StageProgress;

/// <summary>The stage ladder and its Play button.</summary>
internal static class StageLadderTemplate
{
    private const string Art = "Sprites/Home/";
    private const float CellHeight = 102f;
    private const float CellGap = 31f;
    private const float TopPadding = 90f;
    /// <summary>
    /// How far the current cell's centre rests above the view's bottom. Before scaling, its lower
    /// edge is at 264 - 51 = 213, clear of the Play button, which reaches 64 up from the same line.
    /// </summary>
    private const int CurrentCellLift = 264;

    /// <summary>Makes the ladder of a node whose bottom edge runs through the middle of the Play button.</summary>
    public static StageProgressVM AddTo(RectNode root)
    {
        var scroller = root.Child("Ladder").Stretch().Scroll();
        var content = scroller.Content;
        var column = content.Column(CellGap, Anchor.Top, new Margins(0f, TopPadding, 0f, 0f)).Fitted();
        // Cells are added in ascending order of stage, so the column is reversed to put the first
        // one at the bottom.
        column.IsReversed = true;
        // _beforePaddingBtm comes to 264 - 51 = 213, which puts stage 1's centre 264 above the
        // content's bottom. That is the lift that _btnMergin asks of the scroll, so at stage 1 the
        // ladder rests exactly at its lower end; change both together. Val is one pitch, 102 + 31
        // = 133, so the climb covers one stage.
        return root.Add(new StageProgressVM
        {
            _scroller = scroller,
            _cellRoot = content,
            _cellPrefab = new(Cell),
            _layoutGroup = column,
            _beforePaddingBtm = CurrentCellLift - (int)(CellHeight / 2f),
            _afterPaddingBtm = -100,
            _btnMergin = CurrentCellLift,
            _unlockLine = Line(content.Child("Ahead").Pin(Anchor.Top).At(0f, -TopPadding), Color.Hex(0x454E7C)),
            _clearline = Line(content.Child("Cleared").Pin(Anchor.Bottom), Palette.Gold),
            _cellAppearTweenDelay = 0.09f,
            _progressTweenParam = new() { Val = CellHeight + CellGap, Dur = 0.7f, Delay = 0.45f, Ease = Ease.InOutCubic },
            _playBtn = PlayButton(root.Child("Play").Anchor(Anchor.Bottom).Size(360f, 128f)),
        });
    }

    private static RectNode Line(RectNode node, Color color)
    {
        // The line has no height until StageProgressVM.AdjustLine sets it, and it floats so that
        // the column does not stack it among the cells.
        node.Floating().Size(22f, 0f).Image(Art + "line", color).Untouchable();
        return node;
    }

    private static StageProgressCellView Cell()
    {
        var cell = new RectNode("Stage").Size(104f, CellHeight);
        // Glow, rays and mascot share this parent, so that the cell view can switch them with one
        // call.
        var highlight = cell.Child("Highlight");
        highlight.Child("Glow").Size(230f).Pulsing(0.08f, seconds: 1.8f).Icon(Icons.Glow, Color.Hex(0xFFF09A));
        highlight.Child("Rays").Size(230f).Rays(Color.White.WithAlpha(0.7f));
        highlight.Child("Mascot").At(-96f, 0f).Size(72f, 80f).Bobbing(5f, seconds: 1.1f).Icon(Mascot.Happy(Palette.Gold));
        var face = cell.Child("Face").Stretch();
        var balloon = cell.Child("Balloon").At(92f, 4f).Size(84f, 70f).Bobbing(3f);
        balloon.Icon(Art + "balloon");
        return cell.Add(new StageProgressCellView
        {
            _cg = cell.Group(),
            _bg = face.Icon(sprite: null),
            _currentBgSprite = Sprite.Require(Art + "cell_current"),
            _clearBgSprite = Sprite.Require(Art + "cell_clear"),
            _unlockBgSprite = Sprite.Require(Art + "cell_ahead"),
            _hardBgSprite = Sprite.Require(Art + "cell_hard"),
            _stageText = face.Child("Number").Stretch(10f, 4f, 10f, 14f).Label("", TextStyles.Caption.Sized(46f)),
            _hardLevelIcon = face.Child("Hard").Anchor(Anchor.TopLeft).At(8f, -4f).Size(50f).Icon(Art + "hard"),
            _balloonCg = balloon.Group(),
            _icon = balloon.Child("Icon").At(6f, 1f).Size(56f).Icon(sprite: null),
            _treasureBoxIcon = Sprite.Require(Art + "treasure_box"),
            _activeEffect = highlight,
            _activeScale = 1.3f,
            _showTweenParam = new TweenParam { Dur = 0.35f, Delay = 0.15f, Ease = Ease.OutBack },
        });
    }

    private static PlayBtn PlayButton(RectNode node)
    {
        node.DropShadow(radius: 40f);
        // One image serves both as the mode's background and as the target of the shine.
        var background = node.Child("Face").Stretch().Icon(sprite: null);
        return node.Add(new PlayBtn
        {
            _btn = node.PictureButton(),
            _bg = background,
            _normalBgSprite = Sprite.Require(Art + "play_normal"),
            _hardBgSprite = Sprite.Require(Art + "play_hard"),
            _superHardBgSprite = Sprite.Require(Art + "play_super_hard"),
            _normalText = Caption(TextStyles.On(Palette.Green, 60f)),
            _hardText = Caption(TextStyles.On(Palette.Red.Shade(0.3f), 96f)),
            _superHardText = Caption(TextStyles.On(Palette.Purple, 96f)),
            _shinyEffect = background,
        });

        // The three captions fill the same box, which works because SetMode leaves just one of
        // them active.
        Label Caption(TextStyle style) =>
            node.Child("Caption").Stretch(34f, 13f, 34f, 24f).Label("", style with { LineSpacing = 0.85f });
    }
}
