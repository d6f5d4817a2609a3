/*
 * Shows the seconds of a LimitTimeModel on a label. Init drops what the previous model left and
 * follows the new one's time and state. Each new time goes through ShowTime, which also starts or
 * ends the colour loop of the last seconds. Once the state becomes Stop, PlayHideAndDestroy
 * shrinks the node and destroys it.
 */
namespace Vantrel.InGame;

/// <summary>Counts a clock's seconds down, flashes towards the end, and shrinks away when the clock is stopped.</summary>
public sealed class TimeLimitUI : Component
{
    private readonly CompositeDisposable _subscriptions = [];
    private Tween? _warningColorTween;
    private Tween? _hideTween;
    private bool _isHiding;
    private Vector3? _defaultLocalScale;
    private LimitTimeModel? _model;

    public required Label _text { get; init; }

    public Color _warningLoopStartColor { get; init; } = new(1f, 0f, 0f, 1f);

    public Color _warningLoopEndColor { get; init; } = Color.White;

    public float _warningLoopDuration { get; init; } = 0.5f;

    public float _hideTweenDuration { get; init; } = 0.18f;

    public Ease _hideTweenEase { get; init; } = Ease.InBack;

    public void Init(LimitTimeModel? model)
    {
        StopFollowing();
        // The first Init remembers the scale and later ones restore it, since a hide that was cut
        // short leaves the node partly shrunk.
        Node.LocalScale = _defaultLocalScale ??= Node.LocalScale;
        _isHiding = false;
        _model = model;
        if (model is not { Enable: true, CurrentState.CurrentValue: not CountDownTimer.State.Stop })
        {
            Node.SetActive(false);
            return;
        }

        Node.SetActive(true);
        ShowTime(model.TotalTime);
        // Subscribing replays the current value, and Skip(1) drops it so that it can't overwrite
        // the total just shown.
        _subscriptions.Add(model.RemainTime.Skip(1).Subscribe(ShowTime));
        _subscriptions.Add(model.CurrentState
            .Where(state => state == CountDownTimer.State.Stop)
            .Subscribe(_ => PlayHideAndDestroy()));
    }

    public void PlayHideAndDestroy()
    {
        if (_isHiding)
        {
            return;
        }

        _isHiding = true;
        // Comes before the model is stopped, so that its Stop state doesn't call back into this
        // method.
        StopFollowing();
        _model?.Stop();
        _hideTween = Node.TweenScale(0f, _hideTweenDuration).WithEase(_hideTweenEase).OnComplete(Node.Destroy);
    }

    protected override void OnDestroy() => StopFollowing();

    private void ShowTime(long seconds)
    {
        _text.Text = $"{Math.Max(0, seconds)}s";
        // With the model's threshold of 10, 11 shows the plain end colour, 10 starts the loop and
        // 9 leaves it running. Time added in the loop, say up to 15, ends it.
        if (_model?.IsWarningTime(seconds) != true)
        {
            _warningColorTween?.Kill();
            _text.Color = _warningLoopEndColor;
        }
        else if (_warningColorTween is not { IsActive: true })
        {
            _text.Color = _warningLoopStartColor;
            _warningColorTween = _text.TweenColor(_warningLoopEndColor, _warningLoopDuration)
                .WithEase(Ease.Linear)
                .WithLoops(Tween.Forever, LoopMode.Yoyo);
        }
    }

    private void StopFollowing()
    {
        _subscriptions.Clear();
        _warningColorTween?.Kill();
        _hideTween?.Kill();
    }
}
