namespace Vantrel.Common;

/// <summary>A <see cref="TweenParam"/> whose value has three axes.</summary>
public sealed record TweenVector3Param
{
    public Vector3 Val { get; init; }

    public float Dur { get; init; } = 1f;

    public float Delay { get; init; }

    public Ease Ease { get; init; } = Ease.Linear;
}
