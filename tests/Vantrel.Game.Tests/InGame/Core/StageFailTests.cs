/*
 * Checks how a stage is lost and how play goes on. Fail on the Jam stage, a clock from Timed or a
 * forced state brings up InGameConfirmOverPopup, from which coins or a fully watched ad lead back
 * to Playing, and a refusal replays the same level. The first coin revive costs 100 and the next
 * 300. Where the heart warning is concerned, ShowGameOver is called directly with callbacks that
 * record the player's choice.
 */
using static Vantrel.Game.Tests.HomeTesting;
using static Vantrel.Game.Tests.TestScene;

namespace Vantrel.Game.Tests;

public class StageFailTests
{
    [Fact]
    public void ACoinReviveOpensASlotIsPaidOnceAndRaisesThePrice()
    {
        using var play = new TestScene(Jam());
        var revive = play.Fail()._reviveByCoinBtn;
        Assert.False(play.Scene.Board.ContainerHolderManager.IsLoopRunning);

        play.Click(revive);
        // A second tap right after the first must not charge again; the balance below allows for
        // one payment of 100.
        play.Game.Tap(revive.RectNode);

        Assert.Equal((StateType.Playing, StartCoins - 100), (play.Scene.State, Coins));
        Assert.True(play.Scene.Board.HasAvailableContainerHolder());
        Assert.True(play.Scene.Board.ContainerHolderManager.IsLoopRunning);
        play.Scene.Debug_ChangeGameState(StateType.Fail);
        Assert.Equal("300", play.Await<InGameConfirmOverPopup>()._reviveByCoinCostText.Text);
        string[] reported =
            ["InGame_FailRemainContainerCount_2 value=2", "InGame_ReviveByCoin:2", "InGame_FailWithAvailableContainerHolder:2"];
        // Intersect yields each match once in the order of Events, so this checks presence and
        // order, not how often an event was sent.
        Assert.Equal(reported, Events.Intersect(reported));
    }

    [Fact]
    public void AFailIsHeard()
    {
        using var play = new TestScene(Jam());

        play.Fail();

        Assert.Equal(SoundPath.SE_INGAME_FAIL, QVAudioManager.Required.seSource.Clip?.Name);
    }

    [Fact]
    public void CoinsThatRanOutUnderThePopupDoNotRevive()
    {
        using var play = new TestScene(Jam());
        var popup = play.Fail();
        // Leaves 99 coins, one short of the price.
        WalletService.I.RemoveCoin(StartCoins - 99);
        play.Game.Run(1f);

        play.Game.Tap(popup._reviveByCoinBtn);

        Assert.Equal((StateType.Fail, 99, false), (play.Scene.State, Coins, popup.IsHiding));
    }

    [Theory]
    [InlineData(AdFault.None)]
    [InlineData(AdFault.DisplayFails)]
    [InlineData(AdFault.NeverDisplayed)]
    [InlineData(AdFault.LoadFails)]
    public void ThePopupComesBackUntilAnAdHasBeenWatchedToItsEnd(AdFault fault)
    {
        using var play = new TestScene(Jam());
        var first = play.Fail();
        // Set after the fail, when an ad is already loaded: under LoadFails that ad still shows
        // and only the next one is missing. The two display faults bring no overlay to dismiss.
        OutsideServices.Network.Fault = fault;
        play.Click(first._reviveByAdBtn);
        if (fault is AdFault.None or AdFault.LoadFails)
        {
            play.AwaitOverlay().Dismiss();
        }

        var second = play.Await<InGameConfirmOverPopup>();
        if (fault == AdFault.LoadFails)
        {
            // With no ad loaded, the refusal comes within the press itself.
            play.Click(second._reviveByAdBtn);
            Assert.True(second.IsHiding);
            second = play.Await<InGameConfirmOverPopup>();
        }

        Assert.Equal((StateType.Fail, true), (play.Scene.State, first.IsDestroyed));
        OutsideServices.Network.Fault = AdFault.None;
        // The fault may have left no ad in stock, so time runs until one has loaded, for at most
        // 120 seconds.
        play.Game.RunUntil(AdService.I.IsRewardReady, 120f);
        play.Click(second._reviveByAdBtn);
        play.WatchAd();
        play.Game.Run(1f);
        Assert.Equal((StateType.Playing, StartCoins, false), (play.Scene.State, Coins, Popups.HasPopup));
    }

