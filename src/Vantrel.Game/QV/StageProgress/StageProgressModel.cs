namespace QV.StageProgress;

/// <summary>The window of stages that the ladder shows round the one to play next.</summary>
public sealed class StageProgressModel : Model
{
    private const int TOTAL_STAGE_COUNT = 30;
    private const int PREV_STAGE_COUNT = 5;

    public StageProgressModel(
        int stageTotalCount, bool isClearStage, Func<int, (StageProgressCellType Cell, StageProgressIconType Icon)> onGetInfo)
    {
        (var stages, CurrentDataIndex) = CreateStageCounts(stageTotalCount);
        Datas = [.. stages.Select(CreateData)];
        NormalStageTotalCount = stageTotalCount;
        IsPlayAnim = ParameterService.I.GetBool("home_stage_progress_anim_enable");
        IsPlayProgressAnim = stageTotalCount > 1 && isClearStage && IsPlayAnim;

        StageProgressCellData CreateData(int stage, int position)
        {
            var (cell, icon) = onGetInfo(stage);
            return new StageProgressCellData(position, CurrentDataIndex, stage, cell, icon);
        }
    }

    /// <summary>In ascending order of stage.</summary>
    public StageProgressCellData[] Datas { get; }

    public int CurrentDataIndex { get; }

    public StageProgressCellData CurrentData => Datas[CurrentDataIndex];

    public int NormalStageTotalCount { get; }

    public bool IsPlayAnim { get; }

    /// <summary>Whether the ladder climbs to the current stage, as it does after a clear.</summary>
    public bool IsPlayProgressAnim { get; }

    public bool IsHardLevel => CurrentCellType == StageProgressCellType.Hard;

    public StageProgressCellType CurrentCellType => CurrentData.CellType;

    public int CurrentStageLevel => CurrentData.StageIndex;

    /// <summary>Whether as many cleared stages are shown as ever are.</summary>
    public bool HasMaxBeforeStage => CurrentDataIndex >= PREV_STAGE_COUNT;

    public static (List<int> Stages, int CurrentIndex) CreateStageCounts(int currentStageCount)
    {
        var current = Math.Max(currentStageCount, 1);
        var first = Math.Max(current - PREV_STAGE_COUNT, 1);
        return ([.. Enumerable.Range(first, TOTAL_STAGE_COUNT - Math.Min(current, PREV_STAGE_COUNT))], current - first);
    }
}
