/*
 * Drives the debug menu through a headless game by pressing its buttons, then checks what changed
 * in the services, the scenes and the saved data. A test starts a game with WithMenu, often
 * through OpenPage, and picks rows by the title they display, so the Japanese strings have to
 * match the menu text exactly. Items and TopList are read again after each press, because choosing
 * a row or closing a list changes what they return. Tests about persistence reopen the game and
 * read the services of the second run.
 */
using System.Text.RegularExpressions;
using DebugMenu;
using static Vantrel.Game.Tests.DebugMenuDriving;
using static Vantrel.Game.Tests.OutsideServices;

namespace Vantrel.Game.Tests;

public sealed class DebugMenuTests
{
    /// <summary>
    /// WithServices is called without WithMenu here, which is the only difference from the games
    /// that do have a presenter.
    /// </summary>
    [Fact]
    public void ThereIsNoMenuUnlessItIsAskedFor()
    {
        using var game = HeadlessGame.WithServices();

        Assert.Null(Scenes.Find<QVDebugMenuPresenter>());
    }

    [Theory]
    [InlineData("ステージクリア", typeof(InGameClearPopupBase))]
    [InlineData("ステージ失敗", typeof(InGameConfirmOverPopup))]
    [InlineData("コンテナ自動移動でクリアを試行", typeof(InGameClearPopupBase))]
    public void AStageCanBeEndedAndThenLeftForAnother(string title, Type popup)
    {
        using var game = HeadlessGame.WithServices(WithMenu);
        game.SkipIntroductions();
        var scene = game.EnterStage(2);
        // The check's own result is not asserted. Running it first shows that the stage can still
        // be ended afterwards and that the menu can be opened again.
        game.OpenDebugPage("インゲーム").Choose("ステージ整合性チェック");

        game.OpenDebugPage("インゲーム").Choose(title);
        // Ending the stage has to close the menu by itself, since no close button is pressed
        // before the popup is awaited.
        Assert.False(IsMenuOpen);
        // The automatic clear has to move containers before its popup can appear, so the limit is
        // generous. RunUntil stops as soon as the expected popup type is on top.
        game.RunUntil(() => popup.IsInstanceOfType(PopupManager.Required.Top), timeoutSeconds: 120f);

        // The end popup is still open at this point. The last assertion therefore shows that
        // changing the stage also removes it.
        game.OpenDebugPage("インゲーム").Choose("通常ステージ数を変更する", "4");
        game.AwaitStage(scene);
        Assert.Equal(4, SceneRouter.GetContext<InGameSceneContext>()?.StageTotalCount);
        Assert.False(PopupManager.Required.HasPopup);
    }

    [Fact]
    public void EveryPageOpensOnceTheSaveIsOpenEvenWithoutMasterData()
    {
        // Create does not start the services, so the first press comes before the save is open and
        // must open nothing. The same button works once GameManager's Init has finished.
        using var game = HeadlessGame.Create(WithMenu);
        PersistentObjects.AddTo(Scenes.Add(new Node("Boot")));
        game.Press(Scenes.Find<QVDebugMenuPresenter>()?._btn);
        Assert.False(IsMenuOpen);

        game.Finish(game.AddGameManager().Init());
        game.Press(Scenes.Find<QVDebugMenuPresenter>()?._btn);
        // The titles are copied before any page opens, because Items would no longer describe the
        // first list inside the loop.
        var titles = Items.ConvertAll(item => item.Title);

        foreach (var title in titles)
        {
            game.Choose(title);
            Assert.Equal(title, TopList._title.Text);
            // Closing the page brings back the first list, where the next title has to be found.
            game.Press(TopList._closeBtn);
        }

        Assert.Equal("インゲーム アイテム 時刻設定 広告 マスタ エラーテスト 設定 ログインボーナス ミッション スキン", string.Join(' ', titles));
    }

    [Fact]
    public void TheHeartLabelsCountDown()
    {
        using var game = OpenPage("アイテム");
        HeartService.I.AddInfiniteHeart(90);

        game.Calendar.Advance(TimeSpan.FromSeconds(30));
        game.Step();

        // 90 seconds less the 30 that pass leaves 60. 59 is accepted too, as stepping the game may
        // cross a second boundary.
        Assert.Contains(Items, item => Regex.IsMatch(item.Title, "^無限ハート終了まであと: (59|60)秒$"));
        // No heart was spent, so the time to a full recovery is exactly zero.
        Assert.Contains(Items, item => item.Title == "ハート全回復時刻: 0秒");
    }

    [Theory]
    [InlineData("年", "2028-03-10 12:00:00")]
    [InlineData("月", "2027-04-10 12:00:00")]
    [InlineData("日", "2027-03-11 12:00:00")]
    [InlineData("時", "2027-03-10 13:00:00")]
    [InlineData("分", "2027-03-10 12:01:00")]
    [InlineData("秒", "2027-03-10 12:00:01")]
    public void TheManualClockMovesByOneUnitAPress(string unit, DateTime moved)
    {
        using var game = HeadlessGame.WithServices(WithMenu);
        game.Press(Scenes.Find<QVDebugMenuPresenter>()?._btn);
        // The calendar is set before the time page is opened, so the page starts from noon on 10
        // March 2027.
        game.Calendar.Now = new DateTime(2027, 3, 10, 12, 0, 0);
        game.Click(FindItem("時刻設定")._btn);
        game.Step();
        var item = (ChangeValueItem)Items.Single(item => item.Title.StartsWith($"{unit}: "));

        // Two steps up and one down make a net move of one unit and use both buttons. For the
        // month, March goes to May and back to April.
        Array.ForEach([item._plus, item._plus, item._minus], game.Click);

        // The manual clock is kept as a difference in seconds from the current time, so the two
        // are added to get the moment it shows.
        Assert.Equal(moved, QVTimeUtil.GetDateTime(QVTimeUtil.GetNow() + DebugService.GetManualDiffTime()));
        Assert.Equal(new Color(0f, 1f, 0f, 1f), Items[0]._title.Color);
    }

