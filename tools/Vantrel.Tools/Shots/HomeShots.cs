/*
 * Takes the pictures of the home screen, its panels and the features reached from it. Start brings
 * up the services on the chosen master content, and only then can a shot set coins, charges or the
 * login day through the static services. Most shots do that before OpenHome, so the screen opens
 * on the prepared state, and then press buttons and capture. The meter, missions and gift box skip
 * the home screen and are put on a bare Backdrop.
 */
using Vantrel.Tools.Content;
using Vantrel.Tools.Driving;
using static Vantrel.Tools.Driving.HomeDriving;

namespace Vantrel.Tools.Shots;

/// <summary>The home screen, its panels and its features.</summary>
internal static class HomeShots
{
    /// <summary>
    /// A constant, since attribute arguments must be known at compile time.
    /// </summary>
    private const int Stage = 24;

    [Shot("home", Stage)]
    [Shot("home-first-stage", 1)]
    public static void Home(Studio studio, int stage)
    {
        var game = Start(studio, NoGreetings);
        RouletteService.I.AddChargeCount(2);
        PiggyBankService.I.SetCoin(PiggyBankService.I.MiddleCoin);
        game.OpenHome(stage, isClearStage: true);
        game.Run(1.5f);
    }

    [Shot("home-hard", StageProgressCellType.Hard)]
    [Shot("home-super-hard", StageProgressCellType.SuperHard)]
    public static void HardStage(Studio studio, StageProgressCellType type)
    {
        // Gives every stage the same cell type, so the road ahead is all hard, while the icon goes
        // by order: row 6 gets icon 0 and row 7 gets icon 1.
        var game = Start(studio, NoGreetings.WithSeasonalTerm().WithEach<StageNormalOrderDTO>(
            row => (row.CellType, row.IconType) = ((int)type, row.OrderId % 2)));
        HeartService.I.RemoveHeart(2);
        game.OpenHome(stage: 120);
        game.Run(1f);
    }

    [Shot("home-shop")]
    public static void Shop(Studio studio)
    {
        var game = Start(studio, NoGreetings);
        game.TurnTo(game.OpenHome(Stage), PanelType.Shop);
    }

    [Shot("home-shop-locked")]
    public static void LockedShop(Studio studio)
    {
        var game = Start(studio, NoGreetings);
        // Set before the home opens, as this shot does nothing to the screen afterwards.
        ShopService.I.SetIsUnlockRegion(false);
        game.OpenHome(Stage);
    }

    [Shot("home-skins")]
    public static void Skins(Studio studio)
    {
        var game = Start(studio, NoGreetings);
        var home = game.OpenHome(Stage);
        var skins = home._skinPanel._skin;
        game.TurnTo(home, PanelType.Skin);
        // Presses the second piece skin. That brings up the unlock animation, which has to be
        // closed before the plain picture of the panel can be taken.
        game.Press(skins._pieceScrollRect.Node.GetAllInChildren<SkinCellVM>()[1]._btn);
        studio.Capture("unlocked");
        game.Press(skins._unlockAnim._closeBtn);
        studio.Capture();
        game.Press(skins._bgTab.Node.Require<Toggle>());
        studio.Capture("scenery");
    }

    [Shot("profile")]
    public static void Profile(Studio studio)
    {
        var game = Start(studio, NoGreetings);
        game.Press(game.OpenHome(Stage)._profileBtn);
        studio.Capture();
        game.Press(game.AwaitPopup<ProfilePopup>()._frameTabBtn.Node.Require<Toggle>());
        studio.Capture("frames");
    }

    [Shot("login-bonus", 3)]
    [Shot("login-bonus-last-day", 7)]
    public static void LoginBonus(Studio studio, int day)
    {
        // Uses the packaged content where the other shots use NoGreetings. Nothing is pressed to
        // open the bonus popup, so opening the home must bring it up.
        var game = Start(studio, MasterContent.Packaged);
        // The stored step is one behind the day in the picture: day 3 stores 2, and day 7 stores
        // 6.
        DBModel.I.Player.PlayerLoginBonus.Value.CurrentStepId = day - 1;
        game.OpenHome(Stage);
        studio.Capture();
        game.Click(game.AwaitPopup<LoginBonusPopup>()._receiveBtn);
        game.Run(1.1f);
        studio.Capture("collected");
    }

