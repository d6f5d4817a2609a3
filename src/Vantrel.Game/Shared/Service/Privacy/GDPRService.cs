/*
 * Opens support mails in the player's mail app and tells whether the device's time zone is on a
 * fixed list. Each mail takes its address, subject and body from WordService, and OpenMailer has
 * Mail fill in the device details before it builds the link. The time zone answer needs neither a
 * region lookup nor an Init call.
 */
using Shared.Native;

namespace Shared.Service;

/// <summary>The mails whose texts are words, and what can be said about European privacy law without a lookup.</summary>
public sealed class GDPRService : Singleton<GDPRService>
{
    private static readonly string[] _gdprTimeZoneNames =
    [
        "Europe/Vienna", "Europe/Brussels", "Europe/Sofia", "Europe/Zagreb", "Asia/Nicosia", "Asia/Famagusta",
        "Europe/Prague", "Europe/Copenhagen", "Europe/Tallinn", "Europe/Helsinki", "Europe/Paris", "Europe/Berlin",
        "Europe/Athens", "Europe/Budapest", "Europe/Dublin", "Europe/Rome", "Europe/Riga", "Europe/Vilnius",
        "Europe/Luxembourg", "Europe/Malta", "Europe/Amsterdam", "Europe/Warsaw", "Europe/Lisbon", "Atlantic/Azores",
        "Atlantic/Madeira", "Europe/Bucharest", "Europe/Bratislava", "Europe/Ljubljana", "Europe/Madrid", "Africa/Ceuta",
        "Atlantic/Canary", "Europe/Stockholm", "Atlantic/Reykjavik", "Europe/Vaduz", "Europe/Oslo", "Europe/London",
        "Europe/Zurich",
    ];

    /// <summary>
    /// Worked out once, when the instance is created, so a time zone changed during the session
    /// does not change the answer. The match is by exact, case-sensitive name.
    /// </summary>
    private readonly bool _isGDPRTimeZone = _gdprTimeZoneNames.Contains(CommonNativePlugin.GetTimeZoneNeme());

    public bool IsGDPRTimeZone => _isGDPRTimeZone;

    private static WordService Words => WordService.I;

    public IReadOnlyList<GdprPartnerLinkDTO> GetGDPRPartnerLinks() => DBModel.I.Game.GdprPartnerLink.Values;

    public string GetIDFA() => CommonNativePlugin.GetAndroidADID();

    public void OpenFeedbackMailer() =>
        OpenMailer(Words.GetWord("fb_mail_adress"), Words.GetWord("fb_mail_subject"), Words.GetWord("fb_mail_body"));

    public void OpenContactUsMailer() =>
        OpenMailer(Words.GetWord("cs_mail_adress"), Words.GetWord("cs_mail_subject"), Words.GetWord("cs_mail_body"));

    public void OpenDeleteAllMyDataMailer() => OpenMailer(
        Words.GetWord("delete_all_my_data_mail_adress"),
        Words.GetWord("delete_all_my_data_mail_subject"),
        Words.GetWord("delete_all_my_data_mail_body"));

    /// <summary>
    /// Only the body has its placeholders filled. Address and subject go on as they are, and
    /// Mail.Open escapes them for the link.
    /// </summary>
    public void OpenMailer(string address, string subject, string body) =>
        Mail.Open(address, subject, Mail.FillDeviceDetails(body));
}
