using System.Linq.Expressions;

namespace Shared.Database.Rules;

/// <summary>Lookups take the first match, so a second row with the same key is dead weight or a mistake.</summary>
public sealed class KeyRule : IMasterRule
{
    public void Check(MasterCheck check)
    {
        // The first row in table order is read, in a download and in the stored copy alike, so a later one is only a note.
        NoteRepeats(check.Table<ParameterDTO>(), row => row.Keyword, check);
        NoteRepeats(check.Table<WordDTO>(), row => row.Keyword, check);

        check.Table<PrivacySettingParamDTO>().Column(row => row.Keyword).IsUnique();
        check.Table<FirebaseAnalyticsEventDTO>().Column(row => row.Keyword).IsUnique();
        check.Table<RegionDTO>().Column(row => row.Keyword).IsUnique();
        check.Table<StageNormalOrderDTO>().Column(row => row.OrderId).IsUnique();
        check.Table<StageNormalDTO>().Column(row => row.StageId).IsUnique();
        check.Table<StageThemeDTO>().Column(row => row.ThemeId).IsUnique();
        check.Table<ContainerLaneDTO>().Column(row => row.ContainerLaneId).IsUnique();
        check.Table<GimmickPopDTO>().Column(row => row.UnlockStageLevel).IsUnique();
        check.Table<BoosterDTO>().Column(row => row.BoosterId).IsUnique();
        check.Table<ShopDTO>().Column(row => row.ShopId).IsUnique();
        check.Table<IapProductDTO>().Column(row => row.IapId).IsUnique();
        check.Table<IapProductDTO>().Column(row => row.ProductId).IsUnique();
        check.Table<SkinDTO>().Column(row => row.SkinId).IsUnique();
        check.Table<AppealDTO>().Column(row => row.AppealId).IsUnique();
        check.Table<DailyMissionDTO>().Column(row => row.MissionId).IsUnique();
    }

    private static void NoteRepeats<T>(CheckedTable<T> table, Expression<Func<T, string>> key, MasterCheck check)
        where T : MasterVO, new()
    {
        var column = table.Column(key);
        HashSet<string> seen = [];
        foreach (var (place, value) in column.Values.Index())
        {
            if (!seen.Add(value))
            {
                check.Note($"{table.Name} row {place + 1}, keyword", $"\"{value}\" is already in an earlier row, which the game reads");
            }
        }
    }
}
