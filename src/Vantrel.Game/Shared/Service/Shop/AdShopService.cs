namespace Shared.Service;

/// <summary>The coins that a watched ad earns, a few times a day.</summary>
public sealed class AdShopService : Singleton<AdShopService>
{
    private int _maxCoinRewardCount;

    private static PlayerAdShopDAO Table => DBModel.I.Player.PlayerAdShop;

    private static PlayerAdShopDTO Row => Table.Value;

    private int RemainCount => Math.Max(_maxCoinRewardCount - Row.CoinRewardCount, 0);

    public void Init() => _maxCoinRewardCount = ParameterService.I.GetInt("shop_max_coin_reward_count");

    /// <summary>Starts a new day's count when one is due, and returns how many rewards are left.</summary>
    public int UpdateCoinRewardCount()
    {
        if (Row.LastResetTime == 0 || QVTimeUtil.IsOverDateLine(Row.LastResetTime))
        {
            Row.CoinRewardCount = 0;
            Row.LastResetTime = QVTimeUtil.GetNow();
            Table.SaveAll();
        }

        return RemainCount;
    }

    /// <summary>Grants the offer unless the day's limit is reached. <paramref name="onSuccess"/> gets the count left.</summary>
    public void ReciveCoinReward(ShopDTO row, Action<int>? onSuccess, Action? onFail = null)
    {
        if (UpdateCoinRewardCount() == 0)
        {
            onFail?.Invoke();
            return;
        }

        Row.CoinRewardCount++;
        Table.SaveAll();
        ItemService.I.Recive(row.ItemType, row.ItemId, row.ItemCount);
        onSuccess?.Invoke(RemainCount);
    }

    public long GetCoinRewardResetRemainTime() =>
        Row.LastResetTime == 0 ? 0 : QVTimeUtil.GetRemainOverDateLineTime(Row.LastResetTime);
}
