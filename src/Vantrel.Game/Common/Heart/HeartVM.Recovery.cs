/*
 * Runs the refill popup on behalf of the header's hearts. The popup on show is tracked in
 * _recoveryPopup, and the handlers of count and time push their changes into it while that field
 * is set. Its buttons lead to the coin path or the ad path, which change the hearts through the
 * model and then hide the popup.
 */
namespace Vantrel.Common;

public sealed partial class HeartVM
{
    private HeartRecoveryPopup? _recoveryPopup;

    /// <summary>Opens the refill popup, or returns the one that is open.</summary>
    /// <param name="onShop">Runs when the player wants a refill and is short of coins.</param>
    /// <param name="isCloseAtShop">Whether the popup then closes.</param>
    public HeartRecoveryPopup ShowHeartRecoveryPopup(Action? onShop, bool isCloseAtShop)
    {
        if (_recoveryPopup is not null)
        {
            // The arguments of this call are dropped, and the onShop of the first call stays in
            // force.
            return _recoveryPopup;
        }

        var popup = PopupManager.Required.Create<HeartRecoveryPopup>();
        popup.Init(
            _prop.Count.CurrentValue, _prop.RecoveryCoin, _prop.MaxHeartCount, _prop.HasRecoveryCoin(), _prop.IsUnlockShop);
        popup.OnRecoveryByCoin.PlaySEAndVibrate(isPlayVibrate: false)
            .Subscribe(_ => RecoveryOrShowShop(onShop, isCloseAtShop))
            .AddTo(popup);
        popup.OnRecoveryByAd.SubscribeAsBtn(_ => RecoveryByAd()).AddTo(popup);
        popup.OnClose.Subscribe(_ => HideHeartRecoveryPopup()).AddTo(popup);

        // A popup that is swept away is never closed.
        popup.OnHide.Where(_ => _recoveryPopup == popup).Subscribe(_ => _recoveryPopup = null).AddTo(popup);
        // The OnHide filter compares against this field, so a late hide of an older popup leaves a
        // newer one tracked.
        _recoveryPopup = popup;
        // Must follow the assignment, because SetRemainTime reaches the popup through the field.
        // Without it the time would stay blank until the next tick.
        SetRemainTime(_prop.RemainSeconds.CurrentValue);
        return popup;
    }

    public void HideHeartRecoveryPopup()
    {
        _recoveryPopup?.Hide();
        _recoveryPopup = null;
    }

    public void UpdateHeartRecoveryPopup() =>
        _recoveryPopup?.SetPopupDetails(_prop.Count.CurrentValue, _prop.HasRecoveryCoin(), _prop.IsUnlockShop);

    private void RecoveryOrShowShop(Action? onShop, bool isCloseAtShop)
    {
        // Asked again at the click, since the coins may have changed after the popup was drawn.
        if (_prop.HasRecoveryCoin())
        {
            _prop.AddHeartByCoin();
            HideHeartRecoveryPopup();
            return;
        }

        onShop?.Invoke();
        if (isCloseAtShop)
        {
            HideHeartRecoveryPopup();
        }
    }

    private void RecoveryByAd() => AdService.I.ShowRewardVideoAd(RewardVideoAdType.HeartAdd, () =>
    {
        _prop.AddHeartByAd();
        HideHeartRecoveryPopup();
    });
}
