namespace Vantrel.Engine;

/// <summary>
/// What async methods wait for. A cancelled wait never continues: it throws <see cref="OperationCanceledException"/> when
/// it would next have been looked at.
/// </summary>
public static class Wait
{
    /// <summary>Keeps rounding from adding a frame to a delay that is a whole number of frames.</summary>
    private const double Tolerance = 1e-5;

    /// <summary>Resumes in the next frame, after the update hooks.</summary>
    public static FrameWait NextFrame(CancellationToken token = default) => new(Host.Current.NextFrameWaits, token);

    /// <summary>Resumes after this frame's late updates and destructions.</summary>
    public static FrameWait EndOfFrame(CancellationToken token = default) => new(Host.Current.EndOfFrameWaits, token);

    public static async Task Frames(int count, CancellationToken token = default)
    {
        for (var frame = 0; frame < count; frame++)
        {
            await NextFrame(token);
        }
    }

    /// <summary>Waits for game time, and for at least one frame.</summary>
    public static Task Seconds(float seconds, CancellationToken token = default) =>
        Elapse(seconds, static clock => clock.Time, token);

    public static Task UnscaledSeconds(float seconds, CancellationToken token = default) =>
        Elapse(seconds, static clock => clock.UnscaledTime, token);

    /// <summary>Tests the condition now, and then once a frame.</summary>
    public static async Task Until(Func<bool> condition, CancellationToken token = default)
    {
        token.ThrowIfCancellationRequested();
        while (!condition())
        {
            await NextFrame(token);
        }
    }

    public static Task While(Func<bool> condition, CancellationToken token = default) => Until(() => !condition(), token);

    private static async Task Elapse(float seconds, Func<FrameClock, double> read, CancellationToken token)
    {
        var clock = Host.Current.Clock;
        var end = read(clock) + seconds - Tolerance;
        do
        {
            await NextFrame(token);
        }
        while (read(clock) < end);
    }
}
