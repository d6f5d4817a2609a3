/*
 * Takes one ad format through loading, showing and closing, and reports each outcome by event.
 * Load waits a frame and then fills a single slot, which Show empties, so each showing needs a
 * load of its own. A showing raises Displayed, then RewardEarned if a rewarded card was completed,
 * then reports the impression and raises Hidden.
 */
namespace Vantrel.Platform;

/// <summary>Loads an ad in a frame, and shows it as an <see cref="AdCard"/>.</summary>
internal sealed class LocalFullScreenAds(LocalAdNetwork network, bool isRewarded) : IFullScreenAds
{
    /// <summary>
    /// Holds one unit at a time: loading another replaces it, while a failed load leaves it as it
    /// was.
    /// </summary>
    private string? _loadedUnitId;

    public event Action? Loaded;

    public event Action? LoadFailed;

    public event Action? Displayed;

    public event Action? DisplayFailed;

    public event Action? Clicked;

    public event Action? RewardEarned;

    public event Action? Hidden;

    public void Load(string unitId) => LoadAsync(unitId).Forget();

    public bool IsReady(string unitId) => _loadedUnitId == unitId;

    public void Show(string unitId)
    {
        // Leaves before the slot is emptied, so the ad stays ready.
        if (network.Fault == AdFault.NeverDisplayed)
        {
            return;
        }

        // Worked out before the slot is cleared, because IsReady reads it.
        var canDisplay = IsReady(unitId) && network.Fault != AdFault.DisplayFails && !Host.Current.IsHalted;
        _loadedUnitId = null;
        if (canDisplay)
        {
            PlayAsync(unitId).Forget();
        }
        else
        {
            DisplayFailed?.Invoke();
        }
    }

    private async Task LoadAsync(string unitId)
    {
        await Wait.NextFrame();
        if (!network.IsStarted || unitId.Length == 0 || network.Fault == AdFault.LoadFails)
        {
            LoadFailed?.Invoke();
            return;
        }

        _loadedUnitId = unitId;
        Loaded?.Invoke();
    }

    private async Task PlayAsync(string unitId)
    {
        var seconds = isRewarded ? LocalAdNetwork.RewardedSeconds : LocalAdNetwork.InterstitialSeconds;
        var playing = network.Overlays.ShowAsync(new AdCard(isRewarded, seconds, () => Clicked?.Invoke()));
        Displayed?.Invoke();
        if (await playing && isRewarded)
        {
            // A listener that fails must not keep the ad from ending.
            Errors.Guard(() => RewardEarned?.Invoke());
        }

        network.ReportImpression(isRewarded ? AdImpression.RewardedFormat : AdImpression.InterstitialFormat, unitId);
        Hidden?.Invoke();
    }
}
