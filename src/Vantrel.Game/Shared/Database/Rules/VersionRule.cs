using System.Text.RegularExpressions;

namespace Shared.Database.Rules;

/// <summary>
/// The version file's versions must be versions, or the game could never tell which release is its own. An app version names
/// its release's files, so it holds only numbers and dots; one of fewer than three numbers counts the rest as 0.
/// </summary>
public sealed partial class VersionRule : IMasterRule
{
    private const string NoVersion = "is not a version";

    public void Check(MasterCheck check)
    {
        var releases = check.Table<ReleasedMasterDTO>().Column(row => row.AppVersion);
        releases.Must(text => AppVersionPattern().IsMatch(text), NoVersion)
            .Notes(new HashSet<string>().Add, "is already in an earlier row, which the game takes");
        check.Table<VersionInfoDTO>().Column(row => row.MinVersionAndroid).Must(QVUnlockUtil.IsReadableTarget, NoVersion);
    }

    [GeneratedRegex(@"^[0-9]{1,9}(\.[0-9]{1,9})*\z")]
    private static partial Regex AppVersionPattern();
}
