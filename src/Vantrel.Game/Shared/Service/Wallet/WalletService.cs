namespace Shared.Service;

/// <summary>The player's coins and ad-skip tickets. Every change is saved at once.</summary>
public sealed class WalletService : Singleton<WalletService>
{
    private readonly ReactiveProperty<int> _coin = new();
    private readonly ReactiveProperty<int> _rewardVideoAdSkipTicket = new();

    public ReadOnlyReactiveProperty<int> Coin => _coin;

    public ReadOnlyReactiveProperty<int> RewardVideoAdSkipTicket => _rewardVideoAdSkipTicket;

    private static PlayerWalletDAO Table => DBModel.I.Player.PlayerWallet;

    /// <summary>A balance that an earlier game let fall below 0 reads as 0.</summary>
    public void Init()
    {
        _coin.Value = Math.Max(Table.Value.Coin, 0);
        _rewardVideoAdSkipTicket.Value = Math.Max(Table.Value.RewardVideoAdSkipTicket, 0);
    }

    public bool HasCoin(int value) => _coin.Value >= value;

    /// <summary>A grant of less than nothing grants nothing.</summary>
    public void AddCoin(int value) => ChangeCoin(Math.Max(value, 0), isReported: value > 0);

    /// <summary>
    /// Does nothing when the player has too few; ask <see cref="HasCoin"/> first. A price below nothing costs nothing and
    /// pays nothing out.
    /// </summary>
    public void RemoveCoin(int value)
    {
        var price = Math.Max(value, 0);
        if (HasCoin(price))
        {
            ChangeCoin(-price, isReported: price > 0);
        }
    }

    public void AddRewardVideoAdSkipTicket(int value)
    {
        _rewardVideoAdSkipTicket.Value = NumberUtil.AddWithinLimits(_rewardVideoAdSkipTicket.Value, value);
        Table.Value.RewardVideoAdSkipTicket = _rewardVideoAdSkipTicket.Value;
        Table.SaveAll();
    }

    public void RemoveRewardVideoAdSkipTicket(int value)
    {
        var count = Math.Max(value, 0);
        if (_rewardVideoAdSkipTicket.Value >= count)
        {
            AddRewardVideoAdSkipTicket(-count);
        }
    }

    private void ChangeCoin(int change, bool isReported)
    {
        _coin.Value = NumberUtil.AddWithinLimits(_coin.Value, change);
        Table.Value.Coin = _coin.Value;
        Table.SaveAll();
        if (isReported)
        {
            AxonService.I.SendVirtualResourceTransaction(change, AxonResourceType.COINS);
        }
    }
}
