namespace Vantrel.InGame;

/// <summary>What a revive gives back.</summary>
public enum RuleType
{
    None = 0,
    MoveCount = 1,
    LimitTime = 2,
}
