namespace Vantrel.Engine.Animation;

/// <summary>A short film made of nodes. It sits on the root of a template, and a <see cref="ClipPlayer"/> runs it.</summary>
public sealed class Clip(float seconds, Action<float> pose) : Component
{
    public float Seconds { get; } = seconds;

    /// <summary>Shows the moment at a progress from 0 to 1.</summary>
    public void PoseAt(float progress) => pose(progress);
}