    [Shot("roulette-charging")]
    public static void ChargingRoulette(Studio studio)
    {
        var game = Start(studio, NoGreetings);
        // One charge leaves the wheel short of full, so the shot has to press the button to see
        // it.
        RouletteService.I.AddChargeCount(1);
        game.Press(game.OpenHome(Stage)._homePanel._rouletteBtn._btn);
    }

    [Shot("roulette")]
    public static void Roulette(Studio studio)
    {
        var game = Start(studio, NoGreetings);
        // With the charge at its maximum the popup is awaited straight after the home opens,
        // without a press.
        RouletteService.I.AddChargeCount(RouletteService.I.GetCurrentMaxChargeCount());
        game.OpenHome(Stage);
        var roulette = game.AwaitPopup<RoulettePopup>()._rouletteVM;
        studio.Capture();
        game.Click(roulette._spinBtn);
        game.AwaitPopup<ItemReceivePopup>();
        game.Run(0.6f);
        studio.Capture("prize");
        // The prize popup and its effects come first; the ad button can be pictured only once a
        // press could reach it.
        game.RunUntil(roulette._adBtn.IsReachable);
        studio.Capture("super");
    }

    [Shot("roulette-meter")]
    public static void Meter(Studio studio)
    {
        var game = Start(studio, NoGreetings);
        Templates.Load<RouletteView>("Prefabs/Ui/RouletteMeter")!.Instantiate(Backdrop()).Init();
        game.Run(0.3f);
    }

    [Shot("daily-missions")]
    public static void DailyMissions(Studio studio)
    {
        var game = Start(studio, NoGreetings);
        var missions = new DailyMissionModel();
        // The missions are unlocked first, then the keys are added through the service, and Update
        // brings the model up to date before the view is bound to it.
        missions.TryUnlock(Stage);
        MissionKeyService.I.AddKey(MissionKey.ForBooster(BoosterType.Sort), isSuccess: true, isContinue: true, value: 1);
        MissionKeyService.I.AddKey(MissionKey.Roulette_Spin, isSuccess: true, isContinue: true, value: 1);
        missions.Update();
        Templates.Load<DailyMissionVM>("Prefabs/Ui/DailyMission")!.Instantiate(Backdrop()).Init(missions);
        game.Run(1f);
    }

    [Shot("gift-box")]
    public static void GiftBox(Studio studio)
    {
        var game = Start(studio, NoGreetings);
        var box = GiftBoxTemplate.AddAnimView(Backdrop());
        box.Init();
        box.PlayShowAnim(ItemService.I.GetItemDatas(rewardId: 6), PresentBoxType.Pink);
        game.Run(0.5f);
        studio.Capture();
        game.Click(box._openBtn);
        game.Run(0.85f);
        studio.Capture("open");
        // The second reward reuses the same box, so it must wait until the first has played to its
        // end.
        game.RunUntil(() => box.IsComplete);
        box.PlayShowAnotherRewardAnim(onRecive: null, ItemService.I.GetItemDatas(rewardId: 105), PresentBoxType.Gold);
        game.Run(0.5f);
        studio.Capture("extra");
    }

    private static HeadlessGame Start(Studio studio, MasterContent master)
    {
        var game = studio.WithServices(studio.Options with { Master = master });
        WalletService.I.AddCoin(850);
        return game;
    }

    /// <summary>
    /// These views have no scene of their own here, so they need a canvas to hang under.
    /// </summary>
    private static RectNode Backdrop() => Scenes.Add(Canvas.Create("Backdrop")).Backdrop(Palette.Blue);
}
