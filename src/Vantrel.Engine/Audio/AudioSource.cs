namespace Vantrel.Engine.Audio;

/// <summary>Plays one clip of its own and any number of one-shots over it, all at one volume.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip { get; set; }

    /// <summary>Also changes what is already sounding.</summary>
    public float Volume { get; set; } = 1f;

    public bool Loop { get; set; }

    public bool IsPaused { get; set; }

    public bool IsPlaying => !IsPaused && Host.Current.Audio.IsSounding(this);

    /// <summary>Starts <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null)
        {
            Host.Current.Audio.Start(this, Clip, pitch: 1f, Loop);
        }
    }

    public void PlayOneShot(AudioClip clip, float pitch = 1f) => Host.Current.Audio.Start(this, clip, pitch, loops: false);

    public void Stop()
    {
        IsPaused = false;
        Host.Current.Audio.Stop(this);
    }

    protected override void OnDisable() => Stop();
}
