namespace Vantrel.Common;

/// <summary>The coin count as the header shows it: the wallet, less the coins that are still flying in.</summary>
public sealed class CoinModel : Model
{
    private readonly ReactiveProperty<int> _countOffset = new();

    public CoinModel()
    {
        Count = WalletService.I.Coin.CombineLatest(_countOffset, (coins, offset) => coins + offset).ToReadOnlyReactiveProperty();
    }

    public ReadOnlyReactiveProperty<int> Count { get; }

    public ReadOnlyReactiveProperty<int> CountOffset => _countOffset;

    public bool IsUnlockRegion => ShopService.I.IsUnlockRegion;

    public void SetCountOffset(int offset) => _countOffset.Value = offset;

    public override void Dispose()
    {
        base.Dispose();
        Count.Dispose();
    }
}
