/*
 * Takes one rating and closes the popup by one of three ways. Init stores the callback, the
 * thresholds and the default stars; SetEvent ties each star to OnClickStar, which shows the rating
 * for a moment and then branches on it. The feedback branch keeps this popup alive but invisible
 * until the second popup has gone.
 */
namespace Shared.UI;

/// <summary>Asks for a rating in stars. A high one leads to the store's review flow, a low one to the feedback popup.</summary>
public sealed class ReviewPopup : BasePopup
{
    private bool _hasRated;
    private int _showNativeReviewPopupStarCount = 4;
    private int _showFeedbackRequestPopupStarCount = 3;
    private Func<Task> _showNativeReviewPopup = () => Task.CompletedTask;
    private IDisposable? _showAlwaysOnTopEvent;

    public required Label _title { get; init; }

    public required Label _desc { get; init; }

    public required Label _laterBtnText { get; init; }

    public required IReadOnlyList<Image> _stars { get; init; }

    public required IReadOnlyList<Button> _starBtns { get; init; }

    public required Sprite _activeStar { get; init; }

    public required Sprite _inactiveStar { get; init; }

    public required CanvasGroup _canvasGroup { get; init; }

    public float _starRateCloseDelay { get; init; } = 0.5f;

    public void Init(Func<Task> showNativeReviewPopup)
    {
        _showNativeReviewPopup = showNativeReviewPopup;
        _title.Text = WordService.I.GetWord("review_popup_title");
        _desc.Text = WordService.I.GetWord("review_popup_desc");
        _laterBtnText.Text = WordService.I.GetWord("review_popup_btn");
        _showNativeReviewPopupStarCount = ParameterService.I.GetInt("review_show_native_review_popup_star_count");
        _showFeedbackRequestPopupStarCount = ParameterService.I.GetInt("review_show_feedback_popup_star_count");
        SetStar(ParameterService.I.GetInt("review_default_star_count"));
        Init();
    }

    public void SetStar(int count)
    {
        foreach (var (index, star) in _stars.Index())
        {
            // With a count of 3, indexes 0 to 2 are lit; a count of 0 lights none.
            star.Sprite = index < count ? _activeStar : _inactiveStar;
        }
    }

    public void SetFrontDrawPriority() => Node.MoveToLastSibling();

    protected override void SetEvent()
    {
        foreach (var (index, button) in _starBtns.Index())
        {
            // The index starts at 0 and ratings at 1; each lambda captures its own index.
            button.OnClick.Subscribe(_ => StartRoutine(token => OnClickStar(index + 1, token))).AddTo(this);
        }

        _closeBtn?.OnClick.Where(_ => !IsPlaying && !_hasRated).Subscribe(_ =>
        {
            OnClose.OnNext(Unit.Default);
            Hide();
        }).AddTo(this);

        // Whenever another node becomes the parent's last child, this one moves to the end again
        // and so stays on top.
        _showAlwaysOnTopEvent = Observable.EveryValueChanged(Node, static node => node.Parent?.Children.LastOrDefault())
            .Subscribe(_ => SetFrontDrawPriority())
            .AddTo(this);
    }

    private async Task OnClickStar(int starCount, CancellationToken token)
    {
        if (_hasRated)
        {
            return;
        }

        // Set before the wait, so that neither a second star nor the close button acts during the
        // delay.
        _hasRated = true;
        SetStar(starCount);
        AnalyticsService.I.SendEvent(AnalyticsEventNameUtil.Misc.RateApp(starCount));
        await Wait.Seconds(_starRateCloseDelay, token);

        // With thresholds of 4 and 3, ratings of 4 and 5 go to the store and the rest to feedback;
        // with 5 and 3, a rating of 4 only closes the popup. If the ranges overlap, this test
        // wins.
        if (starCount >= _showNativeReviewPopupStarCount)
        {
            Hide();
            await ShowNativePopup();
        }
        else if (starCount <= _showFeedbackRequestPopupStarCount)
        {
            await ShowFeedbackRequestPopup();
        }
        else
        {
            Hide();
        }
    }

    /// <summary>Takes no token: the store's flow has to outlive this popup.</summary>
    private Task ShowNativePopup() => _showNativeReviewPopup();

    /// <summary>This popup stays on the stack, unseen, so that whoever waits for it also waits for the feedback.</summary>
    private async Task ShowFeedbackRequestPopup()
    {
        // Left running, this subscription would lift the unseen popup back over the feedback popup
        // if both share a parent.
        _showAlwaysOnTopEvent?.Dispose();
        _canvasGroup.Alpha = 0f;
        _canvasGroup.Interactable = false;
        _canvasGroup.BlocksRaycasts = false;

        var feedback = PopupManager.Required.Create<FeedbackRequestPopup>();
        feedback.Init();
        feedback.Show();
        await feedback.WaitUntilHide();
        // Hide is not called on this path, so the hide is announced and the node destroyed by
        // hand.
        _onHide.OnNext(Unit.Default);
        Node.Destroy();
    }
}
