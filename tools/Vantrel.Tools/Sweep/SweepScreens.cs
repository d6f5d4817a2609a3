using System.Collections;
using Vantrel.InGame;
using Vantrel.Tools.Bench;
using Vantrel.Tools.Driving;
using static Vantrel.Tools.Sweep.Frames;

namespace Vantrel.Tools.Sweep;

/// <summary>
/// Every screen that shows content, in the order of a walk: the home screen and what opens from it, then a level and the
/// popups over it. Each opens as a player opens it where a tap leads there, and through its own opener where none does.
/// </summary>
internal static partial class SweepScreens
{
    public const string Home = "home";
    public const string Level = "level";
    public const string Appeal = "appeal";

    /// <summary>The consent popup of a fresh start, measured as the start shows it, before any other screen.</summary>
    public const string Consent = "consent";

    /// <summary>A player this far has every feature of the home screen unlocked.</summary>
    private const int Progress = 24;

    public static IReadOnlyList<SweepScreen> All { get; } =
    [
        new(Home, OpenHome),
        new("shop", () => TurnTo(PanelType.Shop)),
        new("offer-no-ads", () => OpenOffer(home => home._noAdsBtn, ItemType.Pack_NoAds), ClosePopups),
        new("offer-starter", () => OpenOffer(home => home._starterPackBtn, ItemType.Pack_Starter), ClosePopups),
        new("offer-summer", () => OpenOffer(home => home._summerPackBtn, ItemType.Pack_Summer), ClosePopups),
        new("item-receive", OpenItemReceive, ClosePopups),
        new("skins", () => TurnTo(PanelType.Skin)),
        new("roulette", OpenRoulette, ClosePopups),
        new("piggy-bank", OpenPiggyBank, ClosePopups),
        new("login-bonus", OpenLoginBonus, ClosePopups),
        new("daily-missions", OpenMissions, CloseMissions),
        new("privacy-settings", () => OpenPrivacy<PrivacySettingPopup>(), ClosePrivacy),
        new("account-delete", () => OpenPrivacy<AccountDeletePopup>(), ClosePrivacy),
        new("do-not-sell", () => OpenPrivacy<DoNotSellPopup>(), ClosePrivacy),
        new("age-verification", () => OpenPrivacy<AgeVerificationPopup>(), ClosePrivacy),
        new("review", () => Open(() => ReviewService.I.ShowCustomReviewPopup().Forget()), ClosePopups),
        new("review-feedback", OpenReviewFeedback, ClosePopups),
        new(Appeal, OpenAppeal, ClosePopups),
        new(Level, OpenLevel),

        // A grown table has its texts in words in even rows and in ideographs in odd ones.
        new("gimmick", () => OpenGimmick(0), ClosePopups),
        new("gimmick-ideographs", () => OpenGimmick(1), ClosePopups),
        new("booster-buy", OpenBoosterBuy, ClosePopups),
        new("game-over", OpenGameOver, ClosePopups),
        new("in-game-shop", OpenInGameShop, ClosePopups),
        new("booster-tutorial", () => OpenBoosterTutorial(0), ClosePopups),
        new("booster-tutorial-ideographs", () => OpenBoosterTutorial(1), ClosePopups),
    ];

    private static HomeSceneVM HomeScene => Scenes.Find<HomeSceneVM>()!;

    private static IEnumerable OpenHome()
    {
        NormalStageService.I.SetTotalCount(Progress);
        RouletteService.I.AddChargeCount(RouletteService.I.GetCurrentMaxChargeCount());
        PiggyBankService.I.SetCoin(PiggyBankService.I.MiddleCoin);
        var previous = Scenes.Find<HomeSceneVM>();
        SceneRouter.Load(new HomeSceneContext(false));

        // The greetings that open by themselves: the login bonus and the appeal have screens of their own later.
        yield return Until(
            () =>
            {
                ClosePopups();
                return Scenes.Find<HomeSceneVM>() is { IsInit: true } home && home != previous;
            },
            "the home screen");
    }

    private static IEnumerable TurnTo(PanelType panel) => Tap(
        HomeScene._panelFooter.Tabs[panel].Node.Require<Toggle>(), () => HomeScene._panelFooter.ChangeTab(panel));

    private static IEnumerable OpenRoulette()
    {
        yield return TurnTo(PanelType.Home);
        yield return Tap(HomeScene._homePanel._rouletteBtn._btn, () => PopupDriving.OpenPopup<RoulettePopup>(popup =>
            popup.Init(new RouletteModel())));
    }

    private static IEnumerable OpenPiggyBank()
    {
        yield return TurnTo(PanelType.Home);
        yield return Tap(HomeScene._homePanel._piggyBtn._btn, () => HomeScene._piggyBank.ShowPiggyBankPopup(false).Forget());
    }

    private static IEnumerable OpenLoginBonus() => Open(() =>
    {
        var bonus = new LoginBonusModel();
        PopupDriving.OpenPopup<LoginBonusPopup>(popup => popup.Init(bonus.Dtos, bonus.StepId + 1, bonus.IsShowAllGet));
    });

    // The missions have no opener on the home screen: the panel stands on a backdrop of its own.
    private static IEnumerable OpenMissions() => Open(() =>
    {
        var missions = new DailyMissionModel();
        missions.TryUnlock(Progress);
        missions.Update();
        var backdrop = Scenes.Add(Canvas.Create(MissionsBackdrop, UiOrder.Popup)).Backdrop(Palette.Blue);
        Templates.Load<DailyMissionVM>("Prefabs/Ui/DailyMission")!.Instantiate(backdrop).Init(missions);
    });

    private const string MissionsBackdrop = "Missions";

    private static void CloseMissions() => Scenes.Roots.FirstOrDefault(root => root.Name == MissionsBackdrop)?.Destroy();

    private static IEnumerable OpenPrivacy<T>()
        where T : BasePopup => Open(() => GlobalUI.Required.PrivacySetting.Open<T>());

    private static void ClosePrivacy() => GlobalUI.Required.PrivacySetting.RemoveAll();

    private static IEnumerable OpenLevel()
    {
        var level = BenchLevels.Find().Busiest;

        // Their popups have screens of their own.
        InGameDriving.CountIntroductionsAsShown();
        NormalStageService.I.SetTotalCount(level);
        SceneRouter.Load(new InGameSceneContext(StageType.Normal, level));
        yield return Until(() => Scenes.Find<InGameSceneVM>()?.State == StateType.Playing, $"level {level} to start");
    }

    private static IEnumerable OpenGimmick(int row) => Open(() =>
    {
        var gimmicks = DBModel.I.Game.GimmickPop.Values;
        PopupDriving.OpenPopup<InGameGimmickPopup>(popup => popup.Init(gimmicks[row % gimmicks.Count]));
    });

    private static IEnumerable OpenBoosterBuy() => Open(() => PopupDriving.OpenPopup<InGameBoosterBuyPopup>(popup =>
        popup.Init(BoosterService.I.GetBooster(BoosterType.Sort), 0, true, true, BoosterType.Sort, BoosterType.Sort)));

    private static IEnumerable OpenGameOver() => Open(() => PopupDriving.OpenPopup<InGameConfirmOverPopup>(popup =>
    {
        using var shop = new ShopModel(BuyRouteType.FailPopup);
        var offers = shop.GetFailOfferShopDatas(false);
        popup.Init(new InGameFailData(RuleType.MoveCount, FailReason.NoAvailableContainer, offers));
    }));

    private static IEnumerable Open(Action open)
    {
        open();
        yield return null;
    }

    private static void ClosePopups() => PopupManager.Required.RemoveAll();
}
