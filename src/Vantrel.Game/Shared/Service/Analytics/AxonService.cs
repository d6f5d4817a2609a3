using System.Globalization;

namespace Shared.Service;

/// <summary>The events by which the ad network chooses its ads. Until that network has started they are dropped.</summary>
public sealed class AxonService : Singleton<AxonService>
{
    public void TrackEvent(string eventName, IReadOnlyDictionary<string, string>? parameters = null)
    {
        if (AdService.I.IsMaxInitialized)
        {
            PlatformServices.Current.Ads.TrackEvent(eventName, parameters);
        }
    }

    public void SendAppOpen() => TrackEvent("app_open");

    public void SendLevelStart(int levelNumber) => TrackEvent("level_start", WithValue(levelNumber));

    public void SendLevelComplete(int levelNumber) => TrackEvent("level_complete", WithValue(levelNumber));

    public void SendPurchase() => TrackEvent("purchase");

    public void SendGameShopEnter() => TrackEvent("game_shop_enter");

    public void SendRewardedAdOpportunity() => TrackEvent("rewarded_ad_opportunity");

    public void SendAdView() => TrackEvent("ad_view");

    public void SendAdClicked() => TrackEvent("ad_clicked");

    /// <param name="amount">Positive for a gain, negative for a spending.</param>
    /// <param name="resourceType">What was gained or spent.</param>
    public void SendVirtualResourceTransaction(int amount, AxonResourceType resourceType)
    {
        var parameters = WithValue(amount);
        parameters["resource_type"] = resourceType.ToString();
        TrackEvent("virtual_resource_transaction", parameters);
    }

    public void SendEnergyDepleted() => TrackEvent("energy_depleted");

    public void SendUseProp() => TrackEvent("use_prop");

    private static Dictionary<string, string> WithValue(int value) =>
        new() { ["value"] = value.ToString(CultureInfo.InvariantCulture) };
}
