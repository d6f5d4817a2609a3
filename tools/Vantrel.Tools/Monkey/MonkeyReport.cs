namespace Vantrel.Tools.Monkey;

/// <summary>What a run of random input reached. The faults spell out its errors, and where it got stuck.</summary>
public sealed record MonkeyReport(
    int Taps,
    IReadOnlyList<string> Screens,
    int Errors,
    bool Stuck,
    IReadOnlyList<int> Levels,
    int Clears,
    int Starts,
    IReadOnlyList<string> Faults);
