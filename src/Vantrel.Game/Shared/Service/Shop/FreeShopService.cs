/*
 * Hands out a free reward once per interval, judged by the saved time of the last claim. Init has
 * to run first, since it sets the interval.
 */
namespace Shared.Service;

/// <summary>The free coins that can be taken once per interval.</summary>
public sealed class FreeShopService : Singleton<FreeShopService>
{
    private long _interval;

    private static PlayerFreeShopDAO Table => DBModel.I.Player.PlayerFreeShop;

    public void Init()
    {
        var interval = ParameterService.I.GetInt("shop_free_coin_reward_interval");
        // A missing or non-positive parameter falls back to one day, 86400 seconds.
        _interval = interval > 0 ? interval : TimeSpan.SecondsPerDay;
    }

    public void ReciveDailyCoinReward(ShopDTO row, Action? onSuccess, Action? onFail = null)
    {
        if (GetDailyCoinRewardResetRamainTime() > 0)
        {
            onFail?.Invoke();
            return;
        }

        Table.Value.DailyCoinReciveTime = QVTimeUtil.GetNow();
        Table.SaveAll();
        ItemService.I.Recive(row.ItemType, row.ItemId, row.ItemCount);
        onSuccess?.Invoke();
    }

    /// <summary>Seconds until the coins are due; 0 when they are.</summary>
    public long GetDailyCoinRewardResetRamainTime()
    {
        // Before Init the interval is 0, and the huge wait makes every claim fail.
        if (_interval <= 0)
        {
            return long.MaxValue;
        }

        var lastTime = Table.Value.DailyCoinReciveTime;
        // A time of 0 means never claimed. Claimed at 1000 with an interval of 86400, 37400
        // seconds remain at 50000, and 0 from 87400 on.
        return lastTime == 0 ? 0 : Math.Max(lastTime + _interval - QVTimeUtil.GetNow(), 0);
    }
}
