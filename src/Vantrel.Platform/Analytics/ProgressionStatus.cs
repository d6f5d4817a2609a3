namespace Vantrel.Platform;

/// <summary>What became of a level.</summary>
public enum ProgressionStatus
{
    Start = 1,
    Complete = 2,
    Fail = 3,
}
