namespace Vantrel.Engine.Tweens;

/// <summary>Chainable settings and callbacks of tweens and sequences.</summary>
public static class TweenOptions
{
    public static T WithEase<T>(this T tween, Ease ease)
        where T : Tween
    {
        tween.Ease = ease;
        return tween;
    }

    public static T WithDelay<T>(this T tween, float seconds)
        where T : Tween
    {
        tween.Delay = MathF.Max(seconds, 0);
        return tween;
    }

    /// <summary>Plays <paramref name="passes"/> times in all, or <see cref="Tween.Forever"/>.</summary>
    public static T WithLoops<T>(this T tween, int passes, LoopMode mode = LoopMode.Restart)
        where T : Tween
    {
        tween.Passes = passes < 0 ? Tween.Forever : Math.Max(passes, 1);
        tween.LoopMode = mode;
        return tween;
    }

    /// <summary>Ignores <see cref="Clock.TimeScale"/>.</summary>
    public static T Unscaled<T>(this T tween)
        where T : Tween
    {
        tween.IsUnscaled = true;
        return tween;
    }

    /// <summary>Kills the tween once the node is destroyed.</summary>
    public static T TiedTo<T>(this T tween, Node node)
        where T : Tween
    {
        tween.Owner = node;
        return tween;
    }

    public static T TiedTo<T>(this T tween, Component component)
        where T : Tween
    {
        tween.Owner = component.Node;
        return tween;
    }

    /// <summary>Runs once, after the delay.</summary>
    public static T OnStart<T>(this T tween, Action callback)
        where T : Tween
    {
        tween.Started += callback;
        return tween;
    }

    public static T OnComplete<T>(this T tween, Action? callback)
        where T : Tween
    {
        tween.Completed += callback;
        return tween;
    }

    /// <summary>Runs however the tween ends; after the completion callback when it completes.</summary>
    public static T OnKill<T>(this T tween, Action callback)
        where T : Tween
    {
        tween.Killed += callback;
        return tween;
    }

    /// <summary>Starts a sequence. Its callbacks at time 0 run with the next tween update.</summary>
    public static T Play<T>(this T tween)
        where T : Tween
    {
        tween.Run();
        return tween;
    }
}
