namespace Shared.Database.Rules;

/// <summary>Every link from a level down to its containers, pieces, gimmicks and rewards must lead somewhere.</summary>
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
        levels.Must(level => level == 1 || known.Contains(level - 1), "leaves a gap, where the first level would be played");
        orders.Column(row => row.StageId).RefersTo(check.Table<StageNormalDTO>().Column(row => row.StageId));

        var rewards = check.Table<RewardDTO>().Column(row => row.RewardId);
        orders.Where(row => row.ClearRewardId != 0).Column(row => row.ClearRewardId).RefersTo(rewards);
        orders.Where(row => row.AnotherClearRewardId != 0).Column(row => row.AnotherClearRewardId).RefersTo(rewards);
    }

    private static void CheckStages(MasterCheck check)
    {
        var stages = check.Table<StageNormalDTO>();
        stages.Column(row => row.ContainerLayoutId).RefersTo(check.Table<ContainerLayoutDTO>().Column(row => row.LayoutId));
        stages.Column(row => row.PieceContentId).RefersTo(check.Table<PieceContentDTO>().Column(row => row.ContentId));
        stages.Where(row => row.StageThemeId != 0).Column(row => row.StageThemeId)
            .RefersTo(check.Table<StageThemeDTO>().Column(row => row.ThemeId));
        stages.Where(row => row.PieceserverContentId != 0).Column(row => row.PieceserverContentId)
            .RefersTo(check.Table<PieceserverContentDTO>().Column(row => row.ContentId));
        stages.Where(row => row.ColorSetId > 0).Column(row => row.ColorSetId)
            .RefersTo(check.Table<ColorPaletteDTO>().Column(row => row.PaletteId));
        stages.Where(row => row.GimmickLayoutId != 0).Column(row => row.GimmickLayoutId)
            .RefersTo(check.Table<GimmickLayoutDTO>().Column(row => row.LayoutId));
    }

    private static void CheckGimmicks(MasterCheck check)
    {
        var gimmicks = check.Table<GimmickLayoutDTO>();
        gimmicks.Column(row => row.GimmickType).Must(type => Enum.IsDefined((GimmickType)type), "is no GimmickType");
        IdsOf(GimmickType.ContainerSpawner).RefersTo(check.Table<ContainerSpawnerDTO>().Column(row => row.ContainerSpawnerId));
        IdsOf(GimmickType.ContainerConveyor).RefersTo(check.Table<ContainerConveyorDTO>().Column(row => row.ContainerConveyorId));
        IdsOf(GimmickType.ContainerRope).RefersTo(check.Table<ContainerRopeDTO>().Column(row => row.ContainerRopeId));
        IdsOf(GimmickType.ContainerLane)
            .RefersTo(check.Table<ContainerLaneDTO>().Column(row => row.ContainerLaneId))
            .RefersTo(check.Table<ContainerLaneContainerDTO>().Column(row => row.ContainerLaneId));

        CheckedColumn<GimmickLayoutDTO, int> IdsOf(GimmickType type) =>
            gimmicks.Where(row => row.GimmickType == (int)type).Column(row => row.GimmickId);
    }
}
