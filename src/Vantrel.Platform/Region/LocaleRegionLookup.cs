namespace Vantrel.Platform;

/// <summary>Takes the country from the system's locale, which names no region within it.</summary>
public sealed class LocaleRegionLookup(IDevice device) : IRegionLookup
{
    public async Task<(string? Country, string? Region)> LookUpAsync(CancellationToken cancellation)
    {
        await Wait.NextFrame(cancellation);
        return (device.CountryCode, "");
    }
}
