/*
 * Gathers what the main page shows: the stage ladder, the roulette, the daily mission, the shop
 * and the piggy bank. The switches and the piggy bank's stage are read from the parameters once,
 * at construction, so later parameter changes don't reach an existing model.
 */
namespace Vantrel.Home;

/// <summary>The home screen's main page: the stage ladder and the features beside it.</summary>
public sealed class HomePanelModel(ShopModel shop, int stageLevel, bool isClearStage) : BasePanelModel(PanelType.Home)
{
    public ShopModel Shop => shop;

    public StageProgressModel StageProgress { get; } = new(stageLevel, isClearStage, GetStageCellInfo);

    public RouletteModel Roulette { get; } = new();

    public DailyMissionModel DailyMission { get; } = new();

    public bool NoAdsBtnEnable { get; } = ParameterService.I.GetBool("home_no_ads_pack_btn_enable");

    public bool StarterPackBtnEnable { get; } = ParameterService.I.GetBool("home_starter_pack_btn_enable");

    public int UnlockPiggyStage { get; } = ParameterService.I.GetInt("piggy_unlock_stage");

    /// <summary>
    /// Worked out on each read, so it follows the stage count; reaching the unlock stage exactly is
    /// enough.
    /// </summary>
    public bool IsPiggyUnlock => StageProgress.NormalStageTotalCount >= UnlockPiggyStage;

    public static (StageProgressCellType Cell, StageProgressIconType Icon) GetStageCellInfo(int stageCount)
    {
        // Counts of zero or below have no stage to look up, so both enums come back as their zero
        // value.
        if (stageCount <= 0)
        {
            return default;
        }

        var order = NormalStageService.I.GetStageOrder(stageCount);
        return ((StageProgressCellType)order.CellType, (StageProgressIconType)order.IconType);
    }
}
