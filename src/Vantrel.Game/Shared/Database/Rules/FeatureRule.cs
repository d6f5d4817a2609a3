/*
 * Checks feature tables by chaining demands on their columns. Nearly all of them are notes, for
 * content the game still plays in some way; only a missing skin thumbnail is reported as a fault.
 * Check goes through the tables in turn and leaves the login bonus days to CheckLoginDays, which
 * looks for gaps in their numbering.
 */
namespace Shared.Database.Rules;

/// <summary>The names and links in the tables of boosters, skins, offers, missions and the login bonus.</summary>
public sealed class FeatureRule : IMasterRule
{
    public void Check(MasterCheck check)
    {
        var shopIds = check.Table<ShopDTO>().Column(row => row.ShopId);
        // Offers point at a shop row's Id but skins at its ShopId, so the two key columns must not
        // be swapped.
        var shopRows = check.Table<ShopDTO>().Column(row => row.Id);

        check.Table<BoosterDTO>().Column(row => row.BoosterId)
            .Notes(id => Enum.IsDefined((BoosterType)id), "is no BoosterType, so no button uses the row");
        check.Table<LoginBonusDTO>().Column(row => row.PresentBoxType).Names<PresentBoxType>();
        CheckLoginDays(check.Table<LoginBonusDTO>());

        var skins = check.Table<SkinDTO>();
        skins.Column(row => row.SkinType).Names<SkinType>();
        skins.Column(row => row.SkinId).NotesAbsent(
            [SkinService.DefaultPieceSkinId, SkinService.DefaultBgSkinId],
            "which every player owns and wears, though no list shows it");
        foreach (var type in skins.Rows.Select(row => row.SkinType).Distinct())
        {
            // The sprite's folder is named after the skin type, so each type is checked with its
            // own prefix: type A and name B need Sprites/SkinThumb/A/B.
            skins.Where(row => row.SkinType == type).Column(row => row.Name).NamesSprite($"Sprites/SkinThumb/{type}/");
        }

        skins.Column(row => row.CostType).Names<ShopCostType>();
        // ShopId is checked only for skins that cost a purchase; in other rows it may hold
        // anything.
        skins.Where(row => EnumConvertUtil.Str2ShopCostType(row.CostType) == ShopCostType.Purchase).Column(row => row.ShopId)
            .MayReferTo(shopIds, "so the skin shows no price and cannot be bought");

        var appeals = check.Table<AppealDTO>();
        appeals.Column(row => row.AppealType).Names<AppealType>();
        appeals.Column(row => row.CndType01).Names<AppealConditionType>();
        appeals.Column(row => row.CndType02).Names<AppealConditionType>();
        appeals.Column(row => row.CndType03).Names<AppealConditionType>();
        appeals.Where(row => EnumExt.TryParseOrDefault<AppealType>(row.AppealType) == AppealType.Shop)
            .Column(row => row.AppealContentId).MayReferTo(shopRows, "so the offer opens no popup");

        var missions = check.Table<DailyMissionDTO>();
        missions.Column(row => row.CountType).Names<MissionCountType>();
        missions.Column(row => row.RewardId)
            .MayReferTo(check.Table<RewardDTO>().Column(row => row.RewardId), "so the mission grants no items");
    }

    // Groups and days are walked by number, so one that no row holds is a day that grants nothing, and a day past the
    // popup's cells is granted without one.
    private static void CheckLoginDays(CheckedTable<LoginBonusDTO> days)
    {
        // Maps each group to its days; asking for a group that has no rows gives false, not an
        // error.
        var groups = days.Rows.ToLookup(row => row.GroupId, row => row.StepId);
        // With groups 1, 2 and 4, only 4 is noted, because 3 is missing.
        days.Column(row => row.GroupId).Notes(
            id => id == 1 || groups.Contains(id - 1), "does not follow another group, so the groups between grant nothing");
        foreach (var steps in groups)
        {
            // Days are compared within their own group only. Both notes are tested on each row, so
            // a late day after a gap gets two.
            days.Where(row => row.GroupId == steps.Key).Column(row => row.StepId)
                .Notes(
                    step => step == 1 || steps.Contains(step - 1),
                    "does not follow another day of its group, so the days between grant nothing")
                .Notes(step => step <= LoginBonusPopup.DayCount, "has no cell in the popup, which shows the days before it");
        }
    }
}
