namespace Shared.Utility;

/// <summary>Reads the enum names of the master data. A text that names no member gives the first.</summary>
public static class EnumConvertUtil
{
    public static ItemType Str2ItemType(string? text) => EnumExt.TryParseOrDefault<ItemType>(text);

    public static ShopCostType Str2ShopCostType(string? text) => EnumExt.TryParseOrDefault<ShopCostType>(text);
}
