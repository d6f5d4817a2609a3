namespace Shared.Database.Rules;

/// <summary>The version file's versions must be versions, or the game could never tell which release is its own.</summary>
public sealed class VersionRule : IMasterRule
{
    private const string NoVersion = "is not a version";

    public void Check(MasterCheck check)
    {
        var releases = check.Table<ReleasedMasterDTO>().Column(row => row.AppVersion);
        releases.Must(text => System.Version.TryParse(text, out _), NoVersion).IsUnique();
        check.Table<VersionInfoDTO>().Column(row => row.MinVersionAndroid).Must(QVUnlockUtil.IsReadableTarget, NoVersion);
    }
}
