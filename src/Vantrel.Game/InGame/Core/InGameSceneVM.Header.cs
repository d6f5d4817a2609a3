/*
 * Matches the global header to the popup that is now on top, and hides it when none is left.
 */
namespace Vantrel.InGame;

// During a stage the header shows only over the popups that are about coins or hearts.
public sealed partial class InGameSceneVM
{
    private static void OnChangeTopPopup(BasePopup? popup)
    {
        switch (popup)
        {
            case InGameBoosterBuyPopup:
                ShowHeader(HeaderContentMode.WithCoinAddBtn);
                break;
            case InGameClearPopupBase or ItemReceivePopup { HasCoinReward: true } or HeartConfirmPopup or ShopPopup:
                ShowHeader(HeaderContentMode.WithoutAddBtn);
                break;
            // The order of the cases matters: an ItemReceivePopup with coins is caught above, so
            // just those without coins land here. A popup of a type not listed leaves the header
            // as it was.
            case null or InGameConfirmOverPopup or ItemReceivePopup or BoosterTutorialClaimPopup or InGameGimmickPopup:
                GlobalUI.Required.Header.SetVisible(false, isTween: true);
                break;
        }
    }

    private static void ShowHeader(HeaderContentMode mode)
    {
        var header = GlobalUI.Required.Header;
        header.SetVisible(true, isTween: true);
        header.SetContentMode(mode);
    }
}
