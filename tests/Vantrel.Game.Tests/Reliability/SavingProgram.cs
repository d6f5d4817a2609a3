namespace Vantrel.Game.Tests;

/// <summary>
/// This assembly's entry point, so that a test can kill a game without dying itself. It boots, then clears level after level,
/// and prints each level's number once that is saved.
/// </summary>
internal static class SavingProgram
{
    /// <summary>The packaged tables with a mark in the first one and another in the last, so that a mixture shows.</summary>
    public static MasterContent Release(string name) => MasterContent.Packaged
        .WithWord("release", name)
        .WithAddedRows(new RegionDTO { Keyword = "release", Params = name });

    /// <param name="args">The data folder and the name of the release.</param>
    public static void Main(string[] args)
    {
        using var game = Booting.FirstStart(new GameOptions { DataPath = args[0], Master = Release(args[1]) });

        // Bounded, in case the test that should kill it has died first.
        for (var clears = 0; clears < 10_000; clears++)
        {
            Console.WriteLine(NormalStageService.I.TotalCount);
            WalletService.I.AddCoin(1);
            NormalStageService.I.AddTotalCount();
        }
    }
}
