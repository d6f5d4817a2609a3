using System.Runtime.InteropServices;

namespace Vantrel.Engine.Audio;

/// <summary>Sums what is playing into the mono stream that the sound device pulls, from any thread.</summary>
public sealed class AudioMixer
{
    public const int SampleRate = 44100;

    /// <summary>Beyond this the oldest sound gives way, so a host with no device collects nothing.</summary>
    private const int MaxVoices = 24;

    /// <summary>Below this level the sum passes untouched; above, it bends towards full scale without reaching it.</summary>
    private const float LimiterKnee = 0.6f;
    private const float LimiterRoom = 0.38f;

    private readonly Lock _gate = new();
    private readonly List<Voice> _voices = new(MaxVoices);

    /// <summary>A clip has started, at a volume above zero.</summary>
    public event Action<AudioClip>? ClipStarted;

    /// <summary>While true the output is silent and every sound keeps its place.</summary>
    public bool IsSuspended { get; internal set; }

    public void Mix(Span<float> output)
    {
        output.Clear();
        if (IsSuspended)
        {
            return;
        }

        lock (_gate)
        {
            foreach (ref var voice in CollectionsMarshal.AsSpan(_voices))
            {
                voice.AddTo(output);
            }

            _voices.RemoveAll(static voice => voice.HasEnded);
        }

        foreach (ref var sample in output)
        {
            sample = Limit(sample);
        }
    }

    internal void Start(AudioSource source, AudioClip clip, float pitch, bool loops)
    {
        lock (_gate)
        {
            Add(new Voice(source, clip, pitch, loops));
        }

        if (source.Volume > 0f)
        {
            ClipStarted?.Invoke(clip);
        }
    }

    internal void Stop(AudioSource source)
    {
        lock (_gate)
        {
            _voices.RemoveAll(voice => voice.Source == source);
        }
    }

    internal bool IsSounding(AudioSource source)
    {
        lock (_gate)
        {
            return _voices.Exists(voice => voice.Source == source);
        }
    }

    /// <summary>Copies of a sound that start together would only make it louder, so just one of them plays.</summary>
    private void Add(Voice voice)
    {
        foreach (var other in _voices)
        {
            if (other.IsInStepWith(voice))
            {
                return;
            }
        }

        if (_voices.Count == MaxVoices)
        {
            _voices.RemoveAt(Math.Max(0, _voices.FindIndex(static other => !other.Loops)));
        }

        _voices.Add(voice);
    }

    private static float Limit(float sample)
    {
        var excess = MathF.Abs(sample) - LimiterKnee;
        return excess <= 0f ? sample : MathF.CopySign(LimiterKnee + (LimiterRoom * MathF.Tanh(excess / LimiterRoom)), sample);
    }
}
