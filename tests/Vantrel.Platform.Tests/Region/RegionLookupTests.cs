using System.Net;
using System.Net.Sockets;

namespace Vantrel.Platform.Tests;

public sealed class RegionLookupTests
{
    [Theory]
    [InlineData(200, """{"c": "DE", "r": "BY"}""", "DE", "BY")]
    [InlineData(200, """{"c": 826, "r": null}""", "826", null)]
    [InlineData(200, """{"c": "DE"}""", null, null)]
    [InlineData(200, "[1]", null, null)]
    [InlineData(200, "<html>", null, null)]
    [InlineData(404, """{"c": "DE", "r": "BY"}""", "", "")]
    public async Task ReadsTheReply(int status, string body, string? country, string? region)
    {
        var lookup = new HttpRegionLookup("https://lookup.test", new Server((HttpStatusCode)status, body));

        Assert.Equal((country, region), await lookup.LookUpAsync(CancellationToken.None));
    }

    [Fact]
    [Trait("Category", "Slow")]
    public async Task ASilentHostIsAFailedLookupButACancellationIsNot()
    {
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        var lookup = new HttpRegionLookup($"http://{silent.LocalEndpoint}");

        Assert.Equal(("", ""), await lookup.LookUpAsync(CancellationToken.None));
        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => lookup.LookUpAsync(new CancellationToken(canceled: true)));
    }

    private sealed class Server(HttpStatusCode status, string body) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            Assert.Equal("https://lookup.test/api/gkeae", request.RequestUri?.AbsoluteUri);
            return Task.FromResult(new HttpResponseMessage(status) { Content = new StringContent(body) });
        }
    }
}
