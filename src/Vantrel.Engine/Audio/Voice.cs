/*
 * Walks through a clip's samples at a rate set by the pitch and adds them to the mix. The mixer
 * calls AddTo on the voice in place, so the position carries over between buffers, and drops the
 * voice once HasEnded is true.
 */
namespace Vantrel.Engine.Audio;

/// <summary>One clip in the middle of being played.</summary>
internal struct Voice(AudioSource source, AudioClip clip, float pitch, bool loops)
{
    private const float LowestPitch = 0.1f;

    private double _position;

    public readonly AudioSource Source => source;

    public readonly bool Loops => loops;

    public bool HasEnded { get; private set; }

    private readonly (AudioSource, AudioClip, float, bool, double) State => (source, clip, pitch, loops, _position);

    public readonly bool IsInStepWith(Voice other) => State == other.State;

    public void AddTo(Span<float> output)
    {
        if (source.IsPaused)
        {
            return;
        }

        var samples = clip.Samples;
        var last = samples.Length - 1;
        foreach (ref var sum in output)
        {
            // Interpolation reads one sample ahead, so the end is the last index: with 5 samples,
            // a looping position of 4.5 wraps to 0.5.
            if (_position >= last)
            {
                HasEnded = !loops || last <= 0;
                if (HasEnded)
                {
                    return;
                }

                _position %= last;
            }

            var index = (int)_position;
            sum += float.Lerp(samples[index], samples[index + 1], (float)(_position - index)) * source.Volume;
            // The floor keeps the position moving forward even at a pitch of zero or below.
            _position += MathF.Max(LowestPitch, pitch);
        }
    }
}
