/*
 * Carries the result of one stage to Firebase, with the constructor deciding the outcome. The
 * shorter one chains to the primary one with zeros for the last four counts and then sets
 * IsSuccess; the primary one leaves it false.
 */
namespace Shared.Service;

/// <summary>How a stage went. The short constructor describes a clear, the long one a fail.</summary>
public sealed record LevelEndEventParams(
    int CalcStageLevel,
    int NormalStageLevel,
    int ShuffleUsed,
    int SortUsed,
    int SelectUsed,
    int ReviveCount,
    int CurrentCoin,
    float PlayTime,
    int CoinUsed,
    int DaysSinceInstall,
    int RemainPieces,
    int RemainContainers,
    int FailCount,
    int CoinReviveCount,
    int AdReviveCount,
    int HeartCount)
{
    /// <summary>
    /// CalcStageLevel comes before NormalStageLevel here, the reverse of AppBootEventParam; both
    /// are int, so swapped arguments would still compile.
    /// </summary>
    public LevelEndEventParams(
        int calcStageLevel, int normalStageLevel, int shuffleUsed, int sortUsed, int selectUsed, int reviveCount,
        int currentCoin, float playTime, int coinUsed, int daysSinceInstall, int remainPieces, int remainContainers)
        : this(
            calcStageLevel, normalStageLevel, shuffleUsed, sortUsed, selectUsed, reviveCount,
            currentCoin, playTime, coinUsed, daysSinceInstall, remainPieces, remainContainers, 0, 0, 0, 0)
    {
        IsSuccess = true;
    }

    public bool IsSuccess { get; init; }
}
