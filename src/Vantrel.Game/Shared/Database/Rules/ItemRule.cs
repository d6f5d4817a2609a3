/*
 * Holds the item columns of the reward, shop, pack, login bonus and roulette tables to the items
 * they name. CheckItems looks up booster and skin ids in their own tables, then hands each type
 * and id to CheckPicture, so an id of another type is tested only through its picture. Faults
 * gather in the MasterCheck.
 */
using System.Linq.Expressions;

namespace Shared.Database.Rules;

/// <summary>Whatever a table hands out must be a known item, and have a picture.</summary>
public sealed class ItemRule : IMasterRule
{
    public void Check(MasterCheck check)
    {
        CheckItems<RewardDTO>(check, row => row.ItemType, row => row.ItemId);
        CheckItems<ShopDTO>(check, row => row.ItemType, row => row.ItemId);
        CheckItems<ShopPackDetailDTO>(check, row => row.ItemType, row => row.ItemId);
        CheckItems<LoginBonusDTO>(check, row => row.ItemType, row => row.ItemId);
        CheckItems<RouletteItemDTO>(check, row => row.ItemType, row => row.ItemId);
    }

    private static void CheckItems<T>(MasterCheck check, Expression<Func<T, string>> type, Expression<Func<T, int>> id)
        where T : MasterVO, new()
    {
        var table = check.Table<T>();
        // Column takes the expression itself, while the row filters need a delegate to call.
        var text = type.Compile();
        var types = table.Column(type).Names<ItemType>();
        table.Where(row => EnumConvertUtil.Str2ItemType(text(row)) == ItemType.Booster).Column(id)
            .RefersTo(check.Table<BoosterDTO>().Column(row => row.BoosterId));
        table.Where(row => EnumConvertUtil.Str2ItemType(text(row)) == ItemType.Skin).Column(id)
            .RefersTo(check.Table<SkinDTO>().Column(row => row.SkinId));

        // Zip pairs by position, so both columns must give their values in the same row order.
        foreach (var (itemType, itemId) in types.Values.Zip(table.Column(id).Values))
        {
            CheckPicture(check, EnumConvertUtil.Str2ItemType(itemType), itemId);
        }
    }

    private static void CheckPicture(MasterCheck check, ItemType type, int id)
    {
        var path = ItemService.I.GetThumbPath(type, id);
        // An empty path passes unreported; a missing sprite is reported again for each row that
        // uses it.
        if (path.Length > 0 && Sprite.Load(path) is null)
        {
            check.Report(path, "an item is shown with this sprite, which is missing");
        }
    }
}
