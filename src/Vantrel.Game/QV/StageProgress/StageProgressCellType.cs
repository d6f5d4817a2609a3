namespace QV.StageProgress;

/// <summary>How hard a stage is said to be.</summary>
public enum StageProgressCellType
{
    Normal,
    Medium,
    Hard,
    SuperHard,
}
