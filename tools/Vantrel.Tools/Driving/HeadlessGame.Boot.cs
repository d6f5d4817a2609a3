namespace Vantrel.Tools.Driving;

// Starting as a player does, through the loading scene.
public sealed partial class HeadlessGame
{
    private static bool IsOnErrorPanel => GlobalUI.I?.ErrorPanel.Node.ActiveSelf ?? false;

    /// <summary>A game that has booted into its current stage.</summary>
    public static HeadlessGame Booted(GameOptions? options = null) => Create(options).Boot();

    /// <summary>Opens the loading scene and leaves the stepping to the caller.</summary>
    public void OpenLoadingScene() => Scenes.Load(GlobalSceneName.Loading).Forget();

    /// <summary>Boots until the in-game scene has loaded, agreeing to whatever is asked on the way.</summary>
    public HeadlessGame Boot() => DisposingOnFailure(() =>
    {
        if (!TryBoot())
        {
            throw new InvalidOperationException($"The boot ended on the error panel: {GlobalUI.Required.ErrorPanel._desc.Text}");
        }
    });

    /// <summary>Like <see cref="Boot"/>, but false when the boot ends on the error panel.</summary>
    public bool TryBoot()
    {
        OpenLoadingScene();
        WaitFor(() =>
        {
            Agree();
            return Scenes.CurrentName == GlobalSceneName.InGame || IsOnErrorPanel;
        });
        return !IsOnErrorPanel;
    }

    private void Agree()
    {
        (PlatformServices.Current.Overlays.Current as Sheet)?.Confirm();
    }
}
