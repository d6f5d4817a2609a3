/*
 * Checks that OnOwnThreads.Select gives results in item order from threads outside the pool, and
 * stops beginning items after an error or once its reader leaves. The callbacks count through
 * shared locals, changed with Interlocked because several workers may run them at once.
 */
using Vantrel.Tools.Playing;

namespace Vantrel.Game.Tests;

public class OnOwnThreadsTests
{
    [Fact]
    public void ResultsComeInTheOrderOfTheItemsFromThreadsOutsideThePool()
    {
        int[] items = [.. Enumerable.Range(0, 200)];
        var onPool = 0;

        var results = OnOwnThreads.Select(items, item =>
        {
            // The first items are the slowest, so later ones end first.
            Thread.Sleep(item < 10 ? 20 : 0);
            if (Thread.CurrentThread.IsThreadPoolThread)
            {
                Interlocked.Increment(ref onPool);
            }

            return item * 2;
        }).ToList();

        Assert.Equal(items.Select(item => item * 2), results);
        Assert.Equal(0, onPool);
    }

    [Fact]
    public void AnErrorIsThrownWrappedAndNoLaterItemIsBegun()
    {
        var begun = 0;

        // ToList stays inside the lambda, so an error that comes only while the results are read
        // is caught too.
        var error = Assert.Throws<AggregateException>(() => OnOwnThreads.Select([.. Enumerable.Range(0, 10_000)], item =>
        {
            Interlocked.Increment(ref begun);
            return item == 3 ? throw new InvalidDataException("level 4 has no van") : item;
        }).ToList());

        Assert.IsType<InvalidDataException>(error.InnerException);
        Assert.True(begun < 10_000, $"{begun} begun");
    }

    [Fact]
    public void NoItemIsBegunOnceTheCallerStopsReading()
    {
        var begun = 0;

        var first = OnOwnThreads.Select([.. Enumerable.Range(0, 10_000)], item =>
        {
            Interlocked.Increment(ref begun);
            Thread.Sleep(1);
            return item;
        }).First();

        // The items already begun end; once none is begun for a while, the workers have stopped.
        int seen;
        // Workers may still be busy after First returns, so the count is read until it holds still
        // for 100 ms. Each item sleeps 1 ms, so a running worker would move it.
        do
        {
            seen = Volatile.Read(ref begun);
            Thread.Sleep(100);
        }
        while (seen != Volatile.Read(ref begun));

        Assert.Equal(0, first);
        Assert.True(seen < 1_000, $"{seen} begun");
    }
}
