namespace Shared.Service;

/// <summary>What the player holds as a stage starts.</summary>
public sealed record LevelStartEventParams(
    int CalcStageLevel, int NormalStageLevel, int CoinCount, int ShuffleCount, int SortCount, int SelectCount);
