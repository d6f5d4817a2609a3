/*
 * Gives the start button one of three looks: normal, hard or super hard. SetMode swaps the
 * background, writes the stage number into the labels and leaves active those of the chosen mode.
 * Labels found under the node but not linked to a field get the same treatment, once GuessModeOf
 * has told which mode they belong to. Presses come out through OnClick.
 */
namespace QV.StageProgress;

/// <summary>The button that starts the current stage, and shows its number and how hard it is.</summary>
public sealed class PlayBtn : Component
{
    /// <summary>
    /// GuessModeOf looks for the words LEVEL, HARD and SUPER HARD, so changing them in these
    /// formats can stop it from recognising a label that SetText has already filled.
    /// </summary>
    private const string NormalTextFormat = "LEVEL {0}";
    private const string HardTextFormat = "<color=#FF9292><size=60>HARD</size></color>\nLEVEL {0}";
    private const string SuperHardTextFormat = "<color=#F2AAFF><size=60>SUPER HARD</size></color>\nLEVEL {0}";

    public required Button _btn { get; init; }

    public required Image _bg { get; init; }

    public required Sprite _normalBgSprite { get; init; }

    public required Sprite _hardBgSprite { get; init; }

    public required Sprite _superHardBgSprite { get; init; }

    public Label? _normalText { get; init; }

    public Label? _hardText { get; init; }

    public Label? _superHardText { get; init; }

    public Image? _shinyEffect { get; init; }

    public float _shinyEffectDur { get; init; } = 1.6f;

    public Observable<Unit> OnClick => _btn.OnClick;

    public void SetMode(StageProgressCellType cellType, int stageLevel)
    {
        // Medium has no look of its own and is shown as Normal.
        var mode = cellType is StageProgressCellType.Hard or StageProgressCellType.SuperHard
            ? cellType
            : StageProgressCellType.Normal;
        _bg.Sprite = GetLook(mode).Background;
        SetText(_normalText, StageProgressCellType.Normal, mode, stageLevel);
        SetText(_hardText, StageProgressCellType.Hard, mode, stageLevel);
        SetText(_superHardText, StageProgressCellType.SuperHard, mode, stageLevel);
        UpdateFallbackTexts(mode, stageLevel);
    }

    public void PlayShinyEffect() => _shinyEffect?.TweenShine(_shinyEffectDur).WithLoops(Tween.Forever);

    /// <summary>Tells what a label that is not linked is for, by its text and its name.</summary>
    private static StageProgressCellType? GuessModeOf(Label label)
    {
        var (text, name) = (label.Text.ToUpperInvariant(), label.Node.Name.ToUpperInvariant());
        // The order of the tests matters. "LEVEL 7" is Normal whatever the node is called, while a
        // text with both HARD and LEVEL fails here and goes on; SUPER HARD also contains HARD, so
        // it is tried before the plain word.
        if (text.Contains("LEVEL") && !text.Contains("HARD"))
        {
            return StageProgressCellType.Normal;
        }

        if (text.Contains("SUPER HARD") || name.Contains("SUPER"))
        {
            return StageProgressCellType.SuperHard;
        }

        return text.Contains("HARD") || name.Contains("HARD") ? StageProgressCellType.Hard : null;
    }

    private void UpdateFallbackTexts(StageProgressCellType mode, int stageLevel)
    {
        // Inactive labels count too: SetText switches off those of the other modes, and the next
        // SetMode must find them again.
        var labels = Node.GetAllInChildren<Label>(includeInactive: true);
        foreach (var label in labels.Where(label => label != _normalText && label != _hardText && label != _superHardText))
        {
            if (GuessModeOf(label) is { } labelMode)
            {
                SetText(label, labelMode, mode, stageLevel);
            }
        }
    }

    private void SetText(Label? label, StageProgressCellType labelMode, StageProgressCellType mode, int stageLevel)
    {
        label?.Text = string.Format(GetLook(labelMode).Format, stageLevel);
        label?.Node.SetActive(labelMode == mode);
    }

    private (Sprite Background, string Format) GetLook(StageProgressCellType mode) => mode switch
    {
        StageProgressCellType.Hard => (_hardBgSprite, HardTextFormat),
        StageProgressCellType.SuperHard => (_superHardBgSprite, SuperHardTextFormat),
        _ => (_normalBgSprite, NormalTextFormat),
    };
}
