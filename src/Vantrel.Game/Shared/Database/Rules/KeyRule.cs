namespace Shared.Database.Rules;

/// <summary>
/// Lookups take the first match, so a second row with the same key is dead weight or a mistake, which the game passes over:
/// a note. Where the key also names what a purchase grants, a second row would sell one thing and hand over another.
/// </summary>
public sealed class KeyRule : IMasterRule
{
    public void Check(MasterCheck check)
    {
        // The first row in table order is read, in a download and in the stored copy alike.
        check.Table<ParameterDTO>().Column(row => row.Keyword).NotesRepeats();
        check.Table<WordDTO>().Column(row => row.Keyword).NotesRepeats();
        check.Table<PrivacySettingParamDTO>().Column(row => row.Keyword).NotesRepeats();
        check.Table<FirebaseAnalyticsEventDTO>().Column(row => row.Keyword).NotesRepeats();
        check.Table<RegionDTO>().Column(row => row.Keyword).NotesRepeats();
        check.Table<StageNormalOrderDTO>().Column(row => row.OrderId).NotesRepeats();
        check.Table<StageNormalDTO>().Column(row => row.StageId).NotesRepeats();
        check.Table<StageThemeDTO>().Column(row => row.ThemeId).NotesRepeats();
        check.Table<ContainerLaneDTO>().Column(row => row.ContainerLaneId).NotesRepeats();
        check.Table<GimmickPopDTO>().Column(row => row.UnlockStageLevel).NotesRepeats();
        check.Table<BoosterDTO>().Column(row => row.BoosterId).NotesRepeats();

        // Player records are kept by these keys, so two rows of one key share a skin, a history or a mission's progress.
        check.Table<SkinDTO>().Column(row => row.SkinId).NotesRepeats();
        check.Table<AppealDTO>().Column(row => row.AppealId).NotesRepeats();
        check.Table<DailyMissionDTO>().Column(row => row.MissionId).NotesRepeats();
        check.Table<IapProductDTO>().Column(row => row.IapId).NotesRepeats();

        // A skin buys the first offer of its shop id.
        check.Table<ShopDTO>().Column(row => row.ShopId).NotesRepeats();

        // The store names a bought product by this id, and the first row of it is what the purchase grants.
        check.Table<IapProductDTO>().Column(row => row.ProductId).IsUnique();
    }
}
