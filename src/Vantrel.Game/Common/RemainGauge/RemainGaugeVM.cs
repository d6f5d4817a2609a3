/*
 * Draws the charge of a RemainGaugeModel as text and as a bar. UpdateGauge reads the model and
 * hands the numbers to SetGaugeText and SetFill, which callers may also use directly with numbers
 * of their own. In an animated update the bar grows by its last step, and the text is punched once
 * the bar is done.
 */
namespace Vantrel.Common;

/// <summary>Shows a charge as "current/max" and as a bar. It redraws only when it is told to.</summary>
public sealed class RemainGaugeVM : VM<RemainGaugeModel>
{
    private const int PunchVibrato = 2;

    private readonly Subject<Unit> _onGaugeMax = new();
    private Tween? _textTween;
    private Tween? _fillTween;

    public required Label _gaugeText { get; init; }

    public float _textPunchScaleEnd { get; init; }

    public float _textPunchScaleDuration { get; init; }

    public required Image _gaugeFill { get; init; }

    public float _fillDelay { get; init; }

    public float _fillDuration { get; init; }

    public Observable<Unit> OnGaugeMax => _onGaugeMax;

    /// <summary>
    /// The text waits this long before its punch, so a delay of 0.3 and a duration of 0.5 put it at
    /// 0.8 seconds.
    /// </summary>
    public float FillAnimationDuration => _fillDelay + _fillDuration;

    /// <param name="withAnimation">Fills the last step anew, and punches the text when it is full.</param>
    public void UpdateGauge(bool withAnimation)
    {
        SetGaugeText(_prop.CurrentChargeCount, _prop.CurrentMaxChargeCount, withAnimation);
        SetFill(_prop.CurrentChargeCount, _prop.CurrentMaxChargeCount, withAnimation);
    }

    public void SetGaugeText(int current, int max, bool withAnimation)
    {
        // Completed and not killed, so that a punch cut short does not leave the text at an odd
        // scale.
        _textTween?.Complete();
        _gaugeText.Text = $"{(withAnimation ? Math.Max(current, 0) : current)}/{max}";
        // The punch follows every animated update, whether or not the gauge is full.
        if (withAnimation)
        {
            _textTween = new Sequence()
                .AppendInterval(FillAnimationDuration)
                .AppendCallback(() => _gaugeText.Text = $"{current}/{max}")
                .Append(_gaugeText.Node.TweenPunchScale(new Vector3(_textPunchScaleEnd), _textPunchScaleDuration, PunchVibrato))
                .TiedTo(this)
                .Play();
        }
    }

    public void SetFill(int current, int max, bool withAnimation)
    {
        _fillTween?.Kill();
        // An animated 3 of 5 starts at 0.4 and grows to 0.6.
        _gaugeFill.FillAmount = Share(withAnimation ? current - 1 : current, max);
        if (withAnimation)
        {
            _fillTween = _gaugeFill.TweenFill(Share(current, max), _fillDuration).WithDelay(_fillDelay);
        }
    }

    /// <summary>
    /// A maximum of zero gives an empty bar, and a negative count, such as the step before 0, is
    /// taken as 0.
    /// </summary>
    private static float Share(int count, int max) => max > 0 ? (float)Math.Max(count, 0) / max : 0f;
}
