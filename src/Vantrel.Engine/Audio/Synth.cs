namespace Vantrel.Engine.Audio;

/// <summary>Builds a short sound out of struck tones and puffs of noise. Times are seconds, frequencies hertz.</summary>
public sealed class Synth
{
    /// <summary>Just long enough that a sound starts without a click.</summary>
    private const float ShortAttack = 0.003f;

    private const float DecayRate = 4.5f;

    private readonly List<float> _samples = [];
    private uint _noiseState = 0x9E3779B9;

    /// <summary>A sine that dies away, sliding to <paramref name="glideTo"/> if one is given.</summary>
    public Synth Tone(float at, float length, float frequency, float gain = 1f, float? glideTo = null, float attack = ShortAttack)
    {
        var ratio = (glideTo ?? frequency) / frequency;
        var phase = 0f;
        return Add(at, length, gain, attack, progress =>
        {
            phase = (phase + (frequency * MathF.Pow(ratio, progress) / AudioMixer.SampleRate)) % 1f;
            return MathF.Sin(phase * MathF.Tau);
        });
    }

    /// <summary>Noise that dies away, muffled above a cut-off that may slide.</summary>
    public Synth Noise(float at, float length, float cutoff, float gain = 1f, float? glideTo = null, float attack = ShortAttack)
    {
        var ratio = (glideTo ?? cutoff) / cutoff;
        var (once, twice) = (0f, 0f);
        return Add(at, length, gain, attack, progress =>
        {
            var follow = 1f - MathF.Exp(-MathF.Tau * cutoff * MathF.Pow(ratio, progress) / AudioMixer.SampleRate);
            once += (NextNoise() - once) * follow;
            twice += (once - twice) * follow;

            // Muffling takes loudness away with the highs; this gives it back.
            return twice / MathF.Sqrt(follow);
        });
    }

    /// <summary>The finished samples, scaled so that the loudest is <paramref name="peak"/>.</summary>
    public float[] Render(float peak)
    {
        var scale = peak / _samples.Max(MathF.Abs);
        return [.. _samples.Select(sample => sample * scale)];
    }

    private Synth Add(float at, float length, float gain, float attack, Func<float, float> next)
    {
        var first = (int)(at * AudioMixer.SampleRate);
        var count = (int)(length * AudioMixer.SampleRate);
        _samples.AddRange(new float[Math.Max(0, first + count - _samples.Count)]);
        for (var index = 0; index < count; index++)
        {
            var progress = (float)index / count;
            var rise = MathF.Min(1f, progress * length / attack);
            var fall = MathF.Exp(-DecayRate * progress) * (1f - progress);
            _samples[first + index] += next(progress) * rise * fall * gain;
        }

        return this;
    }

    // A generator of its own, so that a sound is the same in every run and draws nothing from the game's numbers.
    private float NextNoise()
    {
        _noiseState ^= _noiseState << 13;
        _noiseState ^= _noiseState >> 17;
        _noiseState ^= _noiseState << 5;
        return ((float)_noiseState / uint.MaxValue * 2f) - 1f;
    }
}
