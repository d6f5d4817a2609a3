/*
 * Progress at or beyond either end is answered at once, and the rest goes to a formula per curve,
 * where several Out and InOut shapes are In shapes mirrored.
 */
namespace Vantrel.Engine.Tweens;

/// <summary>Evaluates the curves of <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;
    private const float InOutOvershoot = Overshoot * 1.525f;

    /// <summary>The eased value at <paramref name="progress"/>: exactly 0 up to the start and exactly 1 from the end.</summary>
    public static float At(this Ease ease, float progress) => progress switch
    {
        <= 0 => 0,
        >= 1 => 1,
        _ => Inside(ease, progress),
    };

    private static float Inside(Ease ease, float t) => ease switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InQuad => t * t,
        Ease.OutQuad => 1 - Inside(Ease.InQuad, 1 - t),
        Ease.InOutQuad => InThenOut(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - Inside(Ease.InCubic, 1 - t),
        Ease.InOutCubic => InThenOut(Ease.InCubic, t),
        Ease.InBack => Back(t, Overshoot),
        Ease.OutBack => 1 - Back(1 - t, Overshoot),
        Ease.InOutBack => t < 0.5f ? Back(2 * t, InOutOvershoot) / 2 : 1 - Back(2 - 2 * t, InOutOvershoot) / 2,
        Ease.OutElastic => MathF.Pow(2, -10 * t) * MathF.Sin((10 * t - 0.75f) * MathF.Tau / 3) + 1,
        Ease.OutBounce => Bounce(t),
        _ => t,
    };

    /// <summary>
    /// The second half is the first turned about its midpoint. InQuad at 0.75 takes Inside(0.5) =
    /// 0.25 and gives 1 - 0.125 = 0.875.
    /// </summary>
    private static float InThenOut(Ease easeIn, float t) =>
        t < 0.5f ? Inside(easeIn, 2 * t) / 2 : 1 - Inside(easeIn, 2 - 2 * t) / 2;

    /// <summary>
    /// Negative while t is below overshoot / (overshoot + 1), about 0.63 for Overshoot, and 1 at t
    /// = 1.
    /// </summary>
    private static float Back(float t, float overshoot) => t * t * ((overshoot + 1) * t - overshoot);

    // Four parabolas, each bounce a quarter as high as the one before.
    private static float Bounce(float t)
    {
        // Stretched so that the ranges below meet where each parabola reaches 1; 1 - depth is its
        // lowest point. At t = 0.5, x is 1.375 and the result 0.015625 + 0.75 = 0.765625.
        var x = t * 2.75f;
        var (middle, depth) = x switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 1f / 4),
            < 2.5f => (2.25f, 1f / 16),
            _ => (2.625f, 1f / 64),
        };
        return (x - middle) * (x - middle) + 1 - depth;
    }
}
