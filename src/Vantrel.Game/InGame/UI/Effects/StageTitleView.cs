namespace Vantrel.InGame;

/// <summary>The stage's name at the top of the HUD.</summary>
public sealed class StageTitleView : Component
{
    public required Label _titleText { get; init; }

    public void Init(int stageLevel, StageType stageType) => _titleText.Text = stageType switch
    {
        StageType.Normal => $"Level {stageLevel}",
        StageType.Special => $"Special Level {stageLevel}",
        _ => "",
    };
}
