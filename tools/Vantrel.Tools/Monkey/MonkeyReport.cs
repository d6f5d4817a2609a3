namespace Vantrel.Tools.Monkey;

/// <summary>What a run of random input reached, and what went wrong. The faults spell out the errors and the stuck state.</summary>
public sealed record MonkeyReport(
    int Taps,
    IReadOnlyList<string> Screens,
    int Errors,
    bool Stuck,
    IReadOnlyList<int> Levels,
    int Clears,
    int Starts,
    IReadOnlyList<string> Faults);
