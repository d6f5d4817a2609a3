/*
 * Drives the stages of the clear popup. Init chooses between the staged and the plain show and
 * poses the body to match; Show then starts PlayIntro or goes straight to PlayDefaultShow. The
 * intro ends in PlayBodyShow, which scales the body in and joins the plain path. Init must come
 * before Show, as it sets the choice and raises the input block, which the base class lifts when
 * its show animation ends.
 */
namespace Vantrel.InGame;

/// <summary>The staged clear popup: an intro that can be skipped, then the body, then its title letter by letter.</summary>
public sealed partial class InGameClearPopup : CoinClearPopup
{
    private Tween? _bodyShowTween;
    /// <summary>
    /// Read once in Init, so that Show follows the choice for which the body was posed.
    /// </summary>
    private bool _isNewClearPopupEnabled;
    private bool _isReadyToShowReview;

    /// <summary>The coins that the ad would give.</summary>
    public Label? _rewardCoinText { get; init; }

    public CanvasGroup? _body { get; init; }

    public Vector3 _bodyShowScaleFrom { get; init; }

    public Vector3 _bodyShowScaleTo { get; init; } = Vector3.One;

    public float _bodyShowScaleDuration { get; init; } = 0.3f;

    public Ease _bodyShowScaleEase { get; init; } = Ease.OutBack;

    public override bool ShouldWaitToShowReview => true;

    public override bool IsReadyToShowReview => _isReadyToShowReview;

    public override void Init(InGameClearData data)
    {
        base.Init(data);
        // Rounded down: 25 coins at a rate of 1.5 show 37.
        _rewardCoinText?.Text = $"{Maths.FloorToInt(data.ClearRewardCoinBonusRate * data.ClearRewardCoin)}";
        ResetLetters();
        _isReadyToShowReview = false;
        _isNewClearPopupEnabled = IsNewClearPopupEnabled();
        _skipIntroBtn?.Node.SetActive(_isNewClearPopupEnabled);
        _bodyShowTween?.Kill();
        if (_isNewClearPopupEnabled)
        {
            PoseBody(alpha: 0f, _bodyShowScaleFrom, takesInput: false);
            ResetIntro();
        }
        else
        {
            SettleBody();
        }
    }

    public override void Show()
    {
        if (_isNewClearPopupEnabled)
        {
            PlayIntro();
        }
        else
        {
            PlayDefaultShow();
        }
    }

    public void NotifyReadyToShowReview() => _isReadyToShowReview = true;

    /// <summary>
    /// The caller formats this with the invariant culture, so 1.5 reads "x1.5 Coin" whatever the
    /// player's language.
    /// </summary>
    protected override FormattableString DescribeBonus(float rate) => $"x{rate} Coin";

    protected override void SetEvent()
    {
        base.SetEvent();
        _skipIntroBtn?.OnClick.Subscribe(_ => SkipNewClearPopupIntro()).AddTo(this);
    }

    protected override void OnDestroy()
    {
        // The tweens are tied to the popup, but the intro's object stands by itself in the scene.
        DestroyIntroInstance();
        base.OnDestroy();
    }

    /// <summary>
    /// The body takes no input until SettleBody runs at the end of the tween. The title and the
    /// base animation do not wait for that; they start along with it.
    /// </summary>
    private void PlayBodyShow()
    {
        if (_body is not null && _bodyShowScaleDuration > 0f)
        {
            PoseBody(alpha: 1f, _bodyShowScaleFrom, takesInput: false);
            _bodyShowTween = _body.Node.TweenScale(_bodyShowScaleTo, _bodyShowScaleDuration)
                .WithEase(_bodyShowScaleEase)
                .OnComplete(SettleBody);
        }
        else
        {
            SettleBody();
        }

        PlayDefaultShow();
    }

    /// <summary>
    /// The review prompt is released as soon as these animations have started, not when they end.
    /// </summary>
    private void PlayDefaultShow()
    {
        PlayLetters();
        base.Show();
        NotifyReadyToShowReview();
    }

    private void SettleBody() => PoseBody(alpha: 1f, _bodyShowScaleTo, takesInput: true);

    /// <summary>
    /// Sets visibility, input and scale together, so that an invisible body cannot catch touches.
    /// Without a body it does nothing.
    /// </summary>
    private void PoseBody(float alpha, Vector3 scale, bool takesInput)
    {
        if (_body is not null)
        {
            _body.Alpha = alpha;
            _body.Interactable = _body.BlocksRaycasts = takesInput;
            _body.Node.LocalScale = scale;
        }
    }
}
