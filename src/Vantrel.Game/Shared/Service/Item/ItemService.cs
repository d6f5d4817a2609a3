/*
 * Turns reward rows into ItemData and grants items. The Recive overloads all end in the one that
 * takes an ItemType, whose switch calls the owning service. ItemData's constructor calls back into
 * GetCountText and GetThumbPath for its display values, so these must not build an ItemData
 * themselves.
 */
namespace Shared.Service;

/// <summary>Looks rewards up, describes items, and grants each through the service that owns its type.</summary>
public sealed class ItemService : Singleton<ItemService>
{
    private static IReadOnlyList<RewardDTO> _rewards => DBModel.I.Game.Reward.Values;

    /// <summary>
    /// The lower-case member name is also the sprite's file name, so renaming a BoosterType member
    /// changes the path that GetThumbPath builds.
    /// </summary>
    public static string GetBoosterThumbName(BoosterType type) => type.ToString().ToLowerInvariant();

    /// <summary>
    /// A reward may span several rows, each giving one item in table order. An unknown id gives an
    /// empty array, which grants nothing.
    /// </summary>
    public ItemData[] GetItemDatas(int rewardId) =>
    [
        .. _rewards.Where(row => row.RewardId == rewardId).Select(row => new ItemData(row.ItemType, row.ItemId, row.ItemCount)),
    ];

    public void Recive(int rewardId) => Recive(GetItemDatas(rewardId));

    public void Recive(IEnumerable<ItemData> items)
    {
        foreach (var item in items)
        {
            Recive(item);
        }
    }

    public void Recive(ItemData item) => Recive(item.Type, item.Id, item.Count);

    /// <summary>
    /// An unknown type name becomes None, which the switch passes over.
    /// </summary>
    public void Recive(string itemType, int itemId, int itemCount) =>
        Recive(EnumConvertUtil.Str2ItemType(itemType), itemId, itemCount);

    /// <summary>
    /// Grants one item. A pack grants nothing here: the shop hands over its contents one by one. A count below nothing
    /// grants nothing, rather than taking away.
    /// </summary>
    public void Recive(ItemType itemType, int itemId, int itemCount)
    {
        // Only coins, hearts, infinite hearts and boosters use the count; the other cases ignore
        // it.
        itemCount = Math.Max(itemCount, 0);
        // Types without a case, such as None, Gem and the packs, fall through silently.
        switch (itemType)
        {
            case ItemType.NoAds:
                PlayerPurchaseProductService.I.SetNoAds();
                break;
            case ItemType.Coin:
                WalletService.I.AddCoin(itemCount);
                break;
            case ItemType.Heart:
                HeartService.I.AddHeart(itemCount, HeartRecoveryType.Item);
                break;
            case ItemType.InfiniteHeart:
                HeartService.I.AddInfiniteHeart(itemCount);
                break;
            case ItemType.Booster:
                BoosterService.I.Add(itemId, itemCount, isSave: true);
                break;
            case ItemType.Skin:
                SkinService.I.Unlock(itemId);
                break;
            case ItemType.PiggyBank:
                // Pays out what the bank holds, whatever the item's count.
                PiggyBankService.I.ReceiveCoin();
                break;
        }
    }

    public string GetName(ItemType itemType, int itemId, int itemCount) => "";

    /// <summary>
    /// Infinite hearts are counted in seconds, and whole hours must be tested first: 7200 shows as
    /// 2h, 5400 as 90m. The minutes drop any remainder, so 90 shows as 1m.
    /// </summary>
    public string GetCountText(ItemType itemType, int itemId, int itemCount) => itemType switch
    {
        ItemType.Coin => $"{itemCount}",
        ItemType.Heart or ItemType.Booster => $"×{itemCount}",
        ItemType.InfiniteHeart when itemCount % TimeSpan.SecondsPerHour == 0 => $"{itemCount / TimeSpan.SecondsPerHour}h",
        ItemType.InfiniteHeart => $"{itemCount / TimeSpan.SecondsPerMinute}m",
        _ => "",
    };

    /// <summary>
    /// Skin ids are padded to four digits, so 7 ends in 0007. Types without a picture give an empty
    /// path.
    /// </summary>
    public string GetThumbPath(ItemType itemType, int itemId) => itemType switch
    {
        ItemType.Coin or ItemType.PiggyBank => "Sprites/Item/coin",
        ItemType.Heart => "Sprites/Item/heart",
        ItemType.InfiniteHeart => "Sprites/Item/infinite_heart",
        ItemType.Booster => $"Sprites/Booster/{GetBoosterThumbName((BoosterType)itemId)}",
        ItemType.Skin => $"{ResourcesData.SkinThumbPath}/{itemId:0000}",
        _ => "",
    };
}
