namespace Vantrel.Engine.Audio;

/// <summary>A mono sound at <see cref="AudioMixer.SampleRate"/>, rendered when it is first heard.</summary>
public sealed class AudioClip(string name, Func<float[]> render)
{
    private readonly Lazy<float[]> _samples = new(render);

    public string Name { get; } = name;

    public ReadOnlySpan<float> Samples => _samples.Value;
}
