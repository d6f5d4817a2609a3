namespace Shared.Config;

/// <summary>Words and addresses that do not come from the master data.</summary>
public static class GlobalWord
{
    /// <summary>The open end of a date term.</summary>
    public const string None = "none";

    /// <summary>The previous master environment of a player who never changed environment.</summary>
    public const string FirstBoot = "first_boot";

    public const string FailDownloadMasterdataTitle = "Error";
    public const string FailDownloadMasterdataWord = "Network is unstable...";
    public const string ForceUpdateTitle = "Notice";
    public const string ForceUpdateDesc = "Please update to the latest version from the store";
    public const string ConfirmationOfTermsPopupDescription = "You can start playing if you agree to the following items.";

    public static string TENJIN_API_KEY => GameSettings.Current.AttributionKey;

    /// <summary>The terms page; empty while no policy host is configured.</summary>
    public static string TermsURL => PolicyPage("/zlt/terms.html");

    /// <summary>The privacy page; empty while no policy host is configured.</summary>
    public static string PrivacyPolicyURL => PolicyPage("/zlt/privacy.html");

    private static string PolicyPage(string path)
    {
        string host = GameSettings.Current.PolicyHost;
        return host.Length == 0 ? "" : host + path;
    }
}
