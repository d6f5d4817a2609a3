namespace Shared.Service;

/// <summary>Something that the player is given, with what it takes to show it.</summary>
public sealed class ItemData(ItemType type, int id, int count)
{
    /// <summary>From a master row, which spells the type by name. An unknown name gives <see cref="ItemType.None"/>.</summary>
    public ItemData(string type, int id, int count)
        : this(EnumConvertUtil.Str2ItemType(type), id, count) => TypeStr = type;

    public ItemType Type { get; set; } = type;

    public string TypeStr { get; set; } = type.ToString();

    /// <summary>The kind of booster or the skin; other types have no use for it.</summary>
    public int Id { get; set; } = id;

    /// <summary>The amount; for infinite hearts, in seconds.</summary>
    public int Count { get; set; } = count;

    public string CountText { get; set; } = ItemService.I.GetCountText(type, id, count);

    public string ThumbPath { get; set; } = ItemService.I.GetThumbPath(type, id);
}
