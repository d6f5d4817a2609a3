namespace Shared.Database.Game;

/// <summary>A stage: which layouts, pieces and colours make it up.</summary>
public sealed class StageNormalDTO : MasterVO
{
    public int StageId { get; set; }

    public int PieceContentId { get; set; }

    public int PieceserverContentId { get; set; }

    public int ContainerLayoutId { get; set; }

    /// <summary>The palette id.</summary>
    public int ColorSetId { get; set; }

    public int PieceSpawnId { get; set; }

    public int GimmickLayoutId { get; set; }

    public int ContainerHolderCount { get; set; }

    public int ContainerHolderLockCount { get; set; }

    public int StageThemeId { get; set; }

    public float StageScale { get; set; }

    /// <summary>2, 3 and 4 turn the board by 90, 180 and 270 degrees.</summary>
    public int ContainerRotateType { get; set; }

    /// <summary>Above 0.5, the containers are centred sideways only.</summary>
    public float IgnoreAutoPositionY { get; set; }

    /// <summary>Seconds on the clock of the time-limited containers.</summary>
    public int TimelimitcontainerTime { get; set; }
}

public sealed class StageNormalDAO() : MasterDAO<StageNormalDTO>("stage_normal");
