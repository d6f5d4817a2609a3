namespace Shared.Database.Game;

/// <summary>A league rival. Stored, but no rule reads it.</summary>
public sealed class NpcInfoDTO : MasterVO
{
    public int NpcInfoId { get; set; }

    public string Name { get; set; } = "";

    public int ProfileIconId { get; set; }

    public int ProfileFrameId { get; set; }
}

public sealed class NpcInfoDAO() : MasterDAO<NpcInfoDTO>("npc_info");
