/*
 * Turns elapsed time into a position in a cycle, from 0 to 1, for two groups of rows. Configure
 * stores one seed per group and restarts the clock. Later reads add the time played since then to
 * the time given to AdvanceSimulatedTime, and scale the sum by the rate. Spawn indices count up
 * from 0 and serve as phase keys.
 */
namespace Vantrel.InGame;

/// <summary>A conveyor's clock for its pieces' run cycle. Neighbouring rows get opposite phases, so the belt ripples.</summary>
public sealed class PieceMeshAnimationPhaseTracker
{
    public const int OddGroupIndex = 0;
    public const int EvenGroupIndex = 1;

    private readonly float[] _groupSeedNormalizedTimes = new float[2];
    private float _normalizedDeltaPerSecond;
    private float _configuredAtTime;
    private float _simulatedElapsedTime;
    private int _nextSpawnIndex;

    public bool IsConfigured { get; private set; }

    public static float ToNormalizedTime(int frame, int totalFrames) => Maths.InverseLerp(0, Math.Max(totalFrames, 0), frame);

    /// <summary>
    /// Key 0 takes the odd seed and key 1 the even one; negative keys work too, as -1 gives 1.
    /// </summary>
    public static int GetGroupIndex(int phaseKey) => phaseKey & 1;

    public void Configure(int totalFrames, float normalizedDeltaPerSecond, int oddStartFrame, int evenStartFrame)
    {
        IsConfigured = totalFrames > 0;
        // A rate of 0 holds the result at the seed, however much time passes.
        _normalizedDeltaPerSecond = IsConfigured ? MathF.Max(0, normalizedDeltaPerSecond) : 0;
        _groupSeedNormalizedTimes[OddGroupIndex] = ToNormalizedTime(oddStartFrame, totalFrames);
        _groupSeedNormalizedTimes[EvenGroupIndex] = ToNormalizedTime(evenStartFrame, totalFrames);
        _simulatedElapsedTime = 0;
        _nextSpawnIndex = 0;
        _configuredAtTime = Clock.Time;
    }

    public int AcquireSpawnIndex() => _nextSpawnIndex++;

    public float GetNormalizedTimeForSpawnIndex(int spawnIndex) => GetNormalizedTimeForPhaseKey(spawnIndex);

    /// <summary>Where in the cycle a row with this key is now; 0 while unconfigured.</summary>
    public float GetNormalizedTimeForPhaseKey(int phaseKey)
    {
        var elapsed = _simulatedElapsedTime + MathF.Max(0, Clock.Time - _configuredAtTime);
        var time = _groupSeedNormalizedTimes[GetGroupIndex(phaseKey)] + elapsed * _normalizedDeltaPerSecond;
        // Exactly 1 is kept, so a seed on the last frame does not jump to 0; 1.25 becomes 0.25.
        return time > 1 ? time % 1 : time;
    }

    /// <summary>Adds time that was simulated rather than played.</summary>
    public void AdvanceSimulatedTime(float deltaTime)
    {
        if (IsConfigured && deltaTime > 0)
        {
            _simulatedElapsedTime += deltaTime;
        }
    }
}
