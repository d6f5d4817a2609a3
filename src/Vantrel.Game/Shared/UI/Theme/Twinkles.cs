namespace Shared.UI;

/// <summary>The burst of sparkles that marks a reward appearing or arriving.</summary>
public static class Twinkles
{
    private const float Drag = 5f;

    /// <param name="reach">About how far the sparkles fly.</param>
    public static ParticleStyle Style(Color color, int count, float reach) => new()
    {
        Sprite = ParticleShapes.Sparkle,
        Colors = [Color.White, color.Lighter(0.5f), color],
        Burst = count,
        Lifetime = (0.35f, 0.7f),
        Size = (20f, 30f + (reach * 0.1f)),
        Speed = (reach * Drag * 0.5f, reach * Drag),
        Drag = Drag,
        Spin = (-120f, 120f),
    };
}
