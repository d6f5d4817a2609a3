namespace QV.StageProgress;

/// <summary>One rung of the stage ladder: its place, the current stage's place, and the stage that it stands for.</summary>
public sealed record StageProgressCellData(
    int PositionIndex, int CurrentPositionIndex, int StageIndex, StageProgressCellType CellType, StageProgressIconType IconType)
{
    public bool Enable => StageIndex > 0;

    public bool IsCurrentStage => PositionIndex == CurrentPositionIndex;

    public bool IsClearedStage => PositionIndex < CurrentPositionIndex;
}
