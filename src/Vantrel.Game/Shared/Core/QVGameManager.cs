using System.Globalization;

namespace Shared.Utility;

/// <summary>Brings the database and the services up at the start, and saves when the app goes to the background.</summary>
public sealed class QVGameManager : QVSingletonComponent<QVGameManager>
{
    public bool IsInitialized { get; private set; }

    /// <summary>Opens the save, and starts the services that need nothing else.</summary>
    /// <exception cref="SaveFileException">The save or its key cannot be read.</exception>
    public async Task Init()
    {
        // Not CurrentCulture, which would be put back as soon as this method first waits.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.GetCultureInfo("en-US");
        App.TargetFrameRate = GlobalParameter.Fps;

        await DBModel.I.Init();
        PlayerService.I.Init();
        PlayerOptionService.I.Init();
        AnalyticsSentEventService.I.Init();
        IsInitialized = true;
    }

    /// <summary>Loads the master data and starts every other service. After a failure none of them is started.</summary>
    public async Task LoadMasterDataAsync(Action? onLoadVersion, Action<GlobalErrorType>? onFail)
    {
        if (!IsInitialized)
        {
            onFail?.Invoke(GlobalErrorType.LoadMasterDataBeforenItialize);
            return;
        }

        await FirebaseService.I.RemoteConfigsReady();
        await DBModel.I.LoadMasterData(PlayerService.I.SetMasterEnv(), onLoadVersion, onFail);
        if (!DBModel.I.IsCompleteLoadMasterData)
        {
            return;
        }

        try
        {
            await CacheData(DestroyToken);
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            DBModel.I.DistrustStoredGameMaster();
            throw;
        }
    }

    protected override void OnAppPause(bool isPaused)
    {
        if (!IsInitialized)
        {
            return;
        }

        PushService.I.DeleteLocalPush();
        if (isPaused && DBModel.I.IsCompleteReady)
        {
            PushService.I.SetLocalPush();
            DBModel.I.Player.PlayerInfo.SaveAll();
            DBModel.I.Player.PlayerAnalytics.SaveAll();
        }
    }

    /// <summary>Starts the services that read master data. Later ones rely on earlier ones.</summary>
    internal static async Task CacheData(CancellationToken cancellation)
    {
        AdShopService.I.Init();
        ShopService.I.Init();
        BoosterService.I.Init();
        DailyMissionService.I.Init();
        FreeShopService.I.Init();
        HeartService.I.Init();
        LoginBonusService.I.Init();
        PiggyBankService.I.Init();
        InGameReviveService.I.Init();
        NormalStageService.I.Init();
        SkinService.I.Init();
        AnalyticsService.I.Init();
        FirebaseAnalyticsService.I.Init();
        WalletService.I.Init();
        RouletteService.I.Init();
        ProfileService.I.Init();
        await RegionService.I.Init(cancellation);
        PrivacySettingService.I.Init(RegionService.I.CountryCode, RegionService.I.RegionCode);
    }
}
