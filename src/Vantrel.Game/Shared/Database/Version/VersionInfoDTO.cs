namespace Shared.Database.Version;

/// <summary>The oldest app version that may run, and where to get a newer one.</summary>
public sealed class VersionInfoDTO : MasterVO
{
    public string MinVersionIos { get; set; } = "";

    public string MinVersionAndroid { get; set; } = "";

    public string ForceUpdateLinkIos { get; set; } = "";

    public string ForceUpdateLinkAndroid { get; set; } = "";

    public int EveryTimeUpdate { get; set; }
}

public sealed class VersionInfoDAO() : MasterDAO<VersionInfoDTO>("version_info");
