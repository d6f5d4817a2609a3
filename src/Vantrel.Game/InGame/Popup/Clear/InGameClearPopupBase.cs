namespace Vantrel.InGame;

/// <summary>What the clear flow relies on in a clear popup: its next buttons, its gift boxes and its input block.</summary>
public abstract class InGameClearPopupBase : BasePopup
{
    public const string EnableNewClearPopupParameterKey = "enable_new_clearpopup";

    private InGameClearData? _data;

    public Button? _nextBtn { get; init; }

    /// <summary>Lies above <see cref="_inputBlock"/>, which is on while a gift is opened.</summary>
    public required GiftBoxAnimView _rewardReciveAnim { get; init; }

    public Image? _inputBlock { get; init; }

    public Observable<Unit> OnNextBtn => _nextBtn?.OnClick ?? Observable.Never<Unit>();

    public bool HasNextBtn => _nextBtn is not null;

    public virtual Observable<Unit> OnNextWithAdBtn => Observable.Never<Unit>();

    public virtual bool HasNextWithAdBtn => false;

    /// <summary>Whether the review prompt has to wait for <see cref="IsReadyToShowReview"/>.</summary>
    public virtual bool ShouldWaitToShowReview => false;

    public virtual bool IsReadyToShowReview => true;

    public static bool IsNewClearPopupEnabled() => ParameterService.I.GetBool(EnableNewClearPopupParameterKey);

    public static void PlaySE(string seName) => QVAudioManager.I?.PlaySE(seName);

    public virtual void Init(InGameClearData data)
    {
        _data = data;
        _rewardReciveAnim.Init();
        SetInput(false);
        Init();
    }

    public void SetInput(bool enable) => _inputBlock?.Enabled = !enable;

    /// <summary>Shows the stage's gift, and ends once the player has opened it.</summary>
    public Task PlaySpecialReward()
    {
        _rewardReciveAnim.PlayShowAnim(_data?.ClearRewards ?? [], PresentBoxType.Pink);
        return WaitForGiftBox();
    }

    /// <summary>Offers the extra gift, and ends once it has been opened or turned down.</summary>
    public Task PlayAnotherClearReward(Action onRecive)
    {
        _rewardReciveAnim.PlayShowAnotherRewardAnim(onRecive, _data?.AnotherClearRewards ?? [], PresentBoxType.Gold);
        return WaitForGiftBox();
    }

    public void PlayAnotherClearRewardReceive() => _rewardReciveAnim.PlayOpenAnotherRewardAnim();

    private Task WaitForGiftBox() => Wait.Until(() => _rewardReciveAnim.IsComplete, DestroyToken);
}
