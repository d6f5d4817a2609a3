/*
 * Runs the clear popup from the player's choice to the last reward. ShowClearPopup creates the
 * popup, waits in AskForClearChoice for a plain or a bonus answer, then pays out in order: coins,
 * special rewards, and the further rewards offered for an ad. The popup is kept in
 * _activeClearPopup, so that a caller that asked to keep it open can close it later through
 * HideClearPopup.
 */
namespace Vantrel.InGame;

// The clear popup and the rewards that it hands out.
public sealed partial class InGameUIVM
{
    private InGameClearPopupBase? _activeClearPopup;

    /// <param name="onReciveClearReward">Grants the coins, with or without the bonus, and returns how many.</param>
    /// <param name="keepOpen">Leaves the popup up until <see cref="HideClearPopup"/>.</param>
    public async Task ShowClearPopup(
        InGameClearData data,
        Func<bool, int> onReciveClearReward,
        Action<ItemData[]> onReciveSpReward,
        bool shouldShowReview,
        bool keepOpen)
    {
        if (CreateClearPopup() is not { } popup)
        {
            return;
        }

        _activeClearPopup = popup;
        popup.Init(data);
        // Null means that the popup was destroyed before an answer came, so no reward is granted.
        if (await AskForClearChoice(popup, shouldShowReview) is not { } isBonus)
        {
            return;
        }

        popup.SetInput(false);
        await FlyCoinsIntoHeader(onReciveClearReward(isBonus));
        await ShowClearReward(popup, data, onReciveSpReward);
        if (!keepOpen)
        {
            HideClearPopup();
        }
    }

    public void HideClearPopup()
    {
        _activeClearPopup?.Hide();
        _activeClearPopup = null;
    }

    /// <summary>Covers the screen for the next stage.</summary>
    public Task ShowNextStagePopup(InGameClearData data) => GlobalUI.Required.Interlude.Show(force: false);

    private static InGameClearPopupBase? CreateClearPopup() => InGameClearPopupBase.IsNewClearPopupEnabled()
        ? Popups.TryCreate<InGameClearPopup>()
        : Popups.TryCreate<InGameClearPopupOld>();

    private static async Task FlyCoinsIntoHeader(int coins)
    {
        if (coins > 0)
        {
            // Held until the coins have finished flying; leaving the block disposes it, even if
            // the animation throws.
            using var heldBack = GlobalUI.Required.Header.RegisterItemAddEffects([(ItemType.Coin, coins)]);
            await GlobalUI.Required.ItemAddEffect.Play();
        }
    }

    private static async Task ShowClearReward(InGameClearPopupBase popup, InGameClearData data, Action<ItemData[]> onReciveReward)
    {
        if (data.HasClearRewards)
        {
            await popup.PlaySpecialReward();
            onReciveReward(data.ClearRewards);
        }

        if (data.HasAnotherClearRewards)
        {
            await popup.PlayAnotherClearReward(
                () => AdService.I.ShowRewardVideoAd(RewardVideoAdType.InGameAnotherClearRewardBonus, OpenAnotherReward));
        }

        // Handed to the ad service as a callback, so these rewards are granted only if the service
        // calls it.
        void OpenAnotherReward()
        {
            popup.PlayAnotherClearRewardReceive();
            onReciveReward(data.AnotherClearRewards);
        }
    }

    /// <summary>Shows the popup, and answers whether the player earned the bonus; null if it went unanswered.</summary>
    private async Task<bool?> AskForClearChoice(InGameClearPopupBase popup, bool shouldShowReview)
    {
        bool? isBonus = null;
        // The plain button answers only while nothing is decided, so it cannot turn an earned
        // bonus back into false.
        OnPress(popup, popup.OnNextBtn, () => isBonus ??= false);
        OnPress(popup, popup.OnNextWithAdBtn, () => AdService.I.ShowRewardVideoAd(
            RewardVideoAdType.InGameClearRewardBonus,
            onSuccess: () => isBonus = true,
            onWillShow: InGameAnalyticsModel.SendBonusCoinRewardAdEvent));

        var token = DestroyToken;
        await Wait.NextFrame(token);
        popup.Show();
        // Destruction ends this wait and the one below; without that, a popup swept away
        // unanswered would keep the method waiting until the token is cancelled.
        await Wait.Until(() => popup.IsDestroyed || !popup.ShouldWaitToShowReview || popup.IsReadyToShowReview, token);
        if (shouldShowReview && !popup.IsDestroyed)
        {
            await ReviewService.I.ShowReviewPopup();
        }

        await Wait.Until(() => popup.IsDestroyed || isBonus is not null, token);
        return isBonus;
    }
}
