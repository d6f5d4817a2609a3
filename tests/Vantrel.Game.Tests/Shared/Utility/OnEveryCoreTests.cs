/*
 * Checks that OnEveryCore.For covers every index once and reports failures as a plain loop would.
 * The indexes may run on several threads at once, so the counts are raised atomically, and the
 * order of failures is tried over repeated rounds.
 */
namespace Vantrel.Game.Tests;

public class OnEveryCoreTests
{
    [Fact]
    public void EveryIndexRunsOnceAndAnErrorComesOutAsItWasThrown()
    {
        var runs = new int[1000];
        OnEveryCore.For(runs.Length, i => Interlocked.Increment(ref runs[i]));

        // Assert.Throws wants this exact type, so an error wrapped in an AggregateException would
        // fail.
        var error = Assert.Throws<InvalidDataException>(() => OnEveryCore.For(runs.Length, i =>
        {
            if (i == 500)
            {
                throw new InvalidDataException("level 501 is past a bound");
            }
        }));

        Assert.All(runs, count => Assert.Equal(1, count));
        Assert.Equal("level 501 is past a bound", error.Message);
    }

    /// <summary>Of several failing indexes, the least one's error comes out, as a loop would throw it first.</summary>
    [Fact]
    public void TheLeastFailingIndexIsTheOneReported()
    {
        // Thread timing differs from run to run, so one round could pass by luck.
        for (int round = 0; round < 20; round++)
        {
            var error = Assert.Throws<InvalidDataException>(() => OnEveryCore.For(10_000, i =>
            {
                // The short spin gives other threads time to work, so a higher index may fail
                // before 3001 is reached. Index 3001 must still win, as "level 3002".
                Thread.SpinWait(100);
                if (i is 7_000 or 9_999 or 3_001)
                {
                    throw new InvalidDataException($"level {i + 1}");
                }
            }));

            Assert.Equal("level 3002", error.Message);
        }
    }
}
