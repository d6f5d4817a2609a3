namespace Shared.Service;

/// <summary>The player's music, sound and vibration settings.</summary>
public sealed class PlayerOptionService : Singleton<PlayerOptionService>
{
    private const float MusicFadeSeconds = 0.5f;

    public float SeVolume => Row.SeVolume;

    public float BgmVolume => Row.BgmVolume;

    public bool Bgm => Row.EnableBgm;

    public bool Se => Row.EnableSe;

    public bool Vibe => Row.EnableVibe;

    public bool Sound => Se && Bgm;

    /// <summary>Whether the notification permission has been asked for.</summary>
    public bool IsShowNotificationRequest => Row is not { IsShowNotificationRequest: false };

    private static PlayerOptionDAO Table => DBModel.I.Player.PlayerOption;

    private static PlayerOptionDTO Row => Table.Value;

    public void Init()
    {
        if (Row is not { IsInitialized: false } row)
        {
            return;
        }

        row.IsInitialized = true;
        row.SeVolume = 1;
        row.BgmVolume = 1;
        row.EnableBgm = true;
        row.EnableVibe = true;
        row.EnableSe = true;
        Table.SaveAll();
    }

    public void CompleteShowNotificationRequest() => Change(row => row.IsShowNotificationRequest = true);

    /// <param name="path">The music to fade in when switching on.</param>
    public void SetEnableBgm(bool enable, string? path)
    {
        Change(row => row.EnableBgm = enable);
        if (enable)
        {
            QVAudioManager.I?.CrossFadeBGM(path, MusicFadeSeconds, MusicFadeSeconds, isLoop: true);
        }
        else
        {
            QVAudioManager.I?.StopBGM();
        }
    }

    public void SwitchEnableBgm(string? path) => SetEnableBgm(!Bgm, path);

    public void SwitchEnableSe() => Change(row => row.EnableSe = !row.EnableSe);

    public void SwitchEnableVibe() => Change(row => row.EnableVibe = !row.EnableVibe);

    public void SetSeVolume(float val)
    {
        QVAudioManager.I?.SetSEVolume(val);
        Change(row => row.SeVolume = val);
    }

    public void SetBgmVolume(float val)
    {
        QVAudioManager.I?.SetBgmVolume(val);
        Change(row => row.BgmVolume = val);
    }

    private static void Change(Action<PlayerOptionDTO> change)
    {
        change(Row);
        Table.SaveAll();
    }
}
