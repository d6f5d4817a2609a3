namespace Shared.Native;

/// <summary>The few questions that the game puts to the system directly.</summary>
public static class CommonNativePlugin
{
    /// <summary>The advertising id; empty on a system that has none.</summary>
    public static string GetAndroidADID() => PlatformServices.Current.Device.AdvertisingId ?? "";

    public static string GetTimeZoneNeme() => PlatformServices.Current.Device.TimeZoneId;

    public static string GetCountryCode() => PlatformServices.Current.Device.CountryCode;
}
