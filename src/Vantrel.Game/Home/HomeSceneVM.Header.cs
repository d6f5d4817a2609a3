/*
 * Fits the header to the current page and to the popup on top. The mode chooses its add buttons,
 * and visibility is set apart from it.
 */
namespace Vantrel.Home;

public sealed partial class HomeSceneVM
{
    private static void UpdateHeaderMode(PanelType type) =>
        Header.SetContentMode(type == PanelType.Home ? HeaderContentMode.Default : HeaderContentMode.WithoutAddBtn);

    /// <summary>On the main page the header makes way for popups, except those that deal in hearts and coins.</summary>
    private void OnChangeTopPopup(BasePopup? popup)
    {
        // Other pages keep the mode that OnChangePanel gave them.
        if (_prop.PanelMover.CurrentType.CurrentValue != PanelType.Home)
        {
            return;
        }

        switch (popup)
        {
            case null:
                Header.SetContentMode(HeaderContentMode.Default);
                Header.SetVisible(true, isTween: true);
                break;
            // These popups leave the header just as they find it.
            case InGameClearPopup or InGameConfirmOverPopup or HeartConfirmPopup:
                break;
            // The mode changes here but visibility does not, so a hidden header stays hidden.
            case HeartRecoveryPopup:
                Header.SetContentMode(HeaderContentMode.WithCoinAddBtn);
                break;
            case ItemReceivePopup:
                Header.SetContentMode(HeaderContentMode.WithoutAddBtn);
                Header.SetVisible(true, isTween: true);
                break;
            default:
                Header.SetVisible(false, isTween: true);
                break;
        }
    }
}
