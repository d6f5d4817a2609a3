/*
 * Runs the synchronous and the asynchronous bounded read through the same cases, and uses
 * CountingBody to see how many bytes each really took.
 */
namespace Vantrel.Platform.Tests;

public sealed class BoundedReadTests
{
    private const int Limit = 1000;

    /// <summary>
    /// A declared length above the limit is refused with 0 bytes read. A missing or understated
    /// one, such as 10 for an endless body, is found out at byte 1001.
    /// </summary>
    [Theory]
    [InlineData(Limit, null, false, Limit)]
    [InlineData(Limit, Limit, false, Limit)]
    [InlineData(Limit + 1, null, true, Limit + 1)]
    [InlineData(int.MaxValue, null, true, Limit + 1)]
    [InlineData(int.MaxValue, 10, true, Limit + 1)]
    [InlineData(Limit + 1, Limit + 1, true, 0)]
    [InlineData(0, int.MaxValue, true, 0)]
    public async Task ReadsUpToTheLimitAndNotAByteMore(int length, int? declared, bool isRefused, int handedOut)
    {
        foreach (var read in (Func<Stream, Task<byte[]>>[])[
            stream => Task.FromResult(BoundedRead.ToEnd(stream, Limit, declared)),
            stream => BoundedRead.ToEndAsync(stream, Limit, declared, CancellationToken.None)])
        {
            // Each reader needs its own body, as HandedOut only grows.
            var source = new CountingBody(length);
            if (isRefused)
            {
                var error = await Assert.ThrowsAsync<TooLargeException>(() => read(source));
                Assert.Equal("The data is larger than 1000 bytes.", error.Message);
            }
            else
            {
                Assert.Equal(length, (await read(source)).Length);
            }

            Assert.Equal(handedOut, source.HandedOut);
        }
    }
}
