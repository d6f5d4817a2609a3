namespace Shared.Service;

/// <summary>Announces items that have been granted, so that they can be shown.</summary>
public sealed class ItemReceiveMessage(ItemData[] items)
{
    public ItemReceiveMessage(ItemData item)
        : this([item])
    {
    }

    public ItemData[] Items { get; set; } = items;
}
