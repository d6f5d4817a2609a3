namespace Vantrel.Common;

/// <summary>One fly-in that waits to be played.</summary>
public sealed class ItemAddEffectData(ItemAddEffectType type, RectNode destIconRect, Action? onComplete)
{
    public ItemAddEffectType Type { get; } = type;

    public RectNode DestIconRect { get; } = destIconRect;

    /// <summary>Runs when the last icon has landed.</summary>
    public Action? OnComplete { get; } = onComplete;
}
