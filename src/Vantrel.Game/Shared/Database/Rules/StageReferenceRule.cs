namespace Shared.Database.Rules;

/// <summary>
/// Every level must lead to its stage, and every stage to its passengers. The other links may name nothing, which the game
/// plays as none of that part: no vans of the layout, no reward, the stock colours, no theme or gimmick, the scene's own belt.
/// Those are only noted; a level left without any van is the shape rule's to refuse.
/// </summary>
public sealed class StageReferenceRule : IMasterRule
{
    public void Check(MasterCheck check)
    {
        CheckOrders(check);
        CheckStages(check);
        CheckGimmicks(check);
    }

    private static void CheckOrders(MasterCheck check)
    {
        var orders = check.Table<StageNormalOrderDTO>();
        var levels = orders.Column(row => row.OrderId);
        var known = levels.Values.ToHashSet();
        var first = known.Count > 0 ? known.Min() : 1;
        levels.Notes(level => level <= 1 || known.Contains(level - 1), $"leaves a gap before it, whose levels play level {first}");
        orders.Column(row => row.StageId).RefersTo(check.Table<StageNormalDTO>().Column(row => row.StageId));

        var rewards = check.Table<RewardDTO>().Column(row => row.RewardId);
        const string NoReward = "so the level grants no items for it";
        orders.Where(row => row.ClearRewardId != 0).Column(row => row.ClearRewardId).MayReferTo(rewards, NoReward);
        orders.Where(row => row.AnotherClearRewardId != 0).Column(row => row.AnotherClearRewardId).MayReferTo(rewards, NoReward);
    }

    private static void CheckStages(MasterCheck check)
    {
        var stages = check.Table<StageNormalDTO>();
        stages.Column(row => row.ContainerLayoutId).MayReferTo(
            check.Table<ContainerLayoutDTO>().Column(row => row.LayoutId), "so the stage has only the vans that its gimmicks bring");
        stages.Column(row => row.PieceContentId).RefersTo(check.Table<PieceContentDTO>().Column(row => row.ContentId));
        stages.Where(row => row.StageThemeId != 0).Column(row => row.StageThemeId)
            .MayReferTo(check.Table<StageThemeDTO>().Column(row => row.ThemeId), "so the board shows no theme");
        stages.Where(row => row.PieceserverContentId != 0).Column(row => row.PieceserverContentId)
            .MayReferTo(check.Table<PieceserverContentDTO>().Column(row => row.ContentId), "so the belt keeps its own path");
        stages.Where(row => row.ColorSetId > 0).Column(row => row.ColorSetId)
            .MayReferTo(check.Table<ColorPaletteDTO>().Column(row => row.PaletteId), "so the vans take the stock colours");
        stages.Where(row => row.GimmickLayoutId != 0).Column(row => row.GimmickLayoutId)
            .MayReferTo(check.Table<GimmickLayoutDTO>().Column(row => row.LayoutId), "so the stage has no gimmicks");
    }

    /// <summary>A gimmick whose rows are missing is removed again, and a type that the game does not know places nothing.</summary>
    private static void CheckGimmicks(MasterCheck check)
    {
        const string Removed = "so the gimmick is removed";
        var gimmicks = check.Table<GimmickLayoutDTO>();
        gimmicks.Column(row => row.GimmickType)
            .Notes(type => Enum.IsDefined((GimmickType)type), "is no GimmickType, so the row places nothing");
        IdsOf(GimmickType.ContainerSpawner)
            .MayReferTo(check.Table<ContainerSpawnerDTO>().Column(row => row.ContainerSpawnerId), Removed);
        IdsOf(GimmickType.ContainerConveyor)
            .MayReferTo(check.Table<ContainerConveyorDTO>().Column(row => row.ContainerConveyorId), Removed);
        IdsOf(GimmickType.ContainerRope)
            .MayReferTo(check.Table<ContainerRopeDTO>().Column(row => row.ContainerRopeId), "so it ties nothing");
        IdsOf(GimmickType.ContainerLane)
            .MayReferTo(check.Table<ContainerLaneDTO>().Column(row => row.ContainerLaneId), Removed)
            .MayReferTo(check.Table<ContainerLaneContainerDTO>().Column(row => row.ContainerLaneId), Removed);

        CheckedColumn<GimmickLayoutDTO, int> IdsOf(GimmickType type) =>
            gimmicks.Where(row => row.GimmickType == (int)type).Column(row => row.GimmickId);
    }
}
