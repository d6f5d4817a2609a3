namespace Shared.Database.Version;

/// <summary>The game master version released for one app version.</summary>
public sealed class ReleasedMasterDTO : MasterVO
{
    [Column(Default = "'0.0.0'")]
    public string AppVersion { get; set; } = "";

    public int IosMasterVersion { get; set; }

    public int AndroidMasterVersion { get; set; }
}

public sealed class ReleasedMasterDAO() : MasterDAO<ReleasedMasterDTO>("released_master");
