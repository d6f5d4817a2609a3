namespace Shared.API;

/// <summary>Measures how long a download takes, on the host's real-time clock.</summary>
public readonly record struct RealTimeWatch(double StartSeconds)
{
    public int ElapsedMs => Math.Max(0, (int)Math.Round(TimeSpan.FromSeconds(Clock.RealTime - StartSeconds).TotalMilliseconds));

    public static RealTimeWatch StartNew() => new(Clock.RealTime);
}
