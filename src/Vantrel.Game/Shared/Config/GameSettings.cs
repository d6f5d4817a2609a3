using System.Text.RegularExpressions;

namespace Shared.Config;

/// <summary>
/// What a publisher or player sets in settings.json. With every default the game runs with no network and no account.
/// </summary>
public sealed partial record GameSettings
{
    /// <summary>The settings of the running host.</summary>
    public static GameSettings Current => Host.Current.Get<GameSettings>();

    /// <summary>The address of the server that holds the output of <c>pack</c>; empty plays the packaged content.</summary>
    public string ContentServer { get; init => field = AsAddress(value); } = "";

    /// <summary>The address of the region lookup; empty takes the region from the system's locale.</summary>
    public string RegionHost { get; init => field = AsAddress(value); } = "";

    /// <summary>The address of the site with the terms and privacy pages; empty shows a notice in the game instead.</summary>
    public string PolicyHost { get; init => field = AsAddress(value); } = "";

    /// <summary>The value that master files are scrambled with. The game and <c>pack</c> must agree on it.</summary>
    public byte ScrambleByte { get; init; } = 0x5A;

    public string AdSdkKey { get; init; } = "local";

    public string BannerAdUnitId { get; init; } = "local-banner";

    public string InterstitialAdUnitId { get; init; } = "local-interstitial";

    public string RewardedAdUnitId { get; init; } = "local-rewarded";

    public string AttributionKey { get; init; } = "local";

    /// <summary>The values that a remote configuration fetch answers with.</summary>
    public IReadOnlyDictionary<string, string> RemoteConfig { get; init; } = new Dictionary<string, string>();

    public bool DebugMenu { get; init; }

    public bool HasContentServer => ContentServer.Length > 0;

    /// <summary>Gives a bare host name its scheme and drops the trailing slash, so that paths can be appended.</summary>
    private static string AsAddress(string text)
    {
        string address = text.Trim().TrimEnd('/');
        return address.Length == 0 || Scheme().IsMatch(address) ? address : "https://" + address;
    }

    /// <summary>A scheme and its colon; a colon before nothing but digits is a bare host's port.</summary>
    [GeneratedRegex(@"^[A-Za-z][A-Za-z0-9+.\-]*:(?![0-9]+(/|$))")]
    private static partial Regex Scheme();
}
