namespace Vantrel.Engine.Animation;

/// <summary>One named motion of an <see cref="Animator"/>.</summary>
internal sealed record AnimationState(string Name, float Duration, bool Loops, Action<float> Pose, string? Next)
{
    public int Id { get; } = Animator.IdOf(Name);

    public void PoseAt(float normalizedTime) => Pose(Loops ? normalizedTime % 1 : MathF.Min(normalizedTime, 1));
}
