namespace Vantrel.Platform;

/// <summary>Facts about the machine that the game runs on.</summary>
public interface IDevice
{
    string PlatformName { get; }

    string OperatingSystem { get; }

    string Model { get; }

    /// <summary>The level of a phone's system; 0 anywhere else.</summary>
    int ApiLevel { get; }

    /// <summary>Null where the system has none.</summary>
    string? AdvertisingId { get; }

    /// <summary>In the form "Europe/Paris".</summary>
    string TimeZoneId { get; }

    /// <summary>The two-letter country of the system's locale; empty when it names none.</summary>
    string CountryCode { get; }

    NetworkReachability NetworkReachability { get; }
}
