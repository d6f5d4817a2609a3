namespace Vantrel.InGame;

/// <summary>Fades a popup and the header away for as long as its area is pressed, to show the board behind them.</summary>
public sealed class HoldToSeeTheBoardView : Component
{
    private const float FadeSeconds = 0.3f;

    private bool _isPhaseOut;
    private Sequence? _sequence;

    public required CanvasGroup[] _targets { get; init; }

    public required QVLightningTouch _touch { get; init; }

    public void Init(bool enable)
    {
        _touch.Node.SetActive(enable);
        if (!enable)
        {
            return;
        }

        _touch.Init();
        _touch.EnableOnDown();
        _touch.EnableTouchUp();
        _touch.OnDown.Subscribe(_ => SetPhaseOut(true)).AddTo(this);
        _touch.OnUp.Subscribe(_ => SetPhaseOut(false)).AddTo(this);
    }

    public void SetActive(bool isActive) => Node.SetActive(isActive);

    protected override void OnDestroy()
    {
        // The header outlives the popup, and the release would never reach it.
        if (_isPhaseOut)
        {
            GlobalUI.I?.Header.SetAlpha(true);
        }
    }

    private void SetPhaseOut(bool isOut)
    {
        if (isOut == _isPhaseOut)
        {
            return;
        }

        _isPhaseOut = isOut;
        _sequence?.Kill();
        _sequence = new Sequence().TiedTo(this);
        foreach (var target in _targets)
        {
            _sequence.Join(target.TweenFade(isOut ? 0f : 1f, FadeSeconds).WithEase(Ease.InSine));
        }

        _sequence.Play();
        GlobalUI.Required.Header.SetAlpha(!isOut);
    }
}
