namespace Shared.Database.Game;

/// <summary>A gimmick placed on a board.</summary>
public sealed class GimmickLayoutDTO : MasterVO
{
    public int LayoutId { get; set; }

    public int GimmickType { get; set; }

    /// <summary>The key into the table of that type of gimmick.</summary>
    public int GimmickId { get; set; }

    public float PosX { get; set; }

    public float PosY { get; set; }

    public float PosZ { get; set; }

    public float RotX { get; set; }

    public float RotY { get; set; }

    public float RotZ { get; set; }

    public float ScaleX { get; set; }

    public float ScaleY { get; set; }

    public float ScaleZ { get; set; }
}

public sealed class GimmickLayoutDAO() : MasterDAO<GimmickLayoutDTO>("gimmick_layout");
