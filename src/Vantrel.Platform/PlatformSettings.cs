namespace Vantrel.Platform;

/// <summary>What the game tells its outside services.</summary>
public sealed record PlatformSettings
{
    public string PackageId { get; init; } = "vantrel";

    /// <summary>The address of the region lookup; empty takes the region from the system's locale.</summary>
    public string RegionHost { get; init; } = "";

    /// <summary>The values that a fetch of remote configuration answers with.</summary>
    public IReadOnlyDictionary<string, string> RemoteConfig { get; init; } = new Dictionary<string, string>();

    /// <summary>Without one, ad cards and sheets work but show nothing.</summary>
    public IOverlayPresenter? Presenter { get; init; }
}
