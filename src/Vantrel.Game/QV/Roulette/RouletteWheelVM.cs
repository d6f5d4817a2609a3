/*
 * Draws the wheel from its model and builds the tweens that move it. ShowWheel must come first, as
 * it fills the model's slots and sets the half-slot width that Turn measures ticks by. SpinWheelTo
 * feeds each step of its tween to Turn, which rotates the wheel and sets off the needle and the
 * sound. The other sequences fade, scale or bring the wheel back to 0, and each is tied to this
 * view through Animate.
 */
namespace QV.Roulette;

/// <summary>The wheel, its lights and its needle. The sequences that it returns wait to be played.</summary>
public sealed class RouletteWheelVM : VM<RouletteWheelModel>
{
    /// <summary>
    /// RoulettePopupTemplate registers its animations under these names, so both sides must use the
    /// same constants.
    /// </summary>
    internal const string SpinningState = "Spinning";
    internal const string SwitchingState = "Switching";
    internal const string TickingState = "Ticking";

    private const float ScaleUpFrom = 0.5f;
    private const float ReturnSeconds = 0.8f;

    // The needle ticks by halves of a slot, and sounds at every second one.
    private float _rotationAngle;
    private int _rotationIndex;

    public required RectNode _itemsRoot { get; init; }

    public required Template<ItemThumbView> _itemPrefab { get; init; }

    public required RectNode _rotateRoot { get; init; }

    public required RectNode _scaleRoot { get; init; }

    /// <summary>
    /// RoulettePopupTemplate puts it on a child of _scaleRoot, so the backing is scaled with the
    /// wheel but not faded.
    /// </summary>
    public required CanvasGroup _scaleRootCanvasGroup { get; init; }

    public float _wheelFadeDuration { get; init; }

    public float _wheelScaleDuration { get; init; }

    public Ease _wheelScaleEase { get; init; }

    public Ease _wheelTurnEase { get; init; }

    /// <summary>The whole turns that a spin makes before it comes to its slot.</summary>
    public float _dummySpinQty { get; init; }

    /// <summary>Turns a second, on average.</summary>
    public float _dummySpinSpeed { get; init; }

    public required Node _normalFrame { get; init; }

    public required Node _superFrame { get; init; }

    public required Animator _normalAnimator { get; init; }

    public required Animator _superAnimator { get; init; }

    public required Animator _wheelNeedleAnimator { get; init; }

    public float _needleScaleDuration { get; init; }

    public void ShowWheel(bool isSuper)
    {
        _normalFrame.SetActive(!isSuper);
        _normalAnimator.Node.SetActive(!isSuper);
        _superFrame.SetActive(isSuper);
        _superAnimator.Node.SetActive(isSuper);

        _prop.CreateItemDictionary(isSuper);
        // The model must be rebuilt before this, because UnitAngle depends on the number of slots:
        // eight give 45 degrees and a half of 22.5.
        _rotationAngle = _prop.UnitAngle / 2f;
        RotateTo(0f);
        _itemsRoot.DestroyChildren();
        foreach (var (key, item) in _prop.ItemMap)
        {
            var thumb = _itemPrefab.Instantiate(_itemsRoot);
            thumb.Init(item);
            thumb.Root.Turned(_prop.AngleMap[key]);
        }

        SetFlash(isSuper, isSpinning: false, isVisible: true);
    }

    /// <summary>Sets the lights chasing, blinking or, when not <paramref name="isVisible"/>, standing still.</summary>
    public void SetFlash(bool isSuper, bool isSpinning, bool isVisible)
    {
        var (lights, otherLights) = isSuper ? (_superAnimator, _normalAnimator) : (_normalAnimator, _superAnimator);
        otherLights.Enabled = false;
        lights.Enabled = isVisible;
        if (isVisible)
        {
            lights.Play(isSpinning ? SpinningState : SwitchingState);
        }
    }

    /// <summary>
    /// The tween starts from 0 whatever the wheel's angle, so the wheel should rest at 0
    /// beforehand. With 4 turns at 1.15 a second and a zAngle of 90, the target is 1530 and the
    /// spin takes 1530 / 414, about 3.7 seconds.
    /// </summary>
    public Sequence SpinWheelTo(float zAngle)
    {
        var target = (_dummySpinQty * RouletteWheelModel.FullTurn) + zAngle;
        var seconds = (target - _rotateRoot.LocalEulerAngles.Z) / (_dummySpinSpeed * RouletteWheelModel.FullTurn);
        _rotationIndex = 0;
        // Playing the tick from its end leaves the needle upright.
        return Animate(Tween.Value(0f, target, seconds, Turn).WithEase(_wheelTurnEase))
            .AppendCallback(() => _wheelNeedleAnimator.Play(TickingState, normalizedTime: 1f));
    }

    public void RotateTo(float zAngle) => _rotateRoot.Turned(zAngle);

    public Sequence FadeWheelTo(float endValue) => Animate(_scaleRootCanvasGroup.TweenFade(endValue, _wheelFadeDuration));

    public Sequence ScaleNeedle(bool doScaleUp) =>
        Animate(_wheelNeedleAnimator.Node.TweenScale(doScaleUp ? 1f : 0f, _needleScaleDuration));

    public Sequence ScaleUpWheel() =>
        Animate(Tween.Value(ScaleUpFrom, 1f, _wheelScaleDuration, scale => _scaleRoot.Scaled(scale)).WithEase(_wheelScaleEase));

    public Sequence ReturnWheelToHome() =>
        Animate(_rotateRoot.TweenLocalRotate(Quaternion.Identity, ReturnSeconds).WithEase(Ease.OutSine));

    private Sequence Animate(Tween tween) => new Sequence().Append(tween).TiedTo(this);

    private void Turn(float angle)
    {
        RotateTo(angle);
        // With a half slot of 22.5, the steps fall at 0, 22.5, 45 and so on; the even indexes 0
        // and 2 sound at 0 and 45, while the odd index 1 passes 22.5 in silence.
        if (angle < _rotationAngle * _rotationIndex)
        {
            return;
        }

        // One step a frame at most, so that a fast wheel ticks rather than buzzes.
        if (int.IsEvenInteger(_rotationIndex++))
        {
            QVAudioManager.I?.PlaySE(SoundPath.SE_ROULETTE);
            _wheelNeedleAnimator.Play(TickingState);
        }
    }
}
