using System.Linq.Expressions;
using Vantrel.Tools.Content;
using static Shared.Utility.QVUnlockUtil;

namespace Vantrel.Tools.Checking.Rules;

/// <summary>The tables must let this build of the game start, and a pack must be able to number the release.</summary>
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
            releases.Note($"no row is for this build's version, {appVersion}, so it takes the last row's master version");
        }

        CheckMasterVersions(check.Terms.PackedAtUtc, releases);

        // The game takes this as a demand to update, so only a check can tell that it was a mistake. It reads the first row.
        var versionInfo = check.Table<VersionInfoDTO>();
        var first = versionInfo.Rows.FirstOrDefault();
        versionInfo.Where(row => row == first).Column(row => row.MinVersionAndroid)
            .Must(text => !IsReadableTarget(text) || IsUnlockTargetAppVer(text, appVersion), "locks this build out");
    }

    /// <summary>A pack adds its time to each master version, which must stay a 32-bit number for players to see it.</summary>
    /// <remarks>A version below 0 is outside the column's range, which the bounds report.</remarks>
    private static void CheckMasterVersions(DateTime packedAtUtc, CheckedTable<ReleasedMasterDTO> releases)
    {
        var most = MasterPackage.MostAuthoredVersion(packedAtUtc);
        var otherwise = $"is above {most}, the most to which a pack at {packedAtUtc:yyyy-MM-dd HH:mm:ss} UTC can add its time " +
            $"without passing {int.MaxValue}";
        Expression<Func<ReleasedMasterDTO, int>>[] columns = [row => row.IosMasterVersion, row => row.AndroidMasterVersion];
        foreach (var column in columns)
        {
            releases.Column(column).Must(version => version <= most, otherwise);
        }
    }
}
