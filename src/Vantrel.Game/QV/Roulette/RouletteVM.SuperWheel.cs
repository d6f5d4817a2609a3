/*
 * Turns the normal wheel into the super wheel after a spin, or readies the super wheel for one
 * more. Continue picks between the two by _isSuper and lifts the input block when the sequence
 * completes. Both paths turn the wheel back to 0, where SpinWheelTo starts its tween, and bring in
 * the ad and no-thanks buttons through SetButton.
 */
namespace QV.Roulette;

public sealed partial class RouletteVM
{
    private const float PauseBeforeChange = 0.2f;
    private const float SuperWheelAlpha = 0.8f;

    /// <summary>Offers a super spin.</summary>
    private void Continue()
    {
        SetInput(false);
        _noThanksBtn.Node.SetActive(true);
        (_isSuper ? ShowSuperWheelAgain() : ChangeToSuperWheel()).OnComplete(() => SetInput(true)).TiedTo(this).Play();
    }

    private Sequence ChangeToSuperWheel()
    {
        // Set before the chain is built, since SetButton reads it at that moment and not when its
        // turn in the sequence comes.
        _isSuper = true;
        return new Sequence()
            .AppendInterval(PauseBeforeChange)
            .Append(_rouletteWheel.FadeWheelTo(0f))
            .Join(ScaleOrnaments(isShown: false))
            .AppendCallback(() =>
            {
                _rouletteWheel.ShowWheel(isSuper: true);
                // ShowWheel has just turned the wheel to 0, so the stop angle is put back and the
                // new face appears where the old one stood.
                _rouletteWheel.RotateTo(_prevSpinAngle);
                SetTitle();
                SetSubTitle();
            })
            .Append(_rouletteWheel.FadeWheelTo(SuperWheelAlpha))
            .Join(_rouletteWheel.ScaleUpWheel())
            .Join(ScaleOrnaments(isShown: true))
            .Append(_rouletteWheel.ReturnWheelToHome())
            .Append(SetButton(withAnimation: true));
    }

    private Sequence ShowSuperWheelAgain() => new Sequence()
        .AppendCallback(() => _rouletteWheel.SetFlash(isSuper: true, isSpinning: false, isVisible: true))
        .Append(_rouletteWheel.ReturnWheelToHome())
        .Join(SetButton(withAnimation: true));

    private Sequence ScaleOrnaments(bool isShown) => new Sequence()
        .Join(_title.TweenScale(isShown ? 1f : 0f, _titleFadeDuration))
        .Join(_rouletteWheel.ScaleNeedle(isShown))
        .Join(_subtitle.Node.TweenScale(isShown ? 1f : 0f, _subtitleFadeDuration));

    /// <summary>Switches to the buttons of the wheel on show. With animation, the sequence returned brings them in.</summary>
    private Sequence SetButton(bool withAnimation)
    {
        ShowButton(_spinBtn, !_isSuper);
        ShowButton(_adBtn, _isSuper);
        _noThanksBtn.Node.SetActive(_isSuper);
        _noThanksBtnCanvasGroup.Alpha = _isSuper ? 1f : 0f;
        return withAnimation
            ? new Sequence()
                .Join(_adBtn.Node.TweenScale(1f, _buttonScaleDuration).From(Vector3.Zero))
                .Join(_noThanksBtnCanvasGroup.TweenFade(1f, _buttonScaleDuration).From(0f))
            : new Sequence();

        // A spin shrinks its button to scale 0, so showing it again needs the scale as well as the
        // active flag.
        static void ShowButton(Button button, bool isShown) => button.RectNode.Scaled(isShown ? 1f : 0f).SetActive(isShown);
    }
}
