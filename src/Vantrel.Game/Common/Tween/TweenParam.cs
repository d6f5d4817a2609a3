namespace Vantrel.Common;

/// <summary>The settings of one tween, for a template to fill in.</summary>
public sealed record TweenParam
{
    /// <summary>A strength or a distance; its meaning is up to the tween.</summary>
    public float Val { get; init; }

    public float Dur { get; init; } = 1f;

    public float Delay { get; init; }

    public Ease Ease { get; init; } = Ease.Linear;
}
