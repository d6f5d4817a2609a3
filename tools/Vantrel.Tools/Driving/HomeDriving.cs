using Vantrel.Tools.Content;

namespace Vantrel.Tools.Driving;

/// <summary>Takes a headless game to the home screen and round it.</summary>
public static class HomeDriving
{
    /// <summary>The game's content without the login bonus and the offers that open by themselves.</summary>
    public static MasterContent NoGreetings { get; } =
        MasterContent.Packaged.WithParameter("login_bonus_enable", 0).WithRows<AppealDTO>();

    /// <summary>Puts the seasonal pack, which ships without an end, on sale for the week round the driver's usual day.</summary>
    public static MasterContent WithSeasonalTerm(this MasterContent master)
    {
        var today = new GameOptions().Now;
        return master.WithEach<ShopDTO>(row =>
        {
            if (row.ItemType == nameof(ItemType.Pack_Summer))
            {
                (row.StartDate, row.EndDate) = (DateText(today.AddDays(-3)), DateText(today.AddDays(4)));
            }
        });

        static string DateText(DateTime date) => QVTimeUtil.GetTimeStr(QVTimeUtil.GetUnixTime(date));
    }

    /// <summary>Opens the home screen and waits for its first greeting, or until it is the player's.</summary>
    public static HomeSceneVM OpenHome(this HeadlessGame game, int? stage = null, bool isClearStage = false)
    {
        if (stage is { } number)
        {
            NormalStageService.I.SetTotalCount(number);
        }

        var previous = Scenes.Find<HomeSceneVM>();
        SceneRouter.Load(new HomeSceneContext(isClearStage));
        game.RunUntil(() =>
            Scenes.Find<HomeSceneVM>() is { } home && home != previous && (home.IsInit || PopupManager.Required.HasPopup));
        game.Run(PopupDriving.SettleSeconds);
        return Scenes.Find<HomeSceneVM>()!;
    }

    public static void TurnTo(this HeadlessGame game, HomeSceneVM home, PanelType panel) =>
        game.Press(home._panelFooter.Tabs[panel].Node.Require<Toggle>());
}
