namespace Vantrel.Engine;

/// <summary>Frame time and calendar time, in seconds unless named otherwise.</summary>
public static class Clock
{
    public const float FixedDeltaTime = 0.02f;

    /// <summary>Game time for stream operators; their default.</summary>
    public static TimeProvider Scaled { get; } = new FrameTimeProvider(unscaled: false);

    /// <summary>Time for stream operators that ignores <see cref="TimeScale"/>.</summary>
    public static TimeProvider Unscaled { get; } = new FrameTimeProvider(unscaled: true);

    public static float TimeScale
    {
        get => Frames.TimeScale;
        set => Frames.TimeScale = value;
    }

    public static float DeltaTime => Frames.DeltaTime;

    public static float UnscaledDeltaTime => Frames.UnscaledDeltaTime;

    public static float Time => (float)Frames.Time;

    public static float UnscaledTime => (float)Frames.UnscaledTime;

    /// <summary>Since the host started, including hitches and halts.</summary>
    public static double RealTime => Frames.RealTime;

    public static int FrameCount => Frames.FrameCount;

    /// <summary>The local wall clock.</summary>
    public static DateTime Now => Host.Current.WallClock.GetLocalNow().DateTime;

    public static DateTime UtcNow => Host.Current.WallClock.GetUtcNow().UtcDateTime;

    private static FrameClock Frames => Host.Current.Clock;
}
