namespace Shared.Service;

/// <summary>Compares the running app and the stored game master with what the version file says has been released.</summary>
public sealed class VersionService : Singleton<VersionService>
{
    /// <summary>The store page. It comes from downloaded data, so it goes only to the safe link opener.</summary>
    public string ForceUpdateLink => VersionInfo.ForceUpdateLinkAndroid;

    private static VersionInfoDTO VersionInfo => DBModel.I.Version.VersionInfo.Value;

    private static PlayerInfoDAO PlayerInfo => DBModel.I.Player.PlayerInfo;

    public bool IsAppVersionUp() => PlayerInfo.Value.OldAppVersion != QVAppVersion.GetAppVersion();

    /// <summary>After an app update, notes the new version and arms the review prompt again.</summary>
    public void RefreshAppVersion()
    {
        if (IsAppVersionUp())
        {
            PlayerInfo.Value.OldAppVersion = QVAppVersion.GetAppVersion();
            PlayerInfo.Value.EnableReview = true;
            PlayerInfo.SaveAll();
        }
    }

    /// <summary>The release for this app version, or else the last one; null until the version file is loaded.</summary>
    public ReleasedMasterDTO? FindReleasedMaster()
    {
        var releases = DBModel.I.Version.ReleasedMaster.Values;
        return releases.FirstOrDefault(row => row.AppVersion == QVAppVersion.GetAppVersion()) ?? releases.LastOrDefault();
    }

    public ReleasedMasterDTO GetReleasedMasterEntity() =>
        FindReleasedMaster() ?? throw new InvalidOperationException("The version file has not been loaded.");

    public int GetGameMasterVersion() => GetReleasedMasterEntity().AndroidMasterVersion;

    public bool IsLocalGameMasterVersionOld() => PlayerInfo.Value.GameVersion < GetGameMasterVersion();

    public bool ShouldUpdateGameMaster() => IsAppVersionUp() || IsLocalGameMasterVersionOld();

    public bool IsForceUpdateAppVersion() =>
        !QVUtil.IsUnlockTargetAppVer(VersionInfo.MinVersionAndroid, QVAppVersion.GetAppVersion());
}
