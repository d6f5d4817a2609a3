namespace Vantrel.Engine;

/// <summary>One host's frame times. <see cref="Clock"/> is its public face.</summary>
internal sealed class FrameClock
{
    /// <summary>After a hitch the game loses time rather than leaping ahead.</summary>
    private const float LongestStep = 0.1f;

    private double _fixedTime;

    public float TimeScale { get; set; } = 1f;

    public float DeltaTime { get; private set; }

    public float UnscaledDeltaTime { get; private set; }

    public double Time { get; private set; }

    public double UnscaledTime { get; private set; }

    public double RealTime { get; private set; }

    public int FrameCount { get; private set; }

    public void Advance(float seconds)
    {
        AdvanceHalted(seconds);
        Time += DeltaTime;
        UnscaledTime += UnscaledDeltaTime;
        FrameCount++;
    }

    /// <summary>A frame for an overlay alone: it has a length, but the game gets no older.</summary>
    public void AdvanceHalted(float seconds)
    {
        RealTime += seconds;
        UnscaledDeltaTime = Math.Min(seconds, LongestStep);
        DeltaTime = UnscaledDeltaTime * TimeScale;
    }

    public bool TryTakeFixedStep()
    {
        if (_fixedTime + Clock.FixedDeltaTime > Time)
        {
            return false;
        }

        _fixedTime += Clock.FixedDeltaTime;
        return true;
    }
}
