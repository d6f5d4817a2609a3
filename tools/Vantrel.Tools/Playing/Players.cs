namespace Vantrel.Tools.Playing;

/// <summary>The players by the names that the command line knows them by.</summary>
public static class Players
{
    /// <summary>Makes the player for one try of a level, once the game's master data is loaded.</summary>
    public delegate IPlayer Factory(int level, int seed);

    public static IReadOnlyDictionary<string, Factory> ByName { get; } = new Dictionary<string, Factory>
    {
        ["solution"] = (level, _) => SolutionPlayer.For(level),
        ["careful"] = (_, seed) => new CarefulPlayer(seed),
        ["random"] = (_, seed) => new RandomPlayer(seed),
    };
}
