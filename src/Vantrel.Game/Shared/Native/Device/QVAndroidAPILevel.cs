namespace Shared.Utility;

/// <summary>The level of a phone's system; 0 on a desktop.</summary>
public static class QVAndroidAPILevel
{
    public static int Get() => PlatformServices.Current.Device.ApiLevel;

    public static bool IsAbove(int level) => Get() >= level;
}
