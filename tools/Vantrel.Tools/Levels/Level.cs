namespace Vantrel.Tools.Levels;

/// <summary>What a recipe came to.</summary>
public sealed record Level(Recipe Recipe, Jam Jam, Puzzle Puzzle, Grade Grade)
{
    public int Number => Recipe.Level;

    /// <summary>The vans of the layout's rows. They stand in the order of the solution, which the tutorials rely on.</summary>
    public List<Van> Layout { get; } = [.. Puzzle.Solution.Select(van => Jam.Vans[van]).Where(van => van.IsInLayout)];

    public int IdOf(Van van) => Puzzle.Ids[Jam.Vans.IndexOf(van)];
}
