namespace QV.StageProgress;

/// <summary>What the ladder shows beside a stage.</summary>
public enum StageProgressIconType
{
    None,
    TreasureBox,
}
