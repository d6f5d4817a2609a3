namespace Vantrel.Loading;

// The ways in which a boot ends without reaching the game.
public sealed partial class LoadingSceneVM
{
    private static ErrorPanel ErrorPanel => GlobalUI.Required.ErrorPanel;

    private static async Task<bool> TryOpenSave()
    {
        try
        {
            await QVGameManager.Required.Init();
            return true;
        }
        catch (SaveFileException error)
        {
            string line = error.Message.ReplaceLineEndings(" ");
            Console.Error.WriteLine(error.InnerException is { } cause ? $"{line} ({cause.Message})" : line);
            ErrorPanel.ShowSaveError(error);
            return false;
        }
    }

    private static void ShowMasterDataUpdatePopup(GlobalErrorType type)
    {
        AnalyticsService.I.SendEvent(AnalyticsEventNameUtil.Misc.GlobalError(type));
        ErrorPanel.ShowNetworkFailure((int)type);
        FirebaseService.I.SendExceptionAsFatal($"Master Download Error: {type}");
    }

    private void OnMasterError(GlobalErrorType type)
    {
        // First, because reporting the error does not return.
        StopAllRoutines();
        ShowMasterDataUpdatePopup(type);
    }

    private void ShowAppUpdatePopup() => ErrorPanel.ShowAppUpdate(() =>
    {
        PlatformServices.Current.Links.Open(VersionService.I.ForceUpdateLink);

        // The panel hides itself after this, which would leave a loading screen that never ends.
        StartRoutine(async token =>
        {
            await Wait.EndOfFrame(token);
            ShowAppUpdatePopup();
        });
    });
}
