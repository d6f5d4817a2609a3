namespace Vantrel.Game.Tests;

public class OnEveryCoreTests
{
    [Fact]
    public void EveryIndexRunsOnceAndAnErrorComesOutAsItWasThrown()
    {
        var runs = new int[1000];
        OnEveryCore.For(runs.Length, i => Interlocked.Increment(ref runs[i]));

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
}
