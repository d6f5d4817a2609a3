/*
 * Keeps debug settings in two stores: the switches and the master environment go through the
 * platform's preferences, the manual clock through EasySaveUtility. Nothing is cached here, so
 * each read asks its store again.
 */
namespace DebugMenu;

/// <summary>The debug menu's switches that survive a restart. Only its own pages read them.</summary>
public static class DebugService
{
    /// <summary>
    /// These strings are the stored keys, so changing one abandons the value saved under it.
    /// </summary>
    private const string FirstBootKey = "IsFirstBoot";
    private const string ManualDateTimeKey = "isManualDateTime";
    private const string ManualDiffTimeKey = "manualDiffTime";

    public static bool IsCompleteFirstBoot
    {
        get => Preferences.GetBool(FirstBootKey);
        set => Preferences.SetBool(FirstBootKey, value);
    }

    /// <summary>
    /// The property's own name is the key here and in the properties below, so renaming one loses
    /// its saved value.
    /// </summary>
    public static bool IsUseDebugMasterEnv
    {
        get => Preferences.GetBool(nameof(IsUseDebugMasterEnv));
        set => Preferences.SetBool(nameof(IsUseDebugMasterEnv), value);
    }

    public static string MasterEnv
    {
        get => Preferences.GetString(nameof(MasterEnv), nameof(MasterEnvType.dev1));
        set => Preferences.SetString(nameof(MasterEnv), value);
    }

    public static bool IsMasterEveryTimeUpdate
    {
        get => Preferences.GetBool(nameof(IsMasterEveryTimeUpdate));
        set => Preferences.SetBool(nameof(IsMasterEveryTimeUpdate), value);
    }

    public static bool IsMasterDownloadSkip
    {
        get => Preferences.GetBool(nameof(IsMasterDownloadSkip));
        set => Preferences.SetBool(nameof(IsMasterDownloadSkip), value);
    }

    /// <summary>
    /// Looked up on each access, so PlatformServices.Current must be set before any switch is used.
    /// </summary>
    private static IPreferences Preferences => PlatformServices.Current.Preferences;

    public static void Init() => IsCompleteFirstBoot = true;

    public static bool IsManualDateTime() => EasySaveUtility.Get(ManualDateTimeKey, false);

    /// <summary>How many seconds the manual clock is ahead.</summary>
    public static long GetManualDiffTime() => EasySaveUtility.GetLong(ManualDiffTimeKey);

    /// <summary>
    /// The offset is written even when isManual is false, so readers must check IsManualDateTime
    /// before they apply it.
    /// </summary>
    public static void SetManualDateTime(bool isManual, long diff)
    {
        EasySaveUtility.Set(ManualDateTimeKey, isManual);
        EasySaveUtility.Set(ManualDiffTimeKey, diff);
    }
}
