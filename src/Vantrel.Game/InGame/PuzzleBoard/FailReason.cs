namespace Vantrel.InGame;

/// <summary>Why a stage was lost.</summary>
public enum FailReason
{
    None = 0,
    NoAvailableContainer = 1,
    TimeLimitExpired = 2,
    CountLimitExpired = 3,
}
