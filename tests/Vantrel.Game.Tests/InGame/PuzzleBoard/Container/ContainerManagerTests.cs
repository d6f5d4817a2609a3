/*
 * Checks which vans the container manager creates, which it offers for a shuffle, and how its
 * lists and events follow vans that dock.
 */
namespace Vantrel.Game.Tests;

public class ContainerManagerTests
{
    /// <summary>
    /// No van takes this colour, so docked vans are never filled and stay in their slots during a
    /// test.
    /// </summary>
    private const int Unwanted = 9;

    [Fact]
    public void AnEmptyRowUsesUpItsIndexAndOnlyColouredVansAreShuffled()
    {
        using var play = new TestStage()
            .Van(3, 1, row => row.CountLimit = 5).Van(0).Van(ContainerService.VipContainerId).Belt(Unwanted).Open();

        // The row with colour 0 makes no van but still counts, so the next van keeps index 2 and
        // indices go on matching the rows.
        Assert.Equal([0, 2], play.Vans.Select(van => van.LayoutIndex));
        // The row asks for 5, but a limit applies only to the special counted vans.
        Assert.Equal(0, play.Vans[0].CountLimit);
        Assert.Equal([play.Vans[0]], play.Board._containerManager.GetShuffleableContainers());
    }

    [Fact]
    public void TheManagerFollowsWhatCanLeaveWhatHasDockedAndWhetherAnyVanWaits()
    {
        using var play = new TestStage().Van(1).VanBehind(2).Belt(Unwanted).Open();
        var manager = play.Board._containerManager;
        var dockings = 0;
        manager.OnContainerInHolder.Subscribe(_ => dockings++).AddTo(manager);
        Assert.Equal(1, Assert.Single(manager.CurrentPickableContainers).Id);

        play.Dock(0);
        // Van 0 has left its place, which frees the way for the van behind it.
        Assert.Equal(2, Assert.Single(manager.CurrentPickableContainers).Id);
        Assert.True(manager.HasAnyWaitingContainer.CurrentValue);

        play.Dock(1);
        Assert.Equal((2, false), (dockings, manager.HasAnyWaitingContainer.CurrentValue));
    }
}
