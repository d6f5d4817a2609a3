namespace Shared.Service;

/// <summary>The player's coins and ad-skip tickets. Every change is saved at once.</summary>
public sealed class WalletService : Singleton<WalletService>
{
    private readonly ReactiveProperty<int> _coin = new();
    private readonly ReactiveProperty<int> _rewardVideoAdSkipTicket = new();

    public ReadOnlyReactiveProperty<int> Coin => _coin;

    public ReadOnlyReactiveProperty<int> RewardVideoAdSkipTicket => _rewardVideoAdSkipTicket;

    private static PlayerWalletDAO Table => DBModel.I.Player.PlayerWallet;

    public void Init()
    {
        _coin.Value = Table.Value.Coin;
        _rewardVideoAdSkipTicket.Value = Table.Value.RewardVideoAdSkipTicket;
    }

    public bool HasCoin(int value) => _coin.Value >= value;

    public void AddCoin(int value) => ChangeCoin(value, isReported: value > 0);

    /// <summary>Does nothing when the player has too few; ask <see cref="HasCoin"/> first.</summary>
    public void RemoveCoin(int value)
    {
        if (HasCoin(value))
        {
            ChangeCoin(-value, isReported: value > 0);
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
        if (_rewardVideoAdSkipTicket.Value >= value)
        {
            AddRewardVideoAdSkipTicket(-value);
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
