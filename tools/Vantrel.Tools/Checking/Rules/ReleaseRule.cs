using static Shared.Utility.QVUnlockUtil;

namespace Vantrel.Tools.Checking.Rules;

/// <summary>The tables must let this build of the game start.</summary>
public sealed class ReleaseRule : IContentRule
{
    public void Check(ContentCheck check)
    {
        IMasterTable[] required = [.. DBModel.I.Version.RequiredTables, .. DBModel.I.Game.RequiredTables];
        foreach (var table in required.Where(table => table.Count == 0 && check.IsReadable(table)))
        {
            check.Report(table.TableName, "the game cannot start without a row here");
        }

        var appVersion = QVAppVersion.GetAppVersion();
        var releases = check.Table<ReleasedMasterDTO>();
        if (releases.Rows.Count > 0 && releases.Rows.All(row => row.AppVersion != appVersion))
        {
            releases.Report($"no row is for this build's version, {appVersion}");
        }

        releases.Column(row => row.AppVersion).Must(text => System.Version.TryParse(text, out _), "is not a version");
        check.Table<VersionInfoDTO>().Column(row => row.MinVersionAndroid)
            .Must(IsReadableTarget, "is not a version")
            .Must(text => !IsReadableTarget(text) || IsUnlockTargetAppVer(text, appVersion), "locks this build out");
        check.Table<ShopDTO>().Column(row => row.VersionAndroid).Must(IsReadableTarget, "is not a version");
    }
}
