namespace Vantrel.Game.Tests;

/// <summary>How often a randomised test repeats: a few times by default, and in full with VANTREL_SOAK=1.</summary>
internal static class Soak
{
    public static int Rounds(int usual, int full) => Environment.GetEnvironmentVariable("VANTREL_SOAK") == "1" ? full : usual;

    /// <summary>Runs numbered rounds, each with its own seed, and fails afterwards with every round that failed.</summary>
    /// <returns>How often each outcome came up.</returns>
    public static string Run(int rounds, Func<Random, string> round)
    {
        List<string> outcomes = [];
        List<string> failures = [];
        for (var seed = 0; seed < rounds; seed++)
        {
            if (Record.Exception(() => outcomes.Add(round(new Random(seed)))) is { } error)
            {
                failures.Add($"Round {seed}: {error}");
            }
        }

        Assert.True(failures.Count == 0, string.Join("\n\n", failures));
        return string.Join('\n', outcomes.Order().CountBy(outcome => outcome).Select(tally => $"{tally.Value} x {tally.Key}"));
    }

    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];
}
