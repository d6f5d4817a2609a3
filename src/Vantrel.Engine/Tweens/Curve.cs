namespace Vantrel.Engine.Tweens;

/// <summary>A smooth curve through keys in time order, flat at its inner keys and beyond its ends.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public int KeyCount => keys.Length;

    /// <summary>The slope at which the curve leaves its first key.</summary>
    public float StartSlope { get; init; }

    /// <summary>The slope at which the curve arrives at its last key.</summary>
    public float EndSlope { get; init; }

    /// <summary>The value at <paramref name="time"/>; 0 for a curve without keys.</summary>
    public float At(float time)
    {
        if (keys.Length == 0)
        {
            return 0;
        }

        if (time <= keys[0].Time)
        {
            return keys[0].Value;
        }

        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
            {
                var t = (time - from.Time) / (to.Time - from.Time);
                var (leaving, arriving) = (i == 1 ? StartSlope : 0, i == keys.Length - 1 ? EndSlope : 0);
                var bend = (to.Time - from.Time) * t * (1 - t) * (leaving * (1 - t) - arriving * t);
                return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + bend;
            }
        }

        return keys[^1].Value;
    }
}
