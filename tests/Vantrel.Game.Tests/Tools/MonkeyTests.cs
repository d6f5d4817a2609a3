/*
 * Checks the monkey, which plays the game with random input and reports faults, errors and the
 * screens it has seen. One long run demands a clean game, and the others plant a problem in an
 * open level and expect exactly one fault about it. InFirstLevel brings the game to that level by
 * repeated short runs of the same MonkeyRun.
 */
using Vantrel.Tools.Monkey;

namespace Vantrel.Game.Tests;

public class MonkeyTests
{
    [Fact]
    [Trait("Category", "Slow")]
    public void RandomInputReachesEverySceneAndTheShopAndBreaksNothing()
    {
        using var monkey = new MonkeyRun(new GameOptions());

        var report = monkey.Run(minutes: 10);

        Assert.True(report.Faults.Count == 0, string.Join('\n', report.Faults));
        // Further screens are allowed; only these three must be among them.
        Assert.Superset(
            new HashSet<string> { GlobalSceneName.Loading, GlobalSceneName.InGame, GlobalSceneName.Home_OutGame },
            report.Screens.ToHashSet());
        Assert.Contains(report.Screens, screen => screen is nameof(ShopPopup) or "ShopPanel");
    }

    [Fact]
    public void AnErrorIsReportedAndTheRunGoesOn()
    {
        using var monkey = InFirstLevel();
        Task.FromException(new InvalidDataException("Planted.")).Forget();

        var report = monkey.Run(minutes: 0.2f);

        Assert.Equal((1, false), (report.Errors, report.Stuck));
        Assert.Contains("Planted.", Assert.Single(report.Faults));
    }

    [Fact]
    [Trait("Category", "Slow")]
    public void AScreenThatNoInputLeavesIsStuck()
    {
        using var monkey = InFirstLevel();
        // The overlay halts the game and offers nothing to press.
        Host.Current.Halt(Scenes.Keep(new Node("OverlayWithoutButtons")));

        var report = monkey.Run(minutes: 2);

        Assert.True(report.Stuck);
        Assert.Contains("no input led on", Assert.Single(report.Faults));
    }

    [Fact]
    public void ABoardThatNeitherGoesOnNorEndsIsStuck()
    {
        using var monkey = InFirstLevel();
        // Locked vans and dead controls leave the board open without progress, which gets a
        // different message from a screen that nothing leaves.
        Scenes.FindAll<ContainerVM>().ForEach(van => van.SetContainerRopeLocked(true));
        Scenes.FindAll<Control>().ForEach(control => control.Interactable = false);

        var report = monkey.Run(minutes: 2);

        Assert.True(report.Stuck);
        Assert.Contains("neither goes on nor ends", Assert.Single(report.Faults));
    }

    private static MonkeyRun InFirstLevel()
    {
        var monkey = new MonkeyRun(new GameOptions());
        // A fault also ends the loop, so a game that fails on the way does not keep it waiting for
        // a board.
        while (Sight.OpenBoard is null && monkey.Report.Faults.Count == 0)
        {
            monkey.Run(minutes: 0.001f);
        }

        return monkey;
    }
}
