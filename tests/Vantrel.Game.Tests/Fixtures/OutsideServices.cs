namespace Vantrel.Game.Tests;

/// <summary>Sets up, and looks at, what lies beyond the game's own services.</summary>
internal static class OutsideServices
{
    public static LocalAdNetwork Network => (LocalAdNetwork)PlatformServices.Current.Ads;

    public static RecordingShell Shell => (RecordingShell)Host.Current.Get<Machine>().Shell;

    /// <summary>One service's events, each as its name and its parameters: "level_start value=3".</summary>
    public static List<string> Logged(string service) =>
    [
        .. PlatformServices.Current.Log.Read()
            .Where(entry => entry.Service == service)
            .Select(entry => string.Join(' ', entry.Parameters.Select(pair => $"{pair.Key}={pair.Value}").Prepend(entry.Name))),
    ];

    public static HeadlessGame WithAds(this HeadlessGame game)
    {
        AdService.I.InitSdk();
        game.RunUntil(AdService.I.IsRewardReady);
        return game;
    }

    /// <summary>Sets the privacy parameter's first value, in its own row where it has one: the game refuses a keyword twice.</summary>
    public static MasterContent WithPrivacy(this MasterContent master, string keyword, string value)
    {
        var rows = master.Rows<PrivacySettingParamDTO>();
        if (rows.Find(row => row.Keyword == keyword) is { } row)
        {
            row.Param01 = value;
            return master.WithRows(rows);
        }

        rows.Insert(0, new() { Keyword = keyword, Param01 = value });
        rows.ForEach(row => row.Id = 0);
        return master.WithRows(rows);
    }
}
