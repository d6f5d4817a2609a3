/*
 * Picks the title and the entrance effect by the stage's cell type, and starts the effects used
 * during play. InitEffects is called from the HUD's Init, while ChangeTitleSprite and
 * PlayStartEffect read the stage from _prop, so the HUD needs its model before either is called.
 */
using QV.StartEffect;

namespace Vantrel.InGame;

// The title, the entrance of a hard stage, and the cheers and warnings during play.
public sealed partial class InGameUIVM
{
    /// <summary>A hard title hangs a little lower in its holder.</summary>
    public static readonly Vector3 HardTitlePosition = new(0f, -6.4f, 0f);

    public required StageTitleView _title { get; init; }

    public required Node _normalTitle { get; init; }

    public required Node _hardTitle { get; init; }

    public required Node _superHardTitle { get; init; }

    public required Template<StartEffectView> _startEffectHardPrefab { get; init; }

    public required Template<StartEffectView> _startEffectSuperHardPrefab { get; init; }

    public Node? _startEffectRoot { get; init; }

    public StartEffectView? _startEffect { get; set; }

    public ContainerSolveEffectManager? _containerSolveEffect { get; init; }

    public SpaceLimitReachingUIView? _spaceLimitReaching { get; init; }

    public void ChangeTitleSprite()
    {
        var cellType = _prop.StageProgressCellType;
        // A Medium stage keeps whatever title is already active. For other types the three
        // comparisons below leave at most one title on.
        if (cellType == StageProgressCellType.Medium)
        {
            return;
        }

        _normalTitle.SetActive(cellType == StageProgressCellType.Normal);
        _hardTitle.SetActive(cellType == StageProgressCellType.Hard);
        _superHardTitle.SetActive(cellType == StageProgressCellType.SuperHard);
        _hardTitle.LocalPosition = _superHardTitle.LocalPosition = HardTitlePosition;
    }

    public Task PlayStartEffect()
    {
        var prefab = _prop.StageProgressCellType switch
        {
            StageProgressCellType.Hard => _startEffectHardPrefab,
            StageProgressCellType.SuperHard => _startEffectSuperHardPrefab,
            _ => null,
        };
        // With nothing to play the task is already complete, so a caller can await this on any
        // stage; Normal and Medium, for instance, have no prefab.
        if (prefab is null || !_prop.IsPlayStartEffect || _startEffectRoot is null)
        {
            return Task.CompletedTask;
        }

        _startEffect = prefab.Instantiate(_startEffectRoot);
        _startEffect.Init();
        return _startEffect.PlayStartEffect();
    }

    private void InitEffects()
    {
        // Reaches only an effect supplied beforehand; the one that PlayStartEffect spawns gets its
        // Init there.
        _startEffect?.Init();
        _containerSolveEffect?.Init();
        _spaceLimitReaching?.Init();
    }
}
