/*
 * Draws one stage of the ladder from the data given to Init, which must come first: until then
 * Enable and IsClearedStage are false and SetVisible can only hide. Hiding works by alpha alone,
 * so the cell keeps its place in the column. PlayShowAnim reveals the cell as it grows.
 */
namespace QV.StageProgress;

/// <summary>One stage on the ladder.</summary>
public sealed class StageProgressCellView : UiComponent
{
    private const float ShowStartScale = 0.3f;

    private StageProgressCellData? _data;
    private Tween? _tween;
    private Vector3 _scale;

    public required CanvasGroup _cg { get; init; }

    public required Image _bg { get; init; }

    public required Sprite _currentBgSprite { get; init; }

    public required Sprite _clearBgSprite { get; init; }

    public required Sprite _unlockBgSprite { get; init; }

    public required Sprite _hardBgSprite { get; init; }

    public required Label _stageText { get; init; }

    public required Image _hardLevelIcon { get; init; }

    public required CanvasGroup _balloonCg { get; init; }

    public required Image _icon { get; init; }

    public required Sprite _treasureBoxIcon { get; init; }

    public required Node _activeEffect { get; init; }

    public float _activeScale { get; init; } = 1.2f;

    public required TweenParam _showTweenParam { get; init; }

    public RectNode Root => RectNode;

    public bool Enable => _data?.Enable ?? false;

    public bool IsClearedStage => _data?.IsClearedStage ?? false;

    public void Init(StageProgressCellData data)
    {
        _data = data;
        // The scale that PlayShowAnim ends at: with _activeScale at 1.3, a node of scale 1 grows
        // to 1.3 as the current stage, otherwise to 1.
        _scale = Root.LocalScale * (data.IsCurrentStage ? _activeScale : 1f);
        // A stage number of 0 or less leaves the cell blank, and SetVisible keeps it so.
        if (!data.Enable)
        {
            _cg.Alpha = 0f;
            return;
        }

        SetBg(data);
        _stageText.Text = $"{data.StageIndex}";
        _hardLevelIcon.Enabled = !data.IsClearedStage && data.CellType == StageProgressCellType.Hard;
        _icon.Sprite = data.IsClearedStage ? null : GetIconSprite(data.IconType);
        _balloonCg.Alpha = _icon.Sprite is null ? 0f : 1f;
        _activeEffect.SetActive(data.IsCurrentStage);
    }

    /// <summary>
    /// The first match wins: a cleared stage looks cleared even if it was hard, and a hard one
    /// keeps its hard background while current, when _activeEffect marks it instead.
    /// </summary>
    public void SetBg(StageProgressCellData data) => _bg.Sprite = data switch
    {
        { IsClearedStage: true } => _clearBgSprite,
        { CellType: StageProgressCellType.Hard } => _hardBgSprite,
        { IsCurrentStage: true } => _currentBgSprite,
        _ => _unlockBgSprite,
    };

    public Sprite? GetIconSprite(StageProgressIconType iconType) =>
        iconType == StageProgressIconType.TreasureBox ? _treasureBoxIcon : null;

    public void SetVisible(bool isVisible) => _cg.Alpha = isVisible && Enable ? 1f : 0f;

    public void PlayShowAnim(float delay)
    {
        _tween?.Kill();
        // The cell turns visible only as the tween starts, after the delay, so it is not seen at
        // its old size while it waits.
        _tween = Root.TweenScale(_scale, _showTweenParam.Dur)
            .From(new Vector3(ShowStartScale))
            .WithDelay(_showTweenParam.Delay + delay)
            .WithEase(_showTweenParam.Ease)
            .OnStart(() => SetVisible(true));
    }
}
