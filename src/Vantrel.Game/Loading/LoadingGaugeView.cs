namespace Vantrel.Loading;

/// <summary>The boot's progress bar. It creeps up on its own, and keeps the last tenth for the real end of the boot.</summary>
public sealed class LoadingGaugeView : Component
{
    private const int StepCount = 10;
    private const float ShortestStepSeconds = 0.3f;
    private const float LongestStepSeconds = 0.5f;

    private Routine? _routine;
    private Tween? _tween;

    public Image? _gauge { get; init; }

    /// <summary>From 0 to 1.</summary>
    public float Fill
    {
        get => _gauge?.FillAmount ?? 0f;
        private set => _gauge?.FillAmount = value;
    }

    public void Play()
    {
        if (_gauge is not null)
        {
            Fill = 0f;
            _routine = StartRoutine(Creep);
        }
    }

    public void Complete()
    {
        // A step still under way would pull the full bar back on the next frame.
        Stop();
        Fill = 1f;
    }

    public void Stop()
    {
        _routine?.Stop();
        _tween?.Kill();
    }

    protected override void OnCreate() => Fill = 0f;

    private async Task Creep(CancellationToken token)
    {
        for (var step = 1; step < StepCount; step++)
        {
            var seconds = Rng.Range(ShortestStepSeconds, LongestStepSeconds);
            _tween = Tween.Value(Fill, (float)step / StepCount, seconds, fill => Fill = fill).WithEase(Ease.Linear).TiedTo(this);
            await _tween.WaitAsync(token);
        }
    }
}
