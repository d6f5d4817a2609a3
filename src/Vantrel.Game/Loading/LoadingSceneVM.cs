/*
 * Runs the boot as one routine, LoadingAppAsync, that OnStart launches once the model and labels
 * are ready. It opens the save, then starts the remote services, loads the master data, asks for
 * consent, starts the ad services and checks the version, each step awaited before the next. Only
 * then does it set up purchases, record the start and move to the next scene. Two cases end it
 * early and leave the player here: TryOpenSave answers false, or the app version must be updated.
 */
namespace Vantrel.Loading;

/// <summary>
/// The boot: brings up the data and the outside services, asks for the consent that the region requires, and opens the
/// player's current stage.
/// </summary>
public sealed partial class LoadingSceneVM : VM<LoadingSceneModel>
{
    private const float FullGaugeSeconds = 0.2f;

    public required LoadingSceneView _view { get; init; }

    public required LoadingGaugeView _gauge { get; init; }

    protected override void OnStart()
    {
        // The model comes first, because the next line and the routine both read it through _prop.
        Init(new LoadingSceneModel());
        _view.Init(_prop.AppVersion);
        StartRoutine(LoadingAppAsync);
    }

    protected override void Bind()
    {
        _prop.MasterInfo.Subscribe(_view.SetMasterInfo).AddTo(this);
        _prop.IsMasterInfoValid.Subscribe(_view.SetMasterInfoValid).AddTo(this);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Sprite.ForgetPictures();
    }

    private static async Task StartRemoteServices()
    {
        await PushService.I.ShowNotificationRequest();
        FirebaseService.I.InitFirebaseSDK();
        await FirebaseService.I.RemoteConfigsReady();
        FirebaseAnalyticsService.I.SendPendingMasterDownloadFailIfNeeded();
    }

    private static async Task StartAdsAndAttribution(CancellationToken token)
    {
        // After starting over from the error panel they are still running, and would report every ad twice.
        if (AdService.I.IsMaxInitialized)
        {
            return;
        }

        AdService.I.InitSdk();
        // Tenjin and GameAnalytics start only after the ad SDK reports that it is ready;
        // cancelling the token ends the wait.
        await Wait.Until(() => AdService.I.IsMaxInitialized, token);
        TenjinService.I.Init();
        GameAnalyticsService.I.InitSDK(PlayerService.I.UserId);
    }

    private async Task LoadingAppAsync(CancellationToken token)
    {
        _gauge.Play();
        if (!await TryOpenSave())
        {
            return;
        }

        // Read before RecordStart calls SetFirstBootInfo, and kept for the consent step.
        var isFirstBoot = _prop.IsFirstBoot;
        await StartRemoteServices();
        await QVGameManager.Required.LoadMasterDataAsync(_prop.LoadMasterInfo, OnMasterError);
        // The master data load takes no token, so a cancellation during it is noticed here, before
        // the keys are set.
        token.ThrowIfCancellationRequested();
        FirebaseService.I.SetMasterEnvKey(PlayerService.I.MasterEnv);
        FirebaseService.I.SetRegionKey(RegionService.I.CountryCode);

        await AskForConsent(isFirstBoot, token);
        await StartAdsAndAttribution(token);
        if (VersionService.I.IsForceUpdateAppVersion())
        {
            // Returning here skips RecordStart, so a launch blocked by the update is not counted
            // as an app start.
            ShowAppUpdatePopup();
            return;
        }

        await InitPurchase();
        RecordStart();
        await ShowDoNotSellPopup(token);

        _gauge.Complete();
        // Leaves the full gauge on screen for 0.2 seconds before the scene changes.
        await Wait.Seconds(FullGaugeSeconds, token);
        SceneRouter.Load(_prop.GetNextSceneContext());
    }

    private async Task InitPurchase()
    {
        await _prop.SetShopUnlockByRegion(DestroyToken);
        PurchaseService.I.Init(PurchaserShopService.I.ApplyPurchase);
    }

    private void RecordStart()
    {
        _prop.SetFirstBootInfo();
        PlayerService.I.SaveTime();
        AnalyticsService.I.IncreaseAppStartCount();
        PushService.I.DeleteLocalPush();
        PushService.I.Init();
    }
}
