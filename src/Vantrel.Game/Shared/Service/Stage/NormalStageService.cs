namespace Shared.Service;

/// <summary>The player's progress through the stages, and which rows make up the stage of a given number.</summary>
public sealed class NormalStageService : Singleton<NormalStageService>
{
    private const int MediumCellType = 1;

    private IReadOnlyList<StageNormalDTO> _stages = [];
    private IReadOnlyList<StageNormalOrderDTO> _orders = [];
    private IReadOnlyList<PieceContentDTO> _pieceContents = [];
    private IReadOnlyList<PieceGroupDTO> _pieceGroups = [];
    private IReadOnlyList<ColorPaletteDTO> _colorPalettes = [];
    private IReadOnlyList<ContainerColorSetDTO> _containerColorSets = [];
    private IReadOnlyList<PieceserverContentDTO> _pieceserverContents = [];
    private int _lastOrderId;
    private int _totalCountAtStart;
    private int _inGameToHomeStageLevel;

    /// <summary>The number of the stage to play next; 1 for a new player.</summary>
    public int TotalCount => Progress.Value.TotalCount;

    public bool IsUnlockHome => TotalCount > _inGameToHomeStageLevel;

    private static PlayerNormalStageDAO Progress => DBModel.I.Player.PlayerNormalStage;

    private static GameMasterModel Master => DBModel.I.Game;

    public void Init()
    {
        if (TotalCount < 1)
        {
            SetTotalCount(1);
        }

        Init(Master.StageNormal.Values, Master.StageNormalOrder.Values);
        _colorPalettes = Master.ColorPalette.Values;
        _totalCountAtStart = TotalCount;
        _inGameToHomeStageLevel = ParameterService.I.GetInt("ingame_to_home_stage_level");
    }

    /// <summary>Takes the stages and their order from the caller instead of the master data.</summary>
    public void Init(IReadOnlyList<StageNormalDTO> stages, IReadOnlyList<StageNormalOrderDTO> orders)
    {
        _stages = stages;
        _orders = orders;
        _pieceContents = Master.PieceContent.Values;
        _pieceGroups = Master.PieceGroup.Values;
        _containerColorSets = Master.ContainerColorSet.Values;
        _pieceserverContents = Master.PieceserverContent.Values;
        _lastOrderId = orders.Max(order => order.OrderId);
    }

    public int AddTotalCount() => SetTotalCount(TotalCount + 1);

    public int SetTotalCount(int count)
    {
        Progress.Value.TotalCount = count;
        Progress.SaveAll();
        return count;
    }

    public int Debug_SetNormalStageTotalCount(int count) => SetTotalCount(count);

    /// <summary>Stages cleared since the game was started.</summary>
    public int GetClearCountAtStart() => TotalCount - _totalCountAtStart;

    public (StageNormalOrderDTO Order, StageNormalDTO? Stage) GetStageByTotalCount(int count)
    {
        var order = GetStageOrder(count);
        return (order, GetStage(order.StageId));
    }

    /// <summary>The order row of a stage number. Past the last row, the repeat rows come round in a cycle.</summary>
    public StageNormalOrderDTO GetStageOrder(int count)
    {
        var order = count <= _lastOrderId ? _orders.FirstOrDefault(row => row.OrderId == count) : GetRepeatOrder(count);
        return order ?? _orders.MinBy(row => row.OrderId)!;
    }

    public StageNormalDTO? GetStage(int stageId) => _stages.FirstOrDefault(row => row.StageId == stageId);

    public List<PieceContentDTO> GetPieceContents(int pieceContentId) =>
        [.. _pieceContents.Where(row => row.ContentId == pieceContentId).OrderBy(row => row.PieceserverId)];

    public List<PieceserverContentDTO> GetPieceserverContents(int pieceserverContentId) =>
        [.. _pieceserverContents.Where(row => row.ContentId == pieceserverContentId).OrderBy(row => row.PieceserverId)];

    public List<ColorPaletteDTO> GetColorPalettes(int paletteId) =>
        [.. _colorPalettes.Where(row => row.PaletteId == paletteId).OrderBy(row => row.ColorId)];

    public List<PieceGroupDTO> GetPieceGroups(int pieceContentId) =>
        [.. _pieceGroups.Where(row => row.PieceContentId == pieceContentId).OrderBy(row => row.PieceGroupId)];

    public ContainerColorSetDTO? GetContainerColorSet(int colorSetId) =>
        _containerColorSets.FirstOrDefault(row => row.ColorSetId == colorSetId);

    /// <summary>An infinite level offers the ad from the first stage, though as an int it would read as the largest.</summary>
    public bool IsShowNextBtnWithAd(int stageLevel)
    {
        var level = ParameterService.I.GetParam("ingame_is_show_next_btn_with_ad_stage_level");
        return float.IsInfinity(level) || stageLevel >= ParameterService.ToInt(level);
    }

    public bool IsHardLevel(int cellType) => cellType > MediumCellType;

    private StageNormalOrderDTO? GetRepeatOrder(int count)
    {
        List<StageNormalOrderDTO> repeats = [.. _orders.Where(row => row.IsRepeat == 1)];
        return repeats.Count > 0 ? repeats[(count - _lastOrderId - 1) % repeats.Count] : null;
    }
}
