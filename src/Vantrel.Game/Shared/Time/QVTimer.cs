namespace Shared.Utility;

/// <summary>A lap timer over game time.</summary>
public sealed class QVTimer
{
    public DateTime ApplicationLaunchRealTime { get; private set; }

    public float CurrentGameTime { get; private set; }

    public void Start()
    {
        ApplicationLaunchRealTime = Clock.Now;
        CurrentGameTime = Clock.Time;
    }

    /// <summary>The seconds since the last lap, which starts the next one.</summary>
    public float GetElapsedGameTime()
    {
        var elapsed = Clock.Time - CurrentGameTime;
        CurrentGameTime = Clock.Time;
        return elapsed;
    }
}
