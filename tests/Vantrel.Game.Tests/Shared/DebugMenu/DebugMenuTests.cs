using DebugMenu;
using Vantrel.Game.Tests.InGame;
using static Vantrel.Game.Tests.OutsideServices;

namespace Vantrel.Game.Tests;

public sealed class DebugMenuTests
{
    private static readonly GameOptions WithMenu = new() { Settings = new GameSettings { DebugMenu = true } };

    private static DebugMenu.ListView Top => Scenes.FindAll<DebugMenu.ListView>()[^1];

    [Fact]
    public void ThereIsNoMenuUnlessItIsAskedFor()
    {
        using var game = HeadlessGame.WithServices();

        Assert.Null(Scenes.Find<QVDebugMenuPresenter>());
    }

    [Fact]
    public void ANumberThatDoesNotFitIsIgnored()
    {
        using var game = OpenPage("アイテム");
        Enter(game, "コインの所持数を追加", "99999999999");
        Assert.Equal(0, WalletService.I.Coin.CurrentValue);

        Enter(game, "コインの所持数を追加", "250");
        Assert.Equal(250, WalletService.I.Coin.CurrentValue);

        Choose(game, "コインの所持数をリセット");
        Assert.Equal(0, WalletService.I.Coin.CurrentValue);
    }

    [Fact]
    public void GoingBackFromTheFirstStageRestartsItAndClosesEveryList()
    {
        using var game = OpenPage("インゲーム");
        List<string> messages = [];
        using var listening = MessageBroker.Receive<string>().Subscribe(messages.Add);
        Choose(game, "前のステージへ");

        Assert.Equal((1, GlobalEventName.Reset), (NormalStageService.I.TotalCount, Assert.Single(messages)));
        Assert.Empty(Scenes.FindAll<DebugMenu.ListView>());
    }

    [Fact]
    public void SwitchesAndTheManualClockSurviveARestart()
    {
        using var game = OpenPage("マスタ");
        Choose(game, "マスタDLを可能ならスキップする（VexaEditorのみ）");
        Choose(game, "マスタ毎回更新");
        game.Press(Top._closeBtn);
        Choose(game, "時刻設定");
        game.Press(((ChangeValueItem)Find("日: 1"))._plus);
        using var again = game.Reopen().StartServices();

        Assert.Equal((true, false), (DebugService.IsMasterEveryTimeUpdate, DebugService.IsMasterDownloadSkip));
        Assert.True(DebugService.IsManualDateTime());
        Assert.InRange(DebugService.GetManualDiffTime(), 86397, 86400);
    }

    [Fact]
    public void TodaysMissionsCanBeCompleted()
    {
        using var game = OpenPage("ミッション");
        DailyMissionService.I.TryUnlock(int.MaxValue);
        Choose(game, "デイリーミッションを完了する");
        Choose(game, "デイリーミッションを更新する");

        Assert.Equal([true], DailyMissionService.I.CreateCurrentMissionData().Select(mission => mission.IsClear).Distinct());
    }

    [Fact]
    public void AWipedPlayerIsNotWrittenBackOnClosing()
    {
        using var game = OpenPage("設定");
        var userId = PlayerService.I.UserId;
        WalletService.I.AddCoin(5);
        Choose(game, "データ削除");
        Assert.True(game.IsQuitRequested);
        using var again = game.Reopen(options => options with { Seed = 2 }).StartServices();

        Assert.NotEqual(userId, PlayerService.I.UserId);
        Assert.Equal(0, WalletService.I.Coin.CurrentValue);
    }

    [Fact]
    public void ATestCrashIsRecordedBeforeTheProcessEnds()
    {
        using var game = OpenPage("エラーテスト");
        Choose(game, "テストクラッシュを送信する(Firebase Crashlytics)");

        Assert.StartsWith("fatal message=Test crash", Assert.Single(Logged(LocalCrashReporter.Service)));
        Assert.True(Shell.IsAborted);
    }

    [Fact]
    public void TheProbeNamesTheVanInTheWay()
    {
        using var stage = new TestStage().Van(1).VanBehind(2).Belt(1, 2).Open();
        var (front, behind) = (stage.Vans[0].Node, stage.Vans[1].Node);
        (front.Name, behind.Name) = ("Front", "Behind");
        behind.Add<Vantrel.InGame.ContainerMoveDebugger>();
        stage.Game.StepFrames(2);

        var lines = Scenes.FindAll<Label>().ConvertAll(label => label.Text);
        Assert.Contains("SphereCast Hit: Front", lines);
        Assert.Contains(lines, line => line.EndsWith("vm:Behind Ignored(Self)"));
    }

    private static HeadlessGame OpenPage(string title)
    {
        var game = HeadlessGame.WithServices(WithMenu);
        game.Press(Scenes.Find<QVDebugMenuPresenter>()?._btn);
        Choose(game, title);
        return game;
    }

    private static Item Find(string title) => Top.Node.GetAllInChildren<Item>().Single(item => item.Title == title);

    private static void Choose(HeadlessGame game, string title) => game.Press(Find(title)._btn);

    private static void Enter(HeadlessGame game, string title, string text)
    {
        var input = ((InputFieldItem)Find(title)).Input;
        input.Text = "";
        game.TypeInto(input, text);
        Choose(game, title);
    }
}
