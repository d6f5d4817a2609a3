/*
 * Opens further holder slots through a popup button, a rewarded ad or a direct call, and pulses
 * the unlock button while exactly one normal slot is free. The routes differ in effect:
 * AddContainer lifts the lock of the first locked slot and sends it to standby, while
 * UnlockRewardHolder also turns the slot into a normal one. Both match slot and model by index and
 * then recount. The recount updates the remaining count, which starts or stops the pulse.
 */
namespace Vantrel.InGame;

// The ways to one more slot.
public sealed partial class ContainerHolderManager
{
    private const float UNLOCK_BTN_SCALE_MULTIPLIER = 1.1f;
    private const float UNLOCK_BTN_SCALE_DURATION = 0.35f;

    private Tween? _unlockBtnScaleTween;

    public Button? _unlockBtn { get; init; }

    /// <summary>Turns the first reward slot into a normal one. False when none is left.</summary>
    public bool UnlockOneRewardHolder()
    {
        var holder = _containerHolders.Find(holder => holder.CurrentHolderType == ContainerHolderType.Reward);
        if (holder is not null)
        {
            UnlockRewardHolder(holder);
        }

        return holder is not null;
    }

    /// <summary>Offers a slot without an ad.</summary>
    public void UnlockContainerHolder()
    {
        if (GlobalUI.I?.Popup.Create<AddContainerPopup>() is not { } popup)
        {
            return;
        }

        popup.Init(isShowCloseBtn: true);
        popup.Show();
        popup.OnClickAddContainerBtn
            .Subscribe(_ =>
            {
                AddContainer();
                popup.Hide();
            })
            .AddTo(popup);
    }

    /// <summary>Unlocks the first locked slot and puts it on standby.</summary>
    public void AddContainer()
    {
        // The model returns -1 when nothing is locked; ElementAtOrDefault then gives null and the
        // call does nothing.
        if (_containerHolders.ElementAtOrDefault(_prop.UnlockContainerHolder()) is { } holder)
        {
            SendToStandby(holder, isLocked: false);
            RecalculateHolderCount();
        }
    }

    private void ShowRewardUnlockPopup(ContainerHolderVM holder)
    {
        if (GlobalUI.I?.Popup.Create<AddContainerHolderPopup>() is not { } popup)
        {
            return;
        }

        popup.Init(isShowCloseBtn: true);
        popup.Show();
        popup.OnClickRewardBtn
            .Subscribe(_ => AdService.I.ShowRewardVideoAd(
                RewardVideoAdType.UnlockContainerHolder, OnRewarded, onWillShow: InGameAnalyticsModel.SendAddSlotRewardAdEvent))
            .AddTo(popup);

        // The popup is hidden here and not on the click, so an ad that brings no reward leaves the
        // offer open.
        void OnRewarded()
        {
            UnlockRewardHolder(holder);
            popup.Hide();
        }
    }

    private void UnlockRewardHolder(ContainerHolderVM holder)
    {
        _prop.UnlockRewardHolder(_containerHolders.IndexOf(holder));
        // A change of type alone raises no event that recounts, so a slot that was already
        // unlocked depends on this call.
        RecalculateHolderCount();
    }

    private void UpdateUnlockButtonScaleState(int remaining)
    {
        if (remaining == 1 && _unlockBtn is { Interactable: true, Node.ActiveInHierarchy: true })
        {
            PlayUnlockButtonScaleLoop(_unlockBtn);
        }
        else
        {
            StopUnlockButtonScaleLoop();
        }
    }

    private void PlayUnlockButtonScaleLoop(Button button)
    {
        if (_unlockBtnScaleTween is { IsActive: true })
        {
            return;
        }

        _unlockBtnScaleTween = button.Node
            .TweenScale(UNLOCK_BTN_SCALE_MULTIPLIER, UNLOCK_BTN_SCALE_DURATION)
            .From(Vector3.One)
            .WithEase(Ease.InOutQuad)
            .WithLoops(Tween.Forever, LoopMode.Yoyo);
    }

    private void StopUnlockButtonScaleLoop()
    {
        _unlockBtnScaleTween?.Kill();
        // The kill can come in mid-pulse, with the scale anywhere between 1 and 1.1, so it is put
        // back by hand.
        _unlockBtn?.Node.LocalScale = Vector3.One;
    }
}
