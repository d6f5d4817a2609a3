namespace Vantrel.Tools.Sweep;

/// <summary>Content that a server might send, and what it is.</summary>
/// <param name="Note">How the content differs from the bounds, when it does: "layout tables at 37 % of their bounds".</param>
public sealed record SweepCase(string Name, MasterContent Content, string Note = "");
