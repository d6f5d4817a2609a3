namespace Shared.Database.Game;

/// <summary>The places where a regional rule applies.</summary>
public sealed class RegionDTO : MasterVO
{
    public string Keyword { get; set; } = "";

    /// <summary>Country and region pairs, such as "JP_*,US_CA".</summary>
    public string Params { get; set; } = "";
}

public sealed class RegionDAO() : MasterDAO<RegionDTO>("region");
