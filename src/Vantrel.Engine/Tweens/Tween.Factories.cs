namespace Vantrel.Engine.Tweens;

public abstract partial class Tween
{
    /// <summary>Tweens a number between two fixed values.</summary>
    public static ValueTween<float> Value(float from, float to, float duration, Action<float> set) =>
        To(() => from, set, to, duration);

    /// <summary>Tweens a property from whatever it holds when the tween starts.</summary>
    public static ValueTween<float> To(Func<float> get, Action<float> set, float to, float duration) =>
        new(get, set, to, duration, float.Lerp);

    public static ValueTween<Vector2> To(Func<Vector2> get, Action<Vector2> set, Vector2 to, float duration) =>
        new(get, set, to, duration, Vector2.Lerp);

    public static ValueTween<Vector3> To(Func<Vector3> get, Action<Vector3> set, Vector3 to, float duration) =>
        new(get, set, to, duration, Vector3.Lerp);

    public static ValueTween<Color> To(Func<Color> get, Action<Color> set, Color to, float duration) =>
        new(get, set, to, duration, Color.Lerp);

    /// <summary>Swings a property out by <paramref name="punch"/> and lets it settle where it started.</summary>
    /// <param name="vibrato">Swings per second.</param>
    /// <param name="elasticity">How far it swings the other way, from 0 (not at all) to 1 (as far).</param>
    public static Tween Punch(
        Func<Vector3> get, Action<Vector3> set, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1)
    {
        var swings = Math.Max((int)(vibrato * duration) - 1, 1);
        var firstPeak = 0.5f / swings;
        return Displace(get, set, duration, t =>
        {
            var wave = MathF.Sin(t * swings * MathF.PI);
            var fade = MathF.Min((1 - t) / (1 - firstPeak), 1);
            return punch * fade * (wave < 0 ? wave * elasticity : wave);
        });
    }

    /// <summary>Jolts a property in random directions, ever less, and leaves it where it started.</summary>
    public static Tween Shake(Func<Vector3> get, Action<Vector3> set, Vector3 strength, float duration, int vibrato = 10)
    {
        var legs = Math.Max((int)(vibrato * duration), 2);
        var stops = new Vector3[legs + 1];
        for (var i = 1; i < legs; i++)
        {
            var direction = new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), Rng.Range(-1f, 1f));
            stops[i] = direction * strength * (1 - (float)(i - 1) / legs);
        }

        return Displace(get, set, duration, t =>
        {
            var leg = Math.Clamp((int)(t * legs), 0, legs - 1);
            return Vector3.Lerp(stops[leg], stops[leg + 1], Ease.InOutSine.At(t * legs - leg));
        });
    }

    /// <summary>Runs <paramref name="action"/> after a delay.</summary>
    public static Tween Call(float delay, Action action) => new Sequence().AppendInterval(delay).OnComplete(action).Play();

    private static ValueTween<Vector3> Displace(
        Func<Vector3> get, Action<Vector3> set, float duration, Func<float, Vector3> offsetAt) =>
        new ValueTween<Vector3>(get, set, default, duration, (start, _, t) => start + offsetAt(t)).WithEase(Ease.Linear);
}
