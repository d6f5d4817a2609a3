namespace Shared.Service;

/// <summary>Finds out where the player is, and whether that place is on one of the master data's region lists.</summary>
public sealed class RegionService : Singleton<RegionService>
{
    private const string Any = "*";

    public string? CountryCode { get; private set; }

    public string? RegionCode { get; private set; }

    public static string[] GetRegionStrings(string list) => list.Split(',');

    /// <summary>Reads an entry such as "US_CA". One without "_" has no region, and matches nothing.</summary>
    public static RegionPair GetRegionPair(string entry)
    {
        var codes = entry.Split('_');
        return new RegionPair(codes[0], codes.ElementAtOrDefault(1));
    }

    public async Task Init(CancellationToken cancellation) => (CountryCode, RegionCode) = await GetCurrentRegion(cancellation);

    /// <summary>Looks the place up afresh, leaving the stored codes as they are.</summary>
    public async Task<RegionPair> GetCurrentRegion(CancellationToken cancellation)
    {
        var (country, region) = await PlatformServices.Current.RegionLookup.LookUpAsync(cancellation);
        return new RegionPair(country, region);
    }

    public bool IsMatchRegion(string keyword, string? countryCode, string? regionCode) =>
        GetRegionPairs(keyword).Any(entry => Matches(entry.CountryCode, countryCode) && Matches(entry.RegionCode, regionCode));

    public List<RegionPair> GetRegionPairs(string keyword)
    {
        var row = DBModel.I.Game.Region.Values.FirstOrDefault(row => row.Keyword == keyword);
        return row == null ? [] : [.. GetRegionStrings(row.Params).Select(GetRegionPair)];
    }

    private static bool Matches(string? listed, string? code) => listed == Any || (listed != null && listed == code);

    /// <summary>A place, or an entry of a region list.</summary>
    public readonly record struct RegionPair(string? CountryCode, string? RegionCode);
}
