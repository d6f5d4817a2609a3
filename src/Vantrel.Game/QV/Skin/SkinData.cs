namespace QV.Skin;

/// <summary>A skin's master row, with whether the player owned and wore it when it was read.</summary>
public sealed record SkinData(SkinDTO Dto, bool IsUnlock, bool IsEquip)
{
    public SkinType Type { get; } = EnumExt.TryParseOrDefault<SkinType>(Dto.SkinType);

    public ShopCostType CostType { get; } = EnumExt.TryParseOrDefault<ShopCostType>(Dto.CostType);

    public int SkinId => Dto.SkinId;
}