    [Theory]
    [InlineData("dev1", 4)]
    [InlineData("stg", 13)]
    [InlineData("testZ", 40)]
    public void ChoosingAnEnvironmentStoresItAndQuits(string env, int row)
    {
        using var game = OpenPage("マスタ");
        game.Choose(Items[2].Title);
        game.Choose($"マスタバージョン: {PlayerService.I.GameVersion}");
        // Rows are checked by position as well as by title. Inserting a row above them shifts this
        // index and the row numbers in the test data.
        Assert.EndsWith("_prd（AWS）", Items[2].Title);
        Assert.Equal($"{env}マスタを読み込む", Items[row].Title);

        game.Choose(Items[row].Title);

        Assert.Equal(env, DebugService.MasterEnv);
        // One choice has three more effects besides storing the name: the debug environment is
        // switched on, the master is updated every time, and the game asks to quit.
        Assert.True(DebugService.IsUseDebugMasterEnv && DebugService.IsMasterEveryTimeUpdate && game.IsQuitRequested);
    }

    [Fact]
    public void GoingBackFromTheFirstStageRestartsItAndClosesEveryList()
    {
        using var game = OpenPage("インゲーム");
        List<string> messages = [];
        // Subscribing before the choice matters, since the Reset message is sent while the choice
        // is handled.
        using var listening = MessageBroker.Receive<string>().Subscribe(messages.Add);
        game.Choose("前のステージへ");

        // A new player is at stage 1, so going back has nowhere to go: the count stays 1 and
        // exactly one Reset is sent.
        Assert.Equal((1, GlobalEventName.Reset), (NormalStageService.I.TotalCount, Assert.Single(messages)));
        Assert.False(IsMenuOpen);
    }

    [Fact]
    public void SwitchesAndTheManualClockSurviveARestart()
    {
        using var game = OpenPage("マスタ");
        game.Choose("マスタDLを可能ならスキップする（VexaEditorのみ）");
        game.Choose("マスタ毎回更新");
        // The time settings row is in the first list, so the master page has to be closed before
        // it can be chosen.
        game.Press(TopList._closeBtn);
        game.Choose("時刻設定");
        game.Press(((ChangeValueItem)FindItem("日: 1"))._plus);
        using var again = game.Reopen().StartServices();

        Assert.Equal((true, false), (DebugService.IsMasterEveryTimeUpdate, DebugService.IsMasterDownloadSkip));
        Assert.True(DebugService.IsManualDateTime());
        // One press on the day adds 86400 seconds. The range allows for up to three seconds
        // passing before the value is read.
        Assert.InRange(DebugService.GetManualDiffTime(), 86397, 86400);
    }

    [Fact]
    public void TodaysMissionsCanBeCompleted()
    {
        using var game = OpenPage("ミッション");
        // Missions are unlocked first so that there is something to complete. An empty list would
        // fail the assertion below, because Distinct would yield nothing instead of a single true.
        DailyMissionService.I.TryUnlock(int.MaxValue);
        game.Choose("デイリーミッションを完了する");
        game.Choose("デイリーミッションを更新する");

        Assert.Equal([true], DailyMissionService.I.CreateCurrentMissionData().Select(mission => mission.IsClear).Distinct());
    }

    [Fact]
    public void AWipedPlayerIsNotWrittenBackOnClosing()
    {
        using var game = OpenPage("設定");
        var userId = PlayerService.I.UserId;
        // This gives the player a change that a save on quitting could write back. After the
        // restart the balance must be 0, not 5.
        WalletService.I.AddCoin(5);
        game.Choose("データ削除");
        Assert.Equal((true, 0), (game.IsQuitRequested, game.ExitCode));
        // Another seed keeps the new player's id from being drawn from the same random sequence as
        // the old one.
        using var again = game.Reopen(options => options with { Seed = 2 }).StartServices();

        Assert.NotEqual(userId, PlayerService.I.UserId);
        Assert.Equal(0, WalletService.I.Coin.CurrentValue);
    }

    [Fact]
    public void ATestCrashIsRecordedBeforeTheProcessEnds()
    {
        using var game = OpenPage("エラーテスト");
        game.Choose("テストクラッシュを送信する(Firebase Crashlytics)");

        Assert.StartsWith("fatal message=Test crash", Assert.Single(Logged(LocalCrashReporter.Service)));
        // A crash ends with exit code 1 and an aborted shell, unlike the ordinary quit after a
        // data wipe, which ends with 0.
        Assert.Equal((true, 1), (Shell.IsAborted, game.ExitCode));
    }

    [Fact]
    public void TheProbeNamesTheVanInTheWay()
    {
        using var stage = new TestStage().Van(1).VanBehind(2).Belt(1, 2).Open();
        var (front, behind) = (stage.Vans[0].Node, stage.Vans[1].Node);
        (front.Name, behind.Name) = ("Front", "Behind");
        // The probe sits on the rear van, so its cast meets the front van, while the hit on its
        // own van is listed as ignored.
        behind.Add<Vantrel.InGame.ContainerMoveDebugger>();
        stage.Game.StepFrames(2);

        var lines = Scenes.FindAll<Label>().ConvertAll(label => label.Text);
        Assert.Contains("SphereCast Hit: Front", lines);
        Assert.Contains(lines, line => line.EndsWith("vm:Behind Ignored(Self)"));
    }

    private static HeadlessGame OpenPage(string title) => HeadlessGame.WithServices(WithMenu).OpenDebugPage(title);
}
