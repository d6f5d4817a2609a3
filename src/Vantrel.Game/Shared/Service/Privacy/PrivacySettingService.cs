/*
 * Turns region codes and master data switches into the flags that say which privacy options to
 * show, and stores the player's answers. Init must run once the region codes are known, as the
 * IsShow flags that it sets stay false until then. The do-not-sell choice, the age and the popup
 * version live in one saved row, and each setter saves at once. Mail texts come from the
 * parameters here, not from WordService.
 */
using Shared.Native;

namespace Shared.Service;

/// <summary>Decides which privacy features the player's region calls for, and keeps the player's choices.</summary>
public sealed class PrivacySettingService : Singleton<PrivacySettingService>
{
    private const string _gdprKeyword = "gdpr";
    private const string _ccpaKeyword = "ccpa";
    private const string _coppaKeyword = "coppa";

    public bool IsShowAccountDelete { get; private set; }

    public bool IsShowDoNotSell { get; private set; }

    /// <summary>The boot asks for the player's age.</summary>
    public bool IsShowAgeVerifyOptin { get; private set; }

    /// <summary>The privacy settings offer to enter an age.</summary>
    public bool IsShowAgeVerifyOptout { get; private set; }

    public bool IsShowContactUs => Params.GetBool("privacy_setting_contact_us_btn_enable");

    public bool IsDoNotSell => Table.Value.IsDoNotSell;

    public int CurrentAge => Table.Value.Age;

    public bool IsSetAge => CurrentAge > 0;

    /// <summary>
    /// An age of 0 means none was entered. If the minimum is missing it reads as 0 and even that
    /// passes, so IsSetAge has to be asked separately.
    /// </summary>
    public bool IsVaildAge => IsValidateAge(CurrentAge);

    public int ShownPrivacyPopupVersion => Table.Value.ShownPrivacyPopupVersion;

    private static PrivacySettingParamService Params => PrivacySettingParamService.I;

    private static PlayerPrivacySettingDAO Table => DBModel.I.Player.PlayerPrivacySetting;

    public void Init(string? countryCode, string? regionCode)
    {
        // A law counts only if the place is on its region list and its own switch is on, for
        // example "gdpr_enable" holding "1".
        bool Applies(string law) =>
            RegionService.I.IsMatchRegion(law, countryCode, regionCode) && Params.GetBool(law + "_enable");

        // Either law is enough for both the account deletion and the do-not-sell option; the age
        // options hang on the third law alone.
        var hasDataRights = Applies(_gdprKeyword) || Applies(_ccpaKeyword);
        var protectsChildren = Applies(_coppaKeyword);
        IsShowAccountDelete = IsShowPopup("account_delete", hasDataRights);
        IsShowDoNotSell = IsShowPopup("do_not_sell", hasDataRights);
        IsShowAgeVerifyOptin = IsShowPopup("age_verify_optin", protectsChildren);
        IsShowAgeVerifyOptout = IsShowPopup("age_verify_optout", protectsChildren);
    }

    /// <summary>
    /// The force switch wins in every region. For "do_not_sell", "do_not_sell_popup_is_show_force"
    /// at 1 shows it anywhere, while "do_not_sell_popup_is_show" at 1 does so only where isRegion
    /// is true.
    /// </summary>
    public bool IsShowPopup(string name, bool isRegion) =>
        Params.GetBool(name + "_popup_is_show_force") || (isRegion && Params.GetBool(name + "_popup_is_show"));

    /// <summary>The outside services hear the choice only here, and have to remember it themselves.</summary>
    public void SetIsDoNotSellOrShare(bool notSell)
    {
        // The choice is saved even when the feature is switched off; only the calls to the
        // services depend on the switch. They take the opposite value, as they ask whether sharing
        // is allowed.
        Table.Value.IsDoNotSell = notSell;
        Table.SaveAll();
        if (Params.GetBool("do_not_sell_enable"))
        {
            AdService.I.SetShareMyData(!notSell);
            FirebaseService.I.SetShareMyData(!notSell);
            TenjinService.I.SetShareMyData(!notSell);
            GameAnalyticsService.I.SetShareMyData(!notSell);
        }
    }

    public bool IsPlayDisableByShareMyData() => IsDoNotSell && Params.GetBool("do_not_sell_cannot_play");

    public bool IsValidateAge(int age) => age >= Params.GetInt("age_verify_min");

    /// <summary>Stores any age above 0, and says whether it reaches the minimum.</summary>
    public bool SetAge(int age)
    {
        if (age <= 0)
        {
            return false;
        }

        // An age below the minimum is stored too, so false can mean either refused or too young.
        // With a minimum of 13, 0 leaves the old age, while 9 replaces it.
        Table.Value.Age = age;
        Table.SaveAll();
        return IsValidateAge(age);
    }

    public void SetShownPrivacyPopupVersion(int version)
    {
        Table.Value.ShownPrivacyPopupVersion = version;
        Table.SaveAll();
    }

    public string GetAccountDataDeletionRequestID() => PlayerService.I.UserId;

    public string GetIDFA() => CommonNativePlugin.GetAndroidADID();

    public void OpenContactUsMailer() =>
        OpenMailer(Params.GetString("cs_mail_address"), Params.GetString("cs_mail_subject"), Params.GetString("cs_mail_body"));

    public void OpenDeleteAllMyDataMailer() => OpenMailer(
        Params.GetString("delete_all_my_data_mail_address"),
        Params.GetString("delete_all_my_data_mail_subject"),
        Params.GetString("delete_all_my_data_mail_body"));

    /// <summary>
    /// Adds two placeholders to those that Mail knows: {bundle_id}, filled only in the subject, and
    /// {user_id}, filled only in the body.
    /// </summary>
    public void OpenMailer(string address, string subject, string body) => Mail.Open(
        address,
        subject.Replace("{bundle_id}", PlatformServices.Current.Settings.PackageId),
        Mail.FillDeviceDetails(body).Replace("{user_id}", PlayerService.I.UserId));
}
