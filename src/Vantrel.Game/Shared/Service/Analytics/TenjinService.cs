namespace Shared.Service;

/// <summary>Starts install attribution and reports the stage clears that the master data singles out.</summary>
public sealed class TenjinService : Singleton<TenjinService>
{
    private static IAttribution Sdk => PlatformServices.Current.Attribution;

    public void Init()
    {
        Sdk.Connect(GlobalWord.TENJIN_API_KEY);
        Sdk.SetUserId(PlayerService.I.UserId);
        Sdk.FollowImpressions(PlatformServices.Current.Ads);
    }

    public void SendTenjinClearEvent(int orderId)
    {
        if (DBModel.I.Game.TenjinEvent.Values.Any(row => row.OrderId == orderId))
        {
            Sdk.SendEvent($"Stage_Clear_{orderId}");
        }
    }

    public void SetShareMyData(bool enable) => Sdk.SetOptedIn(enable);
}
