/*
 * Gives links to the platform service and compares its answer with what reached the recording
 * shell, so a refused link must also leave the shell untouched.
 */
namespace Vantrel.Platform.Tests;

public sealed class LinkTests
{
    [Theory]
    [InlineData("https://example.org/a b?c=d", "https://example.org/a%20b?c=d")]
    [InlineData("http://example.org", "http://example.org/")]
    [InlineData("mailto:a%3Fb@example.org?subject=%26", "mailto:a%3Fb@example.org?subject=%26")]
    [InlineData("", null)]
    [InlineData("0", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("--help", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("https://example.org/\nmore", null)]
    [InlineData("mailto:a@example.org\" /attach secret", null)]
    public void OnlyWebPagesAndMailsAreOpened(string link, string? opened)
    {
        using var rig = new PlatformRig();
        Assert.Equal(opened != null, rig.Services.Links.Open(link));
        // Gives null when nothing was opened and throws on a second link, so one call may open one
        // link at most.
        Assert.Equal(opened, rig.Shell.OpenedLinks.SingleOrDefault());
    }
}
