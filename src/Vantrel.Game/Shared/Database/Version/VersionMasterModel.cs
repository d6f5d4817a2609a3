using System.Text.Json;

namespace Shared.Database.Version;

/// <summary>The tables of the version file, which is downloaded at every start.</summary>
public sealed class VersionMasterModel : MasterModel
{
    public VersionInfoDAO VersionInfo { get; } = new();

    public ReleasedMasterDAO ReleasedMaster { get; } = new();

    public override IReadOnlyList<IMasterTable> Tables => [VersionInfo, ReleasedMaster];

    public override IReadOnlyList<IMasterTable> RequiredTables => Tables;

    protected override MasterType _masterType => MasterType.Version;

    public override void CacheFromJson(JsonElement json)
    {
        base.CacheFromJson(json);
        var minimum = VersionInfo.Value.MinVersionAndroid;
        if (!QVUnlockUtil.IsReadableTarget(minimum))
        {
            throw new InvalidDataException($"The minimum version \"{minimum}\" is not a version.");
        }
    }
}
