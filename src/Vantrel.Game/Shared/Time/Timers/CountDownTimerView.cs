namespace Shared.Timer;

/// <summary>A label that counts down, as in "1m30s".</summary>
public sealed class CountDownTimerView : Component
{
    private const int UnitsShown = 2;

    private readonly CountDownTimer _timer = new();
    private Action? _onEnd;
    private bool _isInit;

    public required Label _text { get; init; }

    public Observable<Unit> OnEnd => _timer.OnComplete;

    /// <summary>Counts down to a time in local seconds. One that has come already ends at once.</summary>
    public void StartCountDownFromEndTime(long endTime, Action? onEnd = null)
    {
        var remain = endTime - QVTimeUtil.GetNow();
        if (remain > 0)
        {
            StartCountDown(remain, onEnd);
        }
        else
        {
            onEnd?.Invoke();
        }
    }

    public void StartCountDown(long time, Action? onEnd = null)
    {
        Init();
        _onEnd = onEnd;
        _timer.Start(time);
    }

    public void Init()
    {
        if (_isInit)
        {
            _timer.Reset();
            return;
        }

        _isInit = true;
        _timer.RemainTime.Subscribe(seconds => _text.Text = TextUtil.Second2Text(seconds, UnitsShown)).AddTo(this);
        _timer.OnComplete.Subscribe(_ => _onEnd?.Invoke()).AddTo(this);

        // Tied rather than left to the destroy hook, which a view that was never shown does not get.
        Tie(_timer);
    }

    public void SetActive(bool isActive) => Node.SetActive(isActive);
}
