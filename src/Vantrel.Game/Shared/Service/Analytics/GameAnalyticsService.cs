/*
 * Passes gameplay events to the analytics SDK, after turning prices into whole minor units and
 * numbers into culture-free text. The master environment and the previous one are first checked
 * and kept in two fields, which InitSDK hands over as dimensions 1 and 2. Both setters must
 * therefore be called before InitSDK, because later changes reach only the fields. The send
 * methods hold no state of their own.
 */
using System.Globalization;

namespace Shared.Service;

/// <summary>Turns progress, ads and sales into gameplay-analytics events, tagged with the master environment.</summary>
public sealed class GameAnalyticsService : Singleton<GameAnalyticsService>
{
    private const string _adSdkName = "applovin";

    // A dimension can take twenty values: "first_boot" and the environments below this one.
    private const MasterEnvType FirstUnreportedEnv = MasterEnvType.testR;

    private string _customDimension01Value = "";
    private string _customDimension02Value = "";

    private static IGameplayAnalytics Sdk => PlatformServices.Current.GameplayAnalytics;

    /// <summary>
    /// Accepts "first_boot" or an environment that stands before testR in the enum. The comparison
    /// goes by enum value, so reordering MasterEnvType or inserting a member changes which names
    /// pass.
    /// </summary>
    public static bool ValidateMasterEnv(string masterEnv) =>
        masterEnv == GlobalWord.FirstBoot || (EnumExt.TryParse(masterEnv, out MasterEnvType env) && env < FirstUnreportedEnv);

    /// <summary>A price in its currency's smallest unit, such as cents. One past what the amount holds stops at its limit.</summary>
    public static int ConvertToMinorUnits(decimal localizedPrice, string? isoCurrencyCode) =>
        ToMinorUnits(localizedPrice, isoCurrencyCode).Amount;

    /// <summary>
    /// Also tells whether the price was cut to the limit, which the public method drops and
    /// SendBusinessEvent logs.
    /// </summary>
    private static (int Amount, bool IsClamped) ToMinorUnits(decimal price, string? isoCurrencyCode)
    {
        // The factor is the number of minor units in one unit: 1.99 USD gives 199, 500 JPY stays
        // 500 and 1.234 KWD gives 1234. Case doesn't matter, and a null or unlisted code is
        // treated as having 100.
        decimal factor = isoCurrencyCode?.ToUpperInvariant() switch
        {
            "BIF" or "CLF" or "DJF" or "GNF" or "ISK" or "JPY" or "KMF" or "KRW" => 1,
            "PYG" or "RWF" or "UGX" or "VND" or "VUV" or "XAF" or "XOF" or "XPF" => 1,
            "BHD" or "IQD" or "JOD" or "KWD" or "LYD" or "OMR" or "TND" => 1000,
            "MGA" or "MRU" => 5,
            _ => 100,
        };

        // Clamped before the product, which can outgrow even a decimal. The limits divide exactly.
        var clamped = Math.Clamp(price, int.MinValue / factor, int.MaxValue / factor);
        // The cast cuts off a leftover fraction instead of rounding, so 0.999 USD becomes 99. A
        // price of 3,000,000,000 JPY stops at 2,147,483,647 and is marked as clamped.
        return ((int)(clamped * factor), clamped != price);
    }

    /// <summary>
    /// The user id is set before Start, and the dimensions after it. They are read once, here, and
    /// stay empty text if no valid environment was set earlier.
    /// </summary>
    public void InitSDK(string userId)
    {
        Sdk.SetUserId(userId);
        Sdk.Start();
        Sdk.FollowImpressions(PlatformServices.Current.Ads);
        Sdk.SetDimension(1, _customDimension01Value);
        Sdk.SetDimension(2, _customDimension02Value);
    }

    /// <summary>
    /// A name that fails the check is ignored, and the value set before stays in place.
    /// </summary>
    public void SetMasterEnvCustomDimension(string masterEnv)
    {
        if (ValidateMasterEnv(masterEnv))
        {
            _customDimension01Value = masterEnv;
        }
    }

    public void SetPrevMasterEnvDimension(string masterEnv)
    {
        if (ValidateMasterEnv(masterEnv))
        {
            _customDimension02Value = masterEnv;
        }
    }

    public void SetShareMyData(bool enable)
    {
        Sdk.SetAdvertisingIdTracking(enable);
        Sdk.SetEventSubmission(enable);
    }

    public void SendProgressionEvent(ProgressionStatus status, int stageLevel) =>
        Sdk.SendProgressionEvent(status, stageLevel.ToString(CultureInfo.InvariantCulture));

    public void SendInterstitialAdEvent(InterAdType place) =>
        Sdk.SendAdShown(ShownAdType.Interstitial, _adSdkName, place.ToString());

    public void SendRewardedVideoAdEvent(RewardVideoAdType place) =>
        Sdk.SendAdShown(ShownAdType.RewardedVideo, _adSdkName, place.ToString());

    public void SendBusinessEvent(string isoCurrencyCode, decimal localizedPrice, string itemType, string itemId, string cartType)
    {
        var (amount, isClamped) = ToMinorUnits(localizedPrice, isoCurrencyCode);
        // The event still goes out, with the amount at its limit. The log entry keeps the real
        // price, which the event no longer shows.
        if (isClamped)
        {
            PlatformServices.Current.CrashReporter.Log(string.Create(
                CultureInfo.InvariantCulture,
                $"A price of {localizedPrice} {isoCurrencyCode} is past what a business event's amount holds; {amount} was sent."));
        }

        Sdk.SendBusinessEvent(isoCurrencyCode, amount, itemType, itemId, cartType);
    }

    public void SendDesignEvent(string name) => Sdk.SendDesignEvent(name);

    public void SendDesignEvent(string name, float value) => Sdk.SendDesignEvent(name, value);

    /// <summary>
    /// The invariant culture keeps a decimal point in the event name, where some devices would
    /// write a comma and split one event into two. Too few arguments for the format throw a
    /// FormatException.
    /// </summary>
    public void SendDesignEvent(string format, object[] args) =>
        Sdk.SendDesignEvent(string.Format(CultureInfo.InvariantCulture, format, args));

    public void SendResourceEvent(ResourceFlow flowType, string currency, float amount, string itemType, string itemId) =>
        Sdk.SendResourceEvent(flowType, currency, amount, itemType, itemId);
}
