namespace Vantrel.Platform;

/// <summary>There is no store page to review the game on, so the flow is a word of thanks.</summary>
public sealed class LocalReview(Overlays overlays) : IReview
{
    // Long enough for the popup that asked to finish closing before the game halts.
    private const float RequestSeconds = 0.4f;

    /// <summary>On, every request ends in an error.</summary>
    public bool Refuses { get; set; }

    public async Task<bool> RequestAsync()
    {
        await Wait.UnscaledSeconds(RequestSeconds);
        return !Refuses;
    }

    public Task LaunchAsync() => overlays.ShowAsync(new Sheet
    {
        Title = "Thank you!",
        Body = "Thanks for coming along for the ride. Know someone who loves a good jam? Tell them about Vantrel!",
    });
}
