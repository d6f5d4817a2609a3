/*
 * Checks how HttpRegionLookup turns replies into a country and region pair. Most cases put the
 * nested Server in place of the network, while the slow one uses a real loopback socket that never
 * completes an answer. A pair of nulls stands for a reply that could not be used, and a pair of
 * empty strings for a lookup that failed.
 */
using System.Net;
using System.Net.Sockets;

namespace Vantrel.Platform.Tests;

public sealed class RegionLookupTests
{
    /// <summary>
    /// A number is taken as its text (826 becomes "826") and an explicit null stays null, but a
    /// missing field voids the whole reply. With status 404 even a good body counts for nothing.
    /// </summary>
    [Theory]
    [InlineData(200, """{"c": "DE", "r": "BY"}""", "DE", "BY")]
    [InlineData(200, """{"c": 826, "r": null}""", "826", null)]
    [InlineData(200, """{"c": "DE"}""", null, null)]
    [InlineData(200, "[1]", null, null)]
    [InlineData(200, "<html>", null, null)]
    [InlineData(404, """{"c": "DE", "r": "BY"}""", "", "")]
    public async Task ReadsTheReply(int status, string body, string? country, string? region)
    {
        var lookup = new HttpRegionLookup("https://lookup.test", new Server((HttpStatusCode)status, new StringContent(body)));

        Assert.Equal((country, region), await lookup.LookUpAsync(CancellationToken.None));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task AReplyLargerThanAnyRegionIsAFailedLookup(bool saysItsLength)
    {
        const int Length = 1 << 20;
        // The first reply is valid JSON padded with blanks and has a Content-Length; the second
        // comes from a stream that cannot seek, so no length is announced and only reading can
        // reveal the size.
        HttpContent reply = saysItsLength
            ? new StringContent("""{"c": "DE", "r": "BY"}""".PadRight(Length))
            : new StreamContent(new CountingBody(Length));
        var lookup = new HttpRegionLookup("https://lookup.test", new Server(HttpStatusCode.OK, reply));

        Assert.Equal(("", ""), await lookup.LookUpAsync(CancellationToken.None));
    }

    [Theory]
    [Trait("Category", "Slow")]
    [InlineData(false)]
    [InlineData(true)]
    public async Task ASilentHostIsAFailedLookupButACancellationIsNot(bool sendsHeaders)
    {
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        // Without an accept the connection still opens in the listener's backlog, so the client
        // waits for headers that don't come.
        silent.Start();
        // Begun before the lookup, so that it is ready to accept the connection.
        var answer = sendsHeaders ? AnswerWithHeadersAlone(silent) : null;
        var lookup = new HttpRegionLookup($"http://{silent.LocalEndpoint}");

        Assert.Equal(("", ""), await lookup.LookUpAsync(CancellationToken.None));
        // The caller's own cancellation must surface as an exception, not as the empty pair.
        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => lookup.LookUpAsync(new CancellationToken(canceled: true)));
        (await (answer ?? Task.FromResult<TcpClient?>(null)))?.Dispose();
    }

    /// <summary>Promises a body and never sends it, for as long as the connection is left open.</summary>
    private static async Task<TcpClient?> AnswerWithHeadersAlone(TcpListener listener)
    {
        var client = await listener.AcceptTcpClientAsync();
        await client.GetStream().WriteAsync("HTTP/1.1 200 OK\r\nContent-Length: 100\r\n\r\n"u8.ToArray());
        // The client goes back undisposed, since closing it here would end the body early instead
        // of leaving it silent.
        return client;
    }

    private sealed class Server(HttpStatusCode status, HttpContent body) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            // Checks the path that the lookup adds to its base address on each request.
            Assert.Equal("https://lookup.test/api/gkeae", request.RequestUri?.AbsoluteUri);
            return Task.FromResult(new HttpResponseMessage(status) { Content = body });
        }
    }
}