    [Fact]
    public void TheClockRunsOutUnderAPopupAndAReviveWindsItUp()
    {
        using var play = new TestScene(Timed(seconds: 3), master => master.WithParameter("time_limit_gameover_add_second", 45));
        var label = play.Hud._containerLimitTimeRoot!.GetInChildren<TimeLimitUI>()!;
        play.Click(play.Hud._settingBtn);
        var settings = play.Await<SettingPopup>();

        var popup = play.Await<InGameConfirmOverPopup>();
        // The clock keeps running under the settings, and the fail removes them.
        Assert.Equal(("0s", true), (label._text.Text, settings.IsDestroyed));

        play.Click(popup._reviveByCoinBtn);
        // The 45 seconds from the parameter are added to a clock at 0, and the label is white
        // again.
        Assert.Equal(("45s", Color.White), (label._text.Text, label._text.Color));
        play.Game.Run(0.5f);
        play.Clear();
        Assert.True(label.IsDestroyed);
    }

    [Fact]
    public void ABoardThatWasSolvedDuringTheFailClearsOnTheRevive()
    {
        using var play = new TestScene(Easy());
        var board = play.Scene.Board;
        play.Game.Tap(play.Vans[0]);
        // By now the van has claimed a whole group's pieces, so the board goes on to solve itself
        // although the stage is failed. The solved board alone must not end the fail; the revive
        // does.
        play.Game.RunUntil(() => play.Vans[0].PendingServeReservationCount == TestStage.PiecesPerGroup);
        play.Scene.Debug_ChangeGameState(StateType.Fail);
        play.Game.RunUntil(() => board.IsSolved.CurrentValue);
        Assert.Equal(StateType.Fail, play.Scene.State);

        play.Click(play.Await<InGameConfirmOverPopup>()._reviveByCoinBtn);

        play.Await<InGameClearPopupBase>();
        Assert.Equal(Level + 1, NormalStageService.I.TotalCount);
    }

    [Fact]
    public void GivingUpReplaysTheStageForNothing()
    {
        using var play = new TestScene(Jam());

        play.Click(play.Fail()._noThanksBtn);

        Assert.Equal("Level 2", play.AwaitNextStage());
        Assert.Equal((StartCoins, true, false), (Coins, HeartService.I.IsMax, Popups.HasPopup));
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(0, false)]
    [InlineData(5, true)]
    public void AGameOverWithoutRevivesWarnsOfTheHeartOnlyWhereOneIsAtStake(int maxHearts, bool infinite)
    {
        using var play = new TestScene(
            Easy(),
            master => master.WithParameter("heart_max", maxHearts),
            beforeStage: () => RunInfiniteHearts(infinite));
        List<string> choices = [];

        play.Hud.ShowGameOver(onReset: () => choices.Add("reset"), onHome: () => choices.Add("home"));
        // 5 hearts warn; 0 hearts, or 5 with infinite hearts running, do not.
        var isWarned = maxHearts > 0 && !infinite;
        play.Click(isWarned ? play.Await<HeartConfirmPopup>()._resetBtn : play.Await<InGameOverPopup>()._resetBtn);

        play.Game.RunUntil(() => !Popups.HasPopup);
        Assert.Equal(["reset"], choices);
    }

    /// <summary>
    /// Builds a stage that is lost by waiting: if nobody taps, the time limit container's clock
    /// runs out after the given seconds.
    /// </summary>
    internal static TestStage Timed(int seconds) => new TestStage()
        .Van(ContainerService.TimeLimitContainerId)
        .Van(1)
        .Belt(1)
        .Belt(ContainerService.TimeLimitContainerId)
        .With(stage => stage.Stage.TimelimitcontainerTime = seconds);
}
