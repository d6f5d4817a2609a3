/*
 * Plays effects through one source and music through another. The player's options are read when a
 * sound or track is about to start; stopping, pausing and setting volumes do not consult them.
 * Fades move only the music source's volume, while BgmVolume keeps the level that a fade-in
 * returns to. A cross-fade chains a fade-out, StopBGM and FadeInBGM, which starts the track
 * through PlayBGM.
 */
using Vantrel.Engine.Audio;

namespace Shared.Utility;

/// <summary>The app's sound effects and music, under the player's options.</summary>
public sealed class QVAudioManager : QVSingletonComponent<QVAudioManager>
{
    public required AudioSource seSource { get; init; }

    public required AudioSource bgmSource { get; init; }

    public float SeVolume { get; private set; } = 1f;

    public float BgmVolume { get; private set; } = 1f;

    /// <summary>The last music fade that was started, also after it has ended.</summary>
    public Tween? BgmFadeProcess { get; private set; }

    public bool IsBGMPlaying => bgmSource.IsPlaying;

    /// <summary>A detached manager with its two sources.</summary>
    public static QVAudioManager Build()
    {
        var node = new Node(nameof(QVAudioManager));
        return node.Add(new QVAudioManager { seSource = node.Add<AudioSource>(), bgmSource = node.Add<AudioSource>() });
    }

    public void PlaySE(string? seName)
    {
        if (!string.IsNullOrEmpty(seName))
        {
            PlaySE(QVResource.LoadAudioClip($"{ResourcesData.SE}/{seName}"));
        }
    }

    public void PlaySE(AudioClip? clip)
    {
        if (clip is null || !PlayerOptionService.I.Se)
        {
            return;
        }

        (seSource.Clip, seSource.Volume, seSource.Loop) = (clip, SeVolume, false);
        seSource.PlayOneShot(clip);
    }

    public void PlayDefaultButtonSE() => PlaySE(ResourcesData.SE_DEFAULT_BUTTON);

    public void StopSE() => seSource.Stop();

    public void SetSEVolume(float volume) => seSource.Volume = SeVolume = volume;

    public void SetBgmVolume(float volume) => bgmSource.Volume = BgmVolume = volume;

    /// <summary>Starts a track unless it is the one in the player already, and says whether it did.</summary>
    public bool PlayBGM(string? name, bool isLoop)
    {
        // Only the last part of the name is compared with the loaded clip: "stage/theme" matches a
        // clip called "theme".
        if (!PlayerOptionService.I.Bgm || string.IsNullOrEmpty(name) || bgmSource.Clip?.Name == Path.GetFileName(name))
        {
            return false;
        }

        bgmSource.Clip = QVResource.LoadAudioClip($"{ResourcesData.BGM}/{name}");
        bgmSource.Volume = BgmVolume;
        bgmSource.Loop = isLoop;
        bgmSource.Play();
        return true;
    }

    public void StopBGM()
    {
        bgmSource.Stop();
        // PlayBGM refuses the track whose clip is still in the source, so clearing it lets the
        // same track start again.
        bgmSource.Clip = null;
    }

    public void PauseBGM() => bgmSource.IsPaused = true;

    public void UnPauseBGM() => bgmSource.IsPaused = false;

    public void FadeInBGM(string? path, float time, bool isLoop)
    {
        if (!PlayerOptionService.I.Bgm)
        {
            return;
        }

        // The property stays set after a fade has ended, so from the second fade on the music is
        // stopped first, and the same track starts over.
        if (BgmFadeProcess is not null)
        {
            StopBGM();
            BgmFadeProcess.Kill();
        }

        PlayBGM(path, isLoop);
        // Must follow PlayBGM, which sets the source to full BgmVolume; the fade then climbs from
        // zero.
        bgmSource.Volume = 0f;
        BgmFadeProcess = FadeMusic(BgmVolume, time);
    }

    public void CrossFadeBGM(string? path, float outTime, float inTime, bool isLoop)
    {
        if (!PlayerOptionService.I.Bgm)
        {
            return;
        }

        // The new track is not loaded until the old one has faded out, so 1 second out and 2 in
        // take 3 in all. FadeInBGM reads the option again at that point: if music was switched off
        // meanwhile, the old track stops and none follows.
        BgmFadeProcess = FadeMusic(0f, outTime).OnComplete(() =>
        {
            StopBGM();
            FadeInBGM(path, inTime, isLoop);
        });
    }

    public void FadeOutBGM(float time) => BgmFadeProcess = FadeMusic(0f, time).OnComplete(StopBGM);

    /// <summary>
    /// Starts from the source's volume at that moment, and leaves BgmVolume untouched.
    /// </summary>
    private Tween FadeMusic(float volume, float seconds) =>
        Tween.To(() => bgmSource.Volume, value => bgmSource.Volume = value, volume, seconds).TiedTo(this);
}
