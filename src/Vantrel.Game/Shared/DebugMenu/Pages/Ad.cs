/*
 * Offers rows that try the ad service and open the platform's ad debugger. The full-screen and
 * reward rows share the service looked up when the page opens, while the banner switch looks it up
 * at each flip.
 */
namespace DebugMenu;

/// <summary>Shows each format of ad.</summary>
public sealed class Ad : Menu
{
    public override void Show()
    {
        var ads = AdService.I;
        var items = CreateList();
        items.AddItem("ヘッダーバナーの表示・非表示", callback: null, isOn: true);
        // ToggleItem skips the first value, so building this row shows no banner.
        items.AddItem("フッターバナーを表示・非表示", SetFooterBanner, isOn: true);
        items.AddItem("インステ広告を表示する", () => ads.ShowFullScreenAd(callback: null));
        items.AddItem("動画リワード広告を表示する", () => ads.ShowRewardVideoAd(RewardVideoAdType.DebugMenu, onSuccess: null));
        items.AddItem("MediationDebuggerの表示", PlatformServices.Current.Ads.ShowDebugger);
    }

    protected override void OnCreate() => Title = "広告";

    private static void SetFooterBanner(bool isOn)
    {
        if (isOn)
        {
            AdService.I.ShowRectangleBanner();
        }
        else
        {
            AdService.I.HideBannerBottom();
        }
    }
}
