namespace Vantrel.Home;

/// <summary>One visit to the home screen. Arriving spends the heart of a stage that was given up.</summary>
public sealed class HomeSceneModel : SceneModel
{
    private readonly HomeSceneContext? _context = SceneRouter.GetContext<HomeSceneContext>();

    public HomeSceneModel()
    {
        HomePanel = new HomePanelModel(Shop, NormalStageTotalCount, IsClearStage);
        ShopPanel = new ShopPanelModel(Shop);
        SkinPanel = new SkinPanelModel(NormalStageTotalCount, Shop);
        HeartService.I.RemoveHeartIfReserve();
    }

    /// <summary>The stage to play next.</summary>
    public int NormalStageTotalCount { get; } = NormalStageService.I.TotalCount;

    public bool FooterEnable { get; } = ParameterService.I.GetBool("home_footer_enable");

    public PanelMoverModel PanelMover { get; } = new();

    /// <summary>The one shop of the scene, shared by all that sells.</summary>
    public ShopModel Shop { get; } = new(BuyRouteType.Home);

    public HomePanelModel HomePanel { get; }

    public ShopPanelModel ShopPanel { get; }

    public SkinPanelModel SkinPanel { get; }

    public LoginBonusModel LoginBonus { get; } = new();

    public RouletteModel Roulette { get; } = new();

    public ProfileModel Profile { get; } = new();

    public PiggyBankModel PiggyBank { get; } = new();

    private bool IsClearStage => _context?.IsClearStage ?? false;

    public void ChangePanel(PanelType type)
    {
        if (type != PanelType.Shop || Shop.IsUnlockRegion)
        {
            PanelMover.Change(type);
        }
    }

    /// <summary>Chooses the offer to greet the player with, which counts as showing it.</summary>
    public (AppealType Type, AppealDTO? Row) HasAppeal()
    {
        var appeal = AppealService.I.HasAppeal(NormalStageTotalCount, IsClearStage);
        if (appeal.Row is not null)
        {
            SendAppealShow(appeal.Row.Id);
        }

        return appeal;
    }

    public void SendAppealShow(int appealId) => AnalyticsService.I.SendEvent(AnalyticsEventNameUtil.Appeal.Show(appealId));

    public void SendAppealSuccess(int appealId) => AnalyticsService.I.SendEvent(AnalyticsEventNameUtil.Appeal.Success(appealId));

    public InGameSceneContext GetInGameSceneContext() => new(StageType.Normal, NormalStageTotalCount);

    public override void Dispose() => SkinPanel.Dispose();
}
