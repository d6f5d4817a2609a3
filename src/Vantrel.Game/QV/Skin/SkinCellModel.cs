namespace QV.Skin;

/// <summary>One skin in the list: whether it is on offer, owned or worn, and what its button says.</summary>
public sealed class SkinCellModel : Model
{
    private readonly ReactiveProperty<StateType> _state = new();
    private readonly ReactiveProperty<string> _btnText = new("");

    public SkinCellModel(SkinData data, int stageTotalCount)
    {
        Data = data;
        ShopData = ShopService.I.CreateShopData(data.Dto.ShopId);
        IsUnlock = data.IsUnlock;
        IsEquip = data.IsEquip;
        IsAppear = data.Dto.UnlockLevel <= stageTotalCount;
        ChangeState();
    }

    public enum StateType
    {
        NotAppear,
        Appear,
        Unequip,
        Equip,
    }

    public SkinData Data { get; }

    /// <summary>The offer that sells the skin for money, if one does.</summary>
    public ShopData? ShopData { get; }

    public bool IsUnlock { get; private set; }

    /// <summary>Whether the player could buy the skin right now.</summary>
    public bool CanUnlock { get; private set; }

    public bool IsEquip { get; private set; }

    /// <summary>Whether the player has come far enough to be offered the skin.</summary>
    public bool IsAppear { get; }

    public bool IsPreview => IsAppear || IsUnlock || Data.Dto.IsUnlockPreview == 1;

    /// <summary>Published on every change of the cell, also when the state itself stays the same.</summary>
    public ReadOnlyReactiveProperty<StateType> State => _state;

    public ReadOnlyReactiveProperty<string> BtnText => _btnText;

    public int SkinId => Data.SkinId;

    public SkinType Type => Data.Type;

    public bool CanEquip => IsUnlock && !IsEquip;

    public string ThumbSpritePath => $"Sprites/SkinThumb/{Type}/{Data.Dto.Name}";

    private string PriceText => Data.CostType switch
    {
        ShopCostType.Purchase => ShopData?.PriceText ?? "",
        ShopCostType.Coin => $"{Data.Dto.CostCount}",
        _ => "",
    };

    public void SetUnlock(bool isUnlock)
    {
        IsUnlock = isUnlock;
        CanUnlock = false;
        ChangeState();
    }

    public void SetCanUnlock(int coin)
    {
        if (IsUnlock)
        {
            return;
        }

        var isAffordable = Data.CostType == ShopCostType.Coin && coin >= Data.Dto.CostCount;
        CanUnlock = IsAppear && (Data.CostType == ShopCostType.Purchase || isAffordable);
        ChangeState();
    }

    public void SetEquip(bool isEquip)
    {
        IsEquip = isEquip;
        ChangeState();
    }

    public void ChangeState()
    {
        var (state, text) = this switch
        {
            { IsEquip: true } => (StateType.Equip, ""),
            { IsUnlock: true } => (StateType.Unequip, "Select"),
            { IsAppear: true } => (StateType.Appear, PriceText),
            _ => (StateType.NotAppear, $"Complete\nLevel {Data.Dto.UnlockLevel}"),
        };
        _btnText.Value = text;
        _state.OnNext(state);
    }
}
