/*
 * Checks the shuffle at two levels: the plain rotation of IDs within a group, and the animated
 * swap on the board, which must end with IDs and paint in agreement whether it completes or is
 * cancelled.
 */
namespace Vantrel.Game.Tests;

public class ShuffleTests
{
    /// <summary>
    /// IDs move only between places of equal shape. In the fourth case places 1 and 3 swap 2 and 3,
    /// while places 0 and 2 both hold 1. With one place per shape nothing can change, so the result
    /// is false.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 3, 5, 7 }, new[] { 1, 1, 1, 1 }, new[] { 5, 7, 3, 3 })]
    [InlineData(new[] { 4, 4, 4, 9 }, new[] { 1, 1, 1, 1 }, new[] { 9, 4, 4, 4 })]
    [InlineData(new[] { 6, 1, 6, 1, 6 }, new[] { 1, 1, 1, 1, 1 }, new[] { 1, 6, 1, 6, 6 })]
    [InlineData(new[] { 1, 2, 1, 3 }, new[] { 1, 2, 1, 2 }, new[] { 1, 3, 1, 2 })]
    [InlineData(new[] { 1, 2 }, new[] { 1, 2 }, null)]
    public void IdsRotateWithinTheirShape(int[] ids, int[] shapes, int[]? expected)
    {
        ShuffleGroupKey[] keys = [.. shapes.Select(shape => new ShuffleGroupKey(shape, RemainingCapacity: 16))];

        Assert.Equal(expected, ShuffleRotation.TryBuildGroupedShuffledIds(ids, keys, out var shuffled) ? shuffled : null);
    }

    [Theory]
    [InlineData(false, new[] { 2, 1, 3 })]
    [InlineData(true, new[] { 1, 2, 3 })]
    public void VansOfEqualCapacitySwapIdsAndPaintUnlessTheShuffleIsCancelled(bool isCancelled, int[] expected)
    {
        using var play = new TestStage().Van(1).Van(2).Van(3, groups: 2).Belt(9).Open();
        using var cancellation = new CancellationTokenSource();
        var manager = play.Board._containerManager;

        var shuffle = manager.ShuffleContainers(null, cancellation.Token);
        play.Game.Run(1);
        // The third van has no partner of its capacity and keeps ID 3, yet it is repainted during
        // the show and must get its colour back.
        Assert.NotEqual(manager.ContainerColors![2], play.Vans[2]._renderers[0].Tint);
        if (isCancelled)
        {
            cancellation.Cancel();
        }

        Assert.Equal(!isCancelled, play.Game.Finish(shuffle));
        Assert.Equal(expected, play.Vans.Select(van => van.ID));
        Assert.All(play.Vans, van => Assert.Equal(manager.ContainerColors[van.ID - 1], van._renderers[0].Tint));
    }
}
