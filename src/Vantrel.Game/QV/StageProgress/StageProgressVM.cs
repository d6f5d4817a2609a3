/*
 * Fills the ladder and places it round the current stage. Init makes one cell per entry of the
 * model's Datas, in the same order, so CurrentDataIndex also indexes _cells. UpdateLayout must
 * follow it: it sets the padding and rebuilds the column, and only then sizes the two lines and
 * scrolls, since both steps read cell positions. If the model asks for animation, the cells stay
 * invisible until UpdateLayout brings them in.
 */
namespace QV.StageProgress;

/// <summary>The stage ladder, with its first stage at the bottom, and the Play button below it.</summary>
public sealed class StageProgressVM : VM<StageProgressModel>
{
    private readonly List<StageProgressCellView> _cells = [];

    public required ScrollView _scroller { get; init; }

    public required RectNode _cellRoot { get; init; }

    public required Template<StageProgressCellView> _cellPrefab { get; init; }

    public required StackLayout _layoutGroup { get; init; }

    /// <summary>The room below stage 1.</summary>
    public int _beforePaddingBtm { get; init; } = 200;

    /// <summary>Negative, so that the ladder seems to go on below the first stage shown.</summary>
    public int _afterPaddingBtm { get; init; } = -200;

    /// <summary>How far above the bottom of the view the current stage rests.</summary>
    public int _btnMergin { get; init; } = 300;

    public required RectNode _clearline { get; init; }

    public required RectNode _unlockLine { get; init; }

    public float _cellAppearTweenDelay { get; init; }

    public required TweenParam _progressTweenParam { get; init; }

    public required PlayBtn _playBtn { get; init; }

    public PlayBtn PlayBtn => _playBtn;

    private RectNode CurrentCell => _cells[_prop.CurrentDataIndex].Root;

    public override void Init(StageProgressModel prop)
    {
        base.Init(prop);
        foreach (var data in prop.Datas)
        {
            var cell = _cellPrefab.Instantiate(_cellRoot);
            cell.Init(data);
            cell.SetVisible(!prop.IsPlayAnim);
            _cells.Add(cell);
        }

        _playBtn.SetMode(prop.CurrentCellType, prop.CurrentStageLevel);
        _playBtn.PlayShinyEffect();
    }

    /// <summary>Lays the ladder out on the next frame, brings its cells in and scrolls to the current stage.</summary>
    public async Task UpdateLayout(CancellationToken token)
    {
        await Wait.NextFrame(token);
        // At stage 3 the window holds two earlier stages and the room below them is used; from
        // stage 6 on it holds five, and the padding turns negative.
        var bottom = _prop.HasMaxBeforeStage ? _afterPaddingBtm : _beforePaddingBtm;
        _layoutGroup.Padding = _layoutGroup.Padding with { Bottom = bottom };
        _layoutGroup.Rebuild();
        AdjustLine();
        if (_prop.IsPlayAnim)
        {
            ShowCells();
        }

        await AdjustScrollPos(_prop.IsPlayProgressAnim, token);
    }

    private void ShowCells()
    {
        var delay = 0f;
        foreach (var cell in _cells.Where(cell => cell.Enable))
        {
            if (cell.IsClearedStage)
            {
                cell.SetVisible(true);
            }
            else
            {
                // Delays build up from the current stage: with a step of 0.09 the cells get 0,
                // 0.09, 0.18 and so on, on top of the cell's own delay.
                cell.PlayShowAnim(delay);
                delay += _cellAppearTweenDelay;
            }
        }
    }

    private void AdjustLine()
    {
        // Cell positions are negative, measured down from the content's top, so adding the
        // content's height gives the first cell's place above the bottom.
        var start = _prop.HasMaxBeforeStage ? _afterPaddingBtm : _scroller.Content.Height + _cells[0].Root.AnchoredPosition.Y;
        _clearline.At(_clearline.AnchoredPosition.X, start);
        // One pitch per cleared stage: with a gap of 31, a height of 102 and five stages, 133 * 5
        // = 665.
        _clearline.Height = (_layoutGroup.Spacing + CurrentCell.Height) * _prop.CurrentDataIndex;
        _unlockLine.Height = -CurrentCell.AnchoredPosition.Y - _layoutGroup.Padding.Top;
    }

    private async Task AdjustScrollPos(bool isPlayAnim, CancellationToken token)
    {
        // Rests the current cell _btnMergin above the view's bottom: a cell 3865 down the content,
        // a view of 1000 and a margin of 264 give 3129.
        var target = -CurrentCell.AnchoredPosition.Y - _scroller.ViewLength + _btnMergin;
        if (!isPlayAnim)
        {
            _scroller.Offset = target;
            return;
        }

        var climb = _progressTweenParam;
        // A larger offset is further down, so the scroll starts Val below its target and climbs;
        // the player's own scrolling is off meanwhile, as it would fight the tween.
        _scroller.Enabled = false;
        await Tween.To(() => _scroller.Offset, offset => _scroller.Offset = offset, target, climb.Dur)
            .From(target + climb.Val)
            .WithDelay(climb.Delay)
            .WithEase(climb.Ease)
            .TiedTo(this)
            .WaitAsync(token);
        _scroller.Enabled = true;
    }
}
