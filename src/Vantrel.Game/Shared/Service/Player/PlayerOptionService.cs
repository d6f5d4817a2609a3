namespace Shared.Service;

/// <summary>The player's music, sound and vibration settings.</summary>
public sealed class PlayerOptionService : Singleton<PlayerOptionService>
{
    private const float MusicFadeSeconds = 0.5f;

    public float SeVolume => Current.SeVolume;

    public float BgmVolume => Current.BgmVolume;

    public bool Bgm => Current.EnableBgm;

    public bool Se => Current.EnableSe;

    public bool Vibe => Current.EnableVibe;

    public bool Sound => Se && Bgm;

    /// <summary>Whether the notification permission has been asked for.</summary>
    public bool IsShowNotificationRequest => Row is not { IsShowNotificationRequest: false };

    private static PlayerOptionDAO Table => DBModel.I.Player.PlayerOption;

    private static PlayerOptionDTO? Row => Table.Value;

    /// <summary>
    /// The stored settings, or a new player's while there are none: a save that cannot be opened still shows a panel
    /// whose button sounds.
    /// </summary>
    private static PlayerOptionDTO Current => Row ?? SetDefaults(new PlayerOptionDTO());

    public void Init()
    {
        if (Row is not { IsInitialized: false } row)
        {
            return;
        }

        SetDefaults(row);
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

    private static PlayerOptionDTO SetDefaults(PlayerOptionDTO row)
    {
        row.IsInitialized = true;
        row.SeVolume = 1;
        row.BgmVolume = 1;
        row.EnableBgm = true;
        row.EnableVibe = true;
        row.EnableSe = true;
        return row;
    }

    private static void Change(Action<PlayerOptionDTO> change)
    {
        if (Row is { } row)
        {
            change(row);
            Table.SaveAll();
        }
    }
}
