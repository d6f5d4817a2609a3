using Vantrel.InGame;

namespace Vantrel;

/// <summary>Puts the game together on a host. The desktop window and the headless driver both start here.</summary>
public static class GameApp
{
    /// <summary>
    /// Starts reading what the boot will need on other threads, for a caller that has a window to open first. Nothing waits
    /// for it: whatever fails here fails again where it is used.
    /// </summary>
    public static void Preload()
    {
        var content = new HostOptions().ContentPath;
        Task.Run(() => Sprite.Preload(content, "Sprites/Title"));
        Task.Run(() => MasterContent.Packaged);
        Task.Run(() =>
        {
            // In the order of need: the first board, then what would otherwise stall a frame or a sound at its first use.
            _ = (Landscapes.Meadow, VanModel.Short, PieceMeshes.Plain);
            Sprite.Preload(content, "Sprites");
            SoundBank.Preload();
        });
    }

    /// <summary>Installs the game and opens the loading scene, which boots it from the next frame on.</summary>
    public static void Start(Host host, GameSettings settings, MasterContent? master = null)
    {
        Install(host, settings, master);
        Scenes.Load(GlobalSceneName.Loading).Forget();
    }

    /// <summary>Gives the host the game's settings, templates and outside services, and opens no scene.</summary>
    /// <param name="master">Tables to play in place of the packaged ones, while no content server is configured.</param>
    public static void Install(Host host, GameSettings settings, MasterContent? master = null)
    {
        host.Provide(settings);
        if (master is not null)
        {
            host.Provide(master);
        }

        PlatformServices.Install(new PlatformSettings
        {
            RegionHost = settings.RegionHost,
            RemoteConfig = settings.RemoteConfig,
            Presenter = new OverlayPresenter(),
        });
        SoundBank.Register();
        Templates.Register(typeof(GameApp).Assembly);
    }
}
