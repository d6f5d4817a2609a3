namespace Vantrel.Loading;

/// <summary>What the loading scene shows, and the boot's decisions that need no screen.</summary>
public sealed class LoadingSceneModel : Model
{
    private readonly ReactiveProperty<string> _masterInfo = new("");
    private readonly ReactiveProperty<bool> _isMasterInfoValid = new(true);

    public string AppVersion { get; } = QVAppVersion.GetAppVersion();

    /// <summary>A line that names the master data in use.</summary>
    public ReadOnlyReactiveProperty<string> MasterInfo => _masterInfo;

    /// <summary>Whether that data was released for this app version.</summary>
    public ReadOnlyReactiveProperty<bool> IsMasterInfoValid => _isMasterInfoValid;

    public bool IsFirstBoot => PlayerService.I.FirstBootTime <= 0;

    public void LoadMasterInfo() =>
        (_masterInfo.Value, _isMasterInfoValid.Value) = PlayerService.I.GetDisplayMasterInfo(AppVersion);

    public void SetFirstBootInfo()
    {
        if (IsFirstBoot)
        {
            WalletService.I.AddCoin(ParameterService.I.GetInt("first_boot_coin"));
            PlayerOptionService.I.SetEnableBgm(ParameterService.I.GetBool("first_boot_bgm"), "");
        }
    }

    /// <summary>Looks the region up afresh, and locks the shop where the master data says so.</summary>
    public async Task SetShopUnlockByRegion(CancellationToken cancellation)
    {
        var region = RegionService.I;
        await region.Init(cancellation);
        ShopService.I.SetIsUnlockRegion(!region.IsMatchRegion("shop_lock", region.CountryCode, region.RegionCode));
    }

    public InGameSceneContext GetNextSceneContext() => new(StageType.Normal, NormalStageService.I.TotalCount);

    public override void Dispose()
    {
        _masterInfo.Dispose();
        _isMasterInfoValid.Dispose();
    }
}
