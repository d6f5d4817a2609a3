/*
 * Follows the review prompt from the star popup to its outcome: the store's sheet, a feedback mail
 * or nothing more. ShowReviewPopup returns a task that ends when the whole flow is over, so the
 * tests check it together with the popup stack. One test reaches the prompt by clearing a level,
 * and another reopens the game to see that the answer was saved.
 */
using static Vantrel.Game.Tests.OutsideServices;

namespace Vantrel.Game.Tests;

public sealed class ReviewTests
{
    /// <summary>
    /// Four stars reach the store unless it refuses. Three stars lie above the feedback limit of 2
    /// set below but do not reach the store, so the prompt just ends.
    /// </summary>
    [Theory]
    [InlineData(4, false, true)]
    [InlineData(4, true, false)]
    [InlineData(3, false, false)]
    public void AHighRatingReachesTheStoreAfterThePopupHasGone(int stars, bool storeRefuses, bool reachesStore)
    {
        var master = MasterContent.Packaged.WithParameter("review_show_feedback_popup_star_count", 2);
        using var game = HeadlessGame.WithServices(master);
        ((LocalReview)PlatformServices.Current.Review).Refuses = storeRefuses;
        var prompt = ReviewService.I.ShowReviewPopup();
        var popup = Scenes.Find<ReviewPopup>()!;
        game.Run(0.5f);
        game.Click(popup._starBtns[stars - 1]);
        game.Run(0.3f);
        // A second star clicked while the popup is on its way out must not change the rating; the
        // log below holds one entry, with the first choice.
        game.Click(popup._starBtns[0]);
        game.Run(2f);

        Assert.True(prompt.IsCompletedSuccessfully && !PopupManager.Required.HasPopup);
        Assert.Equal(reachesStore, PlatformServices.Current.Overlays.Current is Sheet);
        Assert.Equal([$"RateApp:{stars}"], Logged(LocalGameplayAnalytics.Service));
    }

    [Fact]
    public void AClearBringsThePromptAndTheGameGoesOnAfterTheStoresFlow()
    {
        // The prompt is tied to the level being played, so clearing it brings the prompt up.
        using var play = new TestScene(TestScene.Easy(), master => master.WithParameter("show_review_stage", TestScene.Level));
        play.Game.Play(play.Scene);

        play.Click(play.Await<ReviewPopup>()._starBtns[^1]);
        ((Sheet)play.AwaitOverlay()).Confirm();
        // The clear popup's button is used after the store's sheet is confirmed, and the game must
        // then go on to the next stage.
        play.Click(play.Await<InGameClearPopupBase>()._nextBtn);
        play.AwaitNextStage();

        Assert.False(ReviewService.I.ShouldShowReview() || TestScene.Popups.HasPopup);
    }

    [Fact]
    public void ALowRatingOffersAMailAndThePromptDoesNotComeAgain()
    {
        using var game = HeadlessGame.WithServices();
        var prompt = ReviewService.I.ShowReviewPopup();
        game.Press(Scenes.Find<ReviewPopup>()?._starBtns[1]);
        game.Run(0.5f);
        // The task stays open while the feedback popup is up, and ends once the mail has been sent
        // for.
        Assert.False(prompt.IsCompleted);

        game.Press(Scenes.Find<FeedbackRequestPopup>()?._sendFeedbackBtn);
        Assert.StartsWith("mailto:", Assert.Single(Shell.OpenedLinks));
        Assert.True(prompt.IsCompletedSuccessfully && !PopupManager.Required.HasPopup);

        using var again = game.Reopen().StartServices();
        Assert.False(ReviewService.I.ShouldShowReview());
    }
}
