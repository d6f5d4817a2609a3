namespace Shared.Database.Version;

/// <summary>The tables of the version file, which is downloaded at every start.</summary>
public sealed class VersionMasterModel : MasterModel
{
    public VersionInfoDAO VersionInfo { get; } = new();

    public ReleasedMasterDAO ReleasedMaster { get; } = new();

    public override IReadOnlyList<IMasterTable> Tables => [VersionInfo, ReleasedMaster];

    public override IReadOnlyList<IMasterTable> RequiredTables => Tables;

    public override IReadOnlyList<IMasterRule> Rules { get; } = [new VersionRule(), new RowOrderRule()];

    protected override MasterType _masterType => MasterType.Version;
}
