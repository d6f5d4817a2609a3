/*
 * Takes a click through to a prize. Spin asks the model for an item and an angle, SpinWheel plays
 * the result and shows the prize popup, then either Continue offers a super spin or _onClose
 * fires. The ad button joins the same path once its ad has been watched. _isSuper decides which
 * title, wheel and buttons are drawn, and ViewReset clears it. Input is blocked when a spin starts
 * and, if an offer follows, until that offer is ready.
 */
namespace QV.Roulette;

/// <summary>Runs one opening of the roulette: the normal spin, then as many super spins as the player takes.</summary>
public sealed partial class RouletteVM : VM<RouletteModel>
{
    private const float NoThanksFadeSeconds = 0.5f;

    private readonly Subject<Unit> _onClose = new();
    private bool _isSuper;
    /// <summary>
    /// Where the wheel last came to rest, without the whole turns; ChangeToSuperWheel gives the
    /// super wheel the same angle.
    /// </summary>
    private float _prevSpinAngle;

    public required Graphic _inputBlock { get; init; }

    public required Node _title { get; init; }

    public float _titleFadeDuration { get; init; }

    public required Node _normalTitle { get; init; }

    public required Node _superTitle { get; init; }

    public required Label _subtitle { get; init; }

    public float _subtitleFadeDuration { get; init; }

    public required RouletteWheelVM _rouletteWheel { get; init; }

    public required RemainGaugeVM _remainGauge { get; init; }

    public required Button _spinBtn { get; init; }

    public required Button _adBtn { get; init; }

    public required Button _noThanksBtn { get; init; }

    public required CanvasGroup _noThanksBtnCanvasGroup { get; init; }

    public required ParticleEmitter _spinBtnEffect { get; init; }

    public required ParticleEmitter _adBtnEffect { get; init; }

    public float _buttonScaleDuration { get; init; }

    public float _rewardShowDelay { get; init; }

    public Observable<Unit> OnClickCloseBtn => _onClose;

    public override void Init(RouletteModel prop)
    {
        base.Init(prop);
        // The children get their models first, as UpdateView draws through both.
        _rouletteWheel.Init(prop.WheelModel);
        _remainGauge.Init(prop.RemainGauge);
        UpdateView(prop);
    }

    /// <summary>Back to the normal wheel, with the gauge that the home screen shares brought up to date.</summary>
    public void ViewReset()
    {
        _prop.UpdateGauge();
        _isSuper = false;
        // Init draws the view as well, so a redraw skipped here is made up by the next Init.
        if (Node.ActiveInHierarchy)
        {
            UpdateView(_prop);
        }
    }

    protected override void SetEvent()
    {
        _spinBtn.SubscribeAsBtn(() => Spin(isSuper: false)).AddTo(this);
        _adBtn.SubscribeAsBtn(WatchAdAndSpin).AddTo(this);

        // The popup that listens makes the sound.
        _noThanksBtn.SubscribeAsBtn(() => _onClose.OnNext(Unit.Default), isPlaySE: false, isPlayVibrate: false).AddTo(this);
    }

    private static async Task ShowItemReceivePop(ItemData item)
    {
        var popup = PopupManager.Required.Create<ItemReceivePopup>();
        popup.Init([item]);
        popup.Show();
        await popup.WaitUntilHide();
    }

    private void UpdateView(RouletteModel prop)
    {
        _rouletteWheel.ShowWheel(_isSuper);
        SetTitle();
        SetGauge(prop.RemainGauge.IsFull);
        SetSubTitle();
        SetButton(withAnimation: false);
        SetInput(true);
        // The ad button has no such condition, so a super spin does not wait for a full gauge.
        _spinBtn.Interactable = prop.RemainGauge.IsFull;
    }

    private void SetTitle()
    {
        _normalTitle.SetActive(!_isSuper);
        _superTitle.SetActive(_isSuper);
    }

    private void SetGauge(bool isFull)
    {
        _remainGauge.Node.SetActive(!isFull);
        _remainGauge.UpdateGauge(withAnimation: false);
    }

    private void SetSubTitle() => _subtitle.Text = _prop.GetSubTitleText(_isSuper);

    private void SetInput(bool enable) => _inputBlock.Enabled = !enable;

    /// <summary>An ad that fails or is closed early leaves the offer standing.</summary>
    private void WatchAdAndSpin()
    {
        SetInput(false);
        AdService.I.ShowRewardVideoAd(
            RewardVideoAdType.SuperRoulette,
            onSuccess: () => Resume(isWatched: true),
            onFailed: () => Resume(isWatched: false),
            onClosedWithoutReward: () => Resume(isWatched: false));

        void Resume(bool isWatched)
        {
            // The ad's callback can come after this view is destroyed.
            if (!this.IsAlive())
            {
                return;
            }

            // Unblocked before Spin, which leads to a new block if there is something to play; if
            // not, the buttons stay usable.
            SetInput(true);
            if (isWatched)
            {
                Spin(isSuper: true);
            }
        }
    }

    private void Spin(bool isSuper)
    {
        // A null item fails the pattern, and then no animation starts.
        if (_prop.SpinWheel(isSuper) is ({ } item, var angle))
        {
            SpinWheel(isSuper, item, angle, _prop.WheelModel.UnitAngle).Forget();
        }
    }

    /// <summary>
    /// The prize is settled before this runs and is only shown here. With eight slots of 45
    /// degrees, the random offset reaches 11.25 degrees either way, which leaves 11.25 to the
    /// slot's edge. The token ends the method once the view is destroyed, so that later steps do
    /// not touch dead nodes.
    /// </summary>
    private async Task SpinWheel(bool isSuper, ItemData item, float spinAngle, float unitAngle)
    {
        var token = DestroyToken;
        var (button, effect) = isSuper ? (_adBtn, _adBtnEffect) : (_spinBtn, _spinBtnEffect);
        SetInput(false);

        // Off the slot's centre, as a real wheel would stop, but well clear of its edges.
        _prevSpinAngle = spinAngle + Rng.Range(-unitAngle / 4f, unitAngle / 4f);
        _rouletteWheel.SetFlash(isSuper, isSpinning: true, isVisible: true);
        effect.Play();
        // Discarded, not awaited, so the buttons vanish while the wheel is already turning.
        _ = button.Node.TweenScale(0f, _buttonScaleDuration);
        _ = _noThanksBtnCanvasGroup.TweenFade(0f, NoThanksFadeSeconds);

        await _rouletteWheel.SpinWheelTo(_prevSpinAngle).Play().WaitAsync(token);

        // Both, so that a burst left over from the other wheel's button cannot outlive the spin.
        _spinBtnEffect.Stop();
        _adBtnEffect.Stop();
        _rouletteWheel.SetFlash(isSuper, isSpinning: false, isVisible: false);
        await Wait.Seconds(_rewardShowDelay, token);
        await ShowItemReceivePop(item);
        // ShowItemReceivePop takes no token, so the view may have gone while the prize popup was
        // open.
        token.ThrowIfCancellationRequested();

        if (_prop.IsSuperRoulette)
        {
            Continue();
        }
        else
        {
            _onClose.OnNext(Unit.Default);
        }
    }
}
