namespace Vantrel.Platform;

/// <summary>Shows overlays one at a time, halting the game behind each.</summary>
public sealed class Overlays(IOverlayPresenter? presenter)
{
    /// <summary>The overlay on screen, if any.</summary>
    public Overlay? Current => Host.Current.HaltOverlay.OrNull()?.Get<Overlay>();

    /// <summary>Ends in the first frame that the game runs again, and says whether the overlay was seen through.</summary>
    public async Task<bool> ShowAsync(Overlay overlay)
    {
        var host = Host.Current;
        await Wait.While(() => host.IsHalted);

        var node = presenter == null ? new Node("Overlay") : overlay.BuildWith(presenter);
        node.Add(overlay);
        host.Halt(Scenes.Keep(node));
        await Wait.While(() => node.IsAlive());
        return overlay.IsCompleted;
    }
}
