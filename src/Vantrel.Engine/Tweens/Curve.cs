namespace Vantrel.Engine.Tweens;

/// <summary>A smooth curve through keys in time order, flat at every key and beyond its ends.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public int KeyCount => keys.Length;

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
                return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t));
            }
        }

        return keys[^1].Value;
    }
}
