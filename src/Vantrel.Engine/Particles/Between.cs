namespace Vantrel.Engine.Particles;

/// <summary>A number that each particle draws for itself. Write one as <c>0.5f</c> or <c>(0.3f, 0.6f)</c>.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw() => Rng.Range(Min, Max);
}
