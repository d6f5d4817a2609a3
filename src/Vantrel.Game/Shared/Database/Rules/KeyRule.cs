namespace Shared.Database.Rules;

/// <summary>Lookups take the first match, so a second row with the same key is dead weight or a mistake.</summary>
public sealed class KeyRule : IMasterRule
{
    public void Check(MasterCheck check)
    {
        check.Table<ParameterDTO>().Column(row => row.Keyword).IsUnique();
        check.Table<WordDTO>().Column(row => row.Keyword).IsUnique();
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
}
