/*
 * Plays a clip of constant level through one source and mixes the host's audio by hand into a
 * buffer. As the clip never varies, each output sample tells how many sounds are running and at
 * what volume.
 */
using Vantrel.Engine.Audio;

namespace Vantrel.Engine.Tests;

public sealed class AudioMixerTests : IDisposable
{
    /// <summary>
    /// At pitch 1 the clip lasts 101 output samples, at pitch 2 about 50.
    /// </summary>
    private static readonly AudioClip Steady = new("steady", () => [.. Enumerable.Repeat(0.2f, 101)]);

    private readonly HeadlessHost _host = new();
    private readonly AudioSource _source = Scenes.Add(new Node()).Add<AudioSource>();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void OneShotsOverlapAtTheSourcesVolumeAndEnd()
    {
        _source.PlayOneShot(Steady);
        _source.PlayOneShot(Steady, pitch: 2f);
        _source.Volume = 0.5f;

        var output = Mix(120);

        // The later volume applies to both: (0.2 + 0.2) * 0.5 at 10, 0.2 * 0.5 at 70 when the
        // faster one is over, and nothing at 110.
        Assert.Equal([0.2f, 0.1f, 0f], [output[10], output[70], output[110]]);
        Assert.False(_source.IsPlaying);
    }

    [Fact]
    public void APileOfSoundsNeverClips()
    {
        for (var sound = 0; sound < 100; sound++)
        {
            // Different pitches keep the copies from counting as one sound; added plainly they
            // would reach 20.
            _source.PlayOneShot(Steady, pitch: 1f + (sound / 100f));
        }

        Assert.InRange(Mix(50).Max(), 0.8f, 0.99f);
    }

    [Fact]
    public void CopiesThatStartTogetherAreOneSoundAndALaterCopyAddsToIt()
    {
        _source.PlayOneShot(Steady);
        _source.PlayOneShot(Steady);
        Assert.Equal(0.2f, Mix(10).Max());

        // The mix in between has moved the first sound on, so this copy is separate and the levels
        // add up to 0.4.
        _source.PlayOneShot(Steady);
        Assert.Equal(0.4f, Mix(10).Max());
    }

    [Fact]
    public void AHaltSilencesALoopUntilItEnds()
    {
        _source.Clip = Steady;
        _source.Loop = true;
        _source.Play();
        var overlay = Scenes.Add(new Node());
        _host.Halt(overlay);
        _host.Step();
        Assert.Equal(0f, Mix(50).Max());

        overlay.Destroy();
        _host.StepFrames(2);
        // 500 samples span the 101-sample clip more than four times, so the minimum would show a
        // gap where it wraps.
        Assert.Equal(0.2f, Mix(500).Min());
    }

    private float[] Mix(int count)
    {
        var output = new float[count];
        _host.Audio.Mix(output);
        return output;
    }
}
