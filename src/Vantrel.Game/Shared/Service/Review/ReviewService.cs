/*
 * Shows a review prompt when the remote switch and the player's saved flag both allow it.
 * ShowReviewPopup clears the flag and then opens either the game's own popup or the platform's
 * review flow. The popup gets the platform flow as its callback, so both ways can lead to
 * ShowAndroidReview.
 */
namespace Shared.Service;

/// <summary>Asks for a review at most once per version of the game.</summary>
public sealed class ReviewService : Singleton<ReviewService>
{
    public bool _canReview => ParameterService.I.GetBool("can_review_Android");

    public bool _canReviewAfterUpdate => ParameterService.I.GetBool("after_update_can_review_Android");

    public bool _useCustomReviewPopup => ParameterService.I.GetBool("use_custom_review_popup");

    private static PlayerInfoDAO Table => DBModel.I.Player.PlayerInfo;

    public bool ShouldShowReview() => _canReview && Table.Value.EnableReview;

    public void SetEnabledReview(bool enable)
    {
        Table.Value.EnableReview = enable;
        Table.SaveAll();
    }

    public void SetEnabledFirstReview(bool enable) => SetEnabledReview(enable);

    /// <summary>Shows the prompt if it is due, and ends when it has gone.</summary>
    public async Task ShowReviewPopup()
    {
        if (ShouldShowReview())
        {
            // Cleared and saved before the prompt opens, so a prompt that fails or is dismissed
            // does not come back until SetEnabledReview(true) is called.
            SetEnabledReview(false);
            await (_useCustomReviewPopup ? ShowCustomReviewPopup() : ShowNativeReviewPopup());
        }
    }

    public Task ShowCustomReviewPopup()
    {
        var popup = PopupManager.Required.Create<ReviewPopup>();
        popup.Init(ShowNativeReviewPopup);
        popup.Show();
        return popup.WaitUntilHide();
    }

    public Task ShowNativeReviewPopup() => ShowAndroidReview();

    public async Task ShowAndroidReview()
    {
        var review = PlatformServices.Current.Review;
        // The review is launched only after a successful request; otherwise the method ends
        // quietly.
        if (await review.RequestAsync())
        {
            await review.LaunchAsync();
        }
    }
}
