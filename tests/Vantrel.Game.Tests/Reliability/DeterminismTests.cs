/*
 * Plays the same level with equal and with different seeds and compares the worlds frame by frame.
 * RecordFirstLevel adds one Fingerprint per update to a list, so two runs are equal only if they
 * also last equally many frames.
 */
namespace Vantrel.Game.Tests;

public sealed class DeterminismTests
{
    [Fact]
    public void OneSeedGivesTheSameWorldInEveryFrameAndAnotherSeedDoesNot()
    {
        var first = RecordFirstLevel(seed: 7);

        Assert.Equal(first, RecordFirstLevel(seed: 7));
        Assert.NotEqual(first, RecordFirstLevel(seed: 8));
    }

    /// <summary>Plays a new game's first level up to its reward, and notes where every node is in each frame.</summary>
    private static List<int> RecordFirstLevel(int seed)
    {
        using var game = HeadlessGame.WithServices(new GameOptions { Seed = seed });
        List<int> frames = [];
        // Subscribed before the stage is entered, so the way into the level is compared too.
        using var recording = Observable.EveryUpdate().Subscribe(_ => frames.Add(Fingerprint(Scenes.Roots)));
        game.Play(game.EnterStage(1));
        var next = game.AwaitPopup<InGameClearPopupBase>()._nextBtn!;
        game.RunUntil(next.IsReachable);
        game.Click(next);
        game.Run(3f);
        return frames;
    }

    private static int Fingerprint(IEnumerable<Node> nodes)
    {
        // HashCode is seeded at random for each process, so these numbers can be compared within
        // one run but not stored as expected values.
        var hash = new HashCode();
        // An inactive node is skipped with all its children. Matrices go in by order, so swapped
        // siblings can change the result as well.
        foreach (var node in nodes.Where(node => node.ActiveSelf))
        {
            hash.Add((node.WorldMatrix, Fingerprint(node.Children)));
        }

        return hash.ToHashCode();
    }
}
