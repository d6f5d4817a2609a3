using System.Globalization;

namespace Shared.Service;

/// <summary>The player's identity and start-up history: user id, master environment, versions and start times.</summary>
public sealed class PlayerService : Singleton<PlayerService>
{
    private const long UnknownTime = -1;

    public int GameVersion => Row.GameVersion;

    public bool IsAgreeServiceTerms => Row.IsAgreeServiceTerms;

    public string MasterEnv => Row.MasterEnv;

    public long FirstBootTime => Row.FirstBootTime;

    public string UserId => Row.UserId;

    public bool IsShareMyData => Row.IsShareMyData;

    public long GameStartedAt => Row.GameStartedAt;

    private static PlayerInfoDAO Table => DBModel.I.Player.PlayerInfo;

    private static PlayerInfoDTO Row => Table.Value;

    public void Init()
    {
        if (Row is { MasterEnv: GlobalParameter.StringZero })
        {
            Row.MasterEnv = nameof(MasterEnvType.prd);
            Row.IsShareMyData = true;
            AssignUserId();
        }

        if (Row is { UserId: GlobalParameter.StringZero })
        {
            AssignUserId();
        }
    }

    public void SetAgreeServiceTerms(bool agree)
    {
        Row.IsAgreeServiceTerms = agree;
        Table.SaveAll();
    }

    public void SetShareMyData(bool isShare)
    {
        Row.IsShareMyData = isShare;
        Table.SaveAll();
    }

    /// <summary>Records the version of the stored game master, and says whether that could be saved.</summary>
    public bool SetGameVersion(int version)
    {
        Row.GameVersion = version;
        return Table.SaveAll();
    }

    /// <summary>The environment that remote configuration asks for; production when it names none.</summary>
    public MasterEnvType GetABTestMasterEnv()
    {
        var env = EnumExt.TryParseOrDefault<MasterEnvType>(FirebaseService.I.GetRemoteConfigValue(GlobalParameter.MasterEnvKey));
        GameAnalyticsService.I.SetMasterEnvCustomDimension(env.ToString());
        FirebaseService.I.SetMasterProperty(env.ToString());
        return env;
    }

    /// <summary>Moves the player to the environment of this start. A move forces a download of the game master.</summary>
    public MasterEnvType SetMasterEnv()
    {
        var env = GetABTestMasterEnv();
        var isMove = Row.MasterEnv != env.ToString();
        if (isMove)
        {
            Row.GameVersion = 0;
            Row.MasterEnvChangeTime = QVTimeUtil.GetNow();
        }

        NoteAbTestVersion();
        FirebaseService.I.SetMasterEnvChangeDay(Row.MasterEnvChangeTime, Row.FirstBootTime);
        NotePreviousEnv(isMove);
        Row.MasterEnv = env.ToString();
        Table.SaveAll();
        return env;
    }

    /// <summary>Records this start. The first call ever is what ends the first boot.</summary>
    public void SaveTime()
    {
        var previous = Row.GameStartedAt;
        var now = QVTimeUtil.GetNow();
        Row.GameStartedAt = now;
        if (Row.FirstBootTime == 0)
        {
            Row.FirstBootTime = now;
        }

        var firstVisit = QVTimeUtil.GetDateTime(Row.FirstBootTime);
        FirebaseAnalyticsService.I.SetFirstVisitDate(firstVisit.ToString("yyyy/MM/dd", CultureInfo.InvariantCulture));
        AnalyticsService.I.SendAppBoot(previous > 0 && previous < now ? now - previous : UnknownTime);
        Table.SaveAll();
    }

    /// <summary>A line that names the master data in use, and whether that data was released for this app version.</summary>
    public (string Text, bool IsValid) GetDisplayMasterInfo(string appVersion)
    {
        var env = MasterEnv.Contains("test") ? MasterEnv[^1..].ToLowerInvariant() : MasterEnv;
        var released = VersionService.I.FindReleasedMaster();
        var version = string.IsNullOrEmpty(released?.AppVersion) ? "0.0.0" : released.AppVersion;
        return ($"{version}_{env}({released?.AndroidMasterVersion ?? 0})", version == appVersion);
    }

    public void SetFirstAppVersion()
    {
        if (TextUtil.IsUnset(Row.FirstAppVersion))
        {
            Row.FirstAppVersion = QVAppVersion.GetAppVersion();
            Table.SaveAll();
        }

        FirebaseService.I.SetAppVersion(Row.FirstAppVersion);
    }

    /// <summary>Calendar days, so it is 1 from the first midnight on.</summary>
    public int GetDaysSinceFirstBoot()
    {
        var today = QVTimeUtil.GetDateTime(QVTimeUtil.GetNow()).Date;
        var first = FirstBootTime == 0 ? today : QVTimeUtil.GetDateTime(FirstBootTime).Date;
        return Math.Max(0, (today - first).Days);
    }

    private static void AssignUserId()
    {
        Row.UserId = Rng.NewGuid().ToString();
        Table.SaveAll();
    }

    private static void NoteAbTestVersion()
    {
        var abTestId = FirebaseService.I.GetABTestVersionId();
        if (Row.LastAbTestVersionId != abTestId)
        {
            Row.LastAbTestVersionId = abTestId;
            Row.MasterEnvChangeTime = QVTimeUtil.GetNow();
        }
    }

    private static void NotePreviousEnv(bool isMove)
    {
        if (TextUtil.IsUnset(Row.PrevMasterEnv))
        {
            Row.PrevMasterEnv = GlobalWord.FirstBoot;
        }
        else if (isMove)
        {
            Row.PrevMasterEnv = Row.MasterEnv;
        }

        FirebaseService.I.SetPrevMasterEnv(Row.PrevMasterEnv);
        GameAnalyticsService.I.SetPrevMasterEnvDimension(Row.PrevMasterEnv);
    }
}
