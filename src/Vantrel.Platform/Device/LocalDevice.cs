using System.Globalization;
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;

namespace Vantrel.Platform;

/// <summary>A desktop computer. The defaults describe one that is nowhere in particular.</summary>
public sealed record LocalDevice : IDevice
{
    public string PlatformName { get; init; } = "Headless";

    public string OperatingSystem { get; init; } = "No system";

    public string Model { get; init; } = "No device";

    public int ApiLevel { get; init; }

    public string? AdvertisingId { get; init; }

    public string TimeZoneId { get; init; } = "Etc/UTC";

    public string CountryCode { get; init; } = "";

    public NetworkReachability NetworkReachability { get; init; }

    /// <summary>The computer that this runs on. Call it before the game sets a culture of its own.</summary>
    public static LocalDevice Detect()
    {
        var zone = TimeZoneInfo.Local.Id;
        return new LocalDevice
        {
            PlatformName = System.OperatingSystem.IsWindows() ? "Windows" : System.OperatingSystem.IsMacOS() ? "macOS" : "Linux",
            OperatingSystem = RuntimeInformation.OSDescription,
            Model = $"Desktop ({RuntimeInformation.OSArchitecture})",
            TimeZoneId = TimeZoneInfo.TryConvertWindowsIdToIanaId(zone, out var portableZone) ? portableZone : zone,
            CountryCode = CountryOf(CultureInfo.CurrentCulture.Name),
            NetworkReachability = NetworkInterface.GetIsNetworkAvailable()
                ? NetworkReachability.ReachableViaLocalAreaNetwork
                : NetworkReachability.NotReachable,
        };
    }

    /// <summary>The country in a locale's name, such as "TW" in "zh-Hant-TW".</summary>
    private static string CountryOf(string locale) =>
        locale.Split('-').Skip(1).FirstOrDefault(tag => tag.Length == 2)?.ToUpperInvariant() ?? "";
}
