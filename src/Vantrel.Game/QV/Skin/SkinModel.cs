namespace QV.Skin;

/// <summary>The list of skins for one visit to the home screen: buying and wearing them.</summary>
public sealed class SkinModel : Model
{
    private readonly ReactiveProperty<SkinType> _tabType;
    private readonly ReactiveProperty<bool> _hasUnlockable = new();
    private readonly ShopModel _shop;
    private readonly IDisposable _unlockSubscription;

    public SkinModel(int stageTotalCount, ShopModel shop, SkinType tab)
    {
        _tabType = new ReactiveProperty<SkinType>(tab);
        _shop = shop;
        Cells = [.. SkinService.I.GetSkinDatas().Select(data => new SkinCellModel(data, stageTotalCount))];

        // Skins also come in packs and prizes, and one that is owned must not stay on sale.
        _unlockSubscription = SkinService.I.OnUnlock.Subscribe(MarkOwned);
    }

    public ReadOnlyReactiveProperty<SkinType> TabType => _tabType;

    public SkinCellModel[] Cells { get; }

    /// <summary>Whether some skin can be bought right now.</summary>
    public ReadOnlyReactiveProperty<bool> HasUnlockable => _hasUnlockable;

    public void ChangeTab(SkinType type) => _tabType.Value = type;

    public SkinCellModel? GetCell(int skinId) => Cells.FirstOrDefault(cell => cell.SkinId == skinId);

    public void UpdateCanUnlock(int coin)
    {
        foreach (var cell in Cells)
        {
            cell.SetCanUnlock(coin);
        }

        UpdateHasUnlockable();
    }

    /// <summary>Buys the skin. Only a coin purchase calls back: the store's arrives as a received item.</summary>
    public void Unlock(SkinCellModel model, Action<SkinCellModel?>? onSuccess)
    {
        if (model.Data.CostType == ShopCostType.Purchase)
        {
            BuyWithPurchase(model);
        }
        else if (BuyWithCoin(model))
        {
            onSuccess?.Invoke(GetCell(model.SkinId));
        }
    }

    public void BuyWithPurchase(SkinCellModel model) => _shop.BuyWithPurchase(model.ShopData);

    public bool BuyWithCoin(SkinCellModel model)
    {
        var price = model.Data.Dto.CostCount;
        if (model.IsUnlock || model.Data.CostType != ShopCostType.Coin || !WalletService.I.HasCoin(price))
        {
            return false;
        }

        WalletService.I.RemoveCoin(price);
        SkinService.I.Unlock(model.SkinId);
        return true;
    }

    public bool Equip(SkinCellModel? model)
    {
        if (model is null || !SkinService.I.IsUnlock(model.SkinId))
        {
            return false;
        }

        SkinService.I.Equip(model.Type, model.SkinId);
        foreach (var cell in Cells.Where(cell => cell.Type == model.Type))
        {
            cell.SetEquip(cell.SkinId == model.SkinId);
        }

        return true;
    }

    public override void Dispose() => _unlockSubscription.Dispose();

    private void MarkOwned(int skinId)
    {
        GetCell(skinId)?.SetUnlock(true);
        UpdateHasUnlockable();
    }

    private void UpdateHasUnlockable() => _hasUnlockable.Value = Cells.Any(cell => cell.CanUnlock);
}
