namespace Shared.Database.Rules;

/// <summary>
/// A missing parameter reads as 0, which for a speed is a belt that never moves: every parameter that the game reads without
/// a fallback of its own must have a row.
/// </summary>
public sealed class ParameterRule : IMasterRule
{
    public void Check(MasterCheck check) =>
        check.Table<ParameterDTO>().Column(row => row.Keyword).Holds(ContentBounds.RequiredParameters);
}
