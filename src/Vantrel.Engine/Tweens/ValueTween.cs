namespace Vantrel.Engine.Tweens;

/// <summary>Moves one property to a target value. Starts by itself and eases out unless told otherwise.</summary>
public sealed class ValueTween<T> : Tween
    where T : struct
{
    private readonly Func<T> _get;
    private readonly Action<T> _set;
    private readonly Func<T, T, float, T> _blend;
    private readonly T _to;
    private T? _from;

    /// <param name="blend">The value between a start and a target at an eased progress.</param>
    public ValueTween(Func<T> get, Action<T> set, T to, float duration, Func<T, T, float, T> blend)
    {
        _get = get;
        _set = set;
        _to = to;
        _blend = blend;
        Duration = duration > 0 ? duration : 0;
        Ease = Ease.OutQuad;
        Run();
    }

    /// <summary>Fixes the start value and applies it at once, ahead of any delay.</summary>
    public ValueTween<T> From(T value)
    {
        _from = value;
        _set(value);
        return this;
    }

    protected override void Begin() => _from ??= _get();

    protected override void Show(float progress) => _set(_blend(_from.GetValueOrDefault(), _to, progress));
}
