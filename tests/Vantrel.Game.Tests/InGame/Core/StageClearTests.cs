/*
 * Checks what a won stage pays and where it leads. The first test boots a new player and restarts
 * the game; the others open a TestScene on an easy stage at level 2 and win it by Clear, a tap or
 * a forced state. Depending on the test, a button of the clear popup is then pressed, and the
 * wallet, the next stage's title, popups left open or the reported Events are compared. The stage
 * count rises at the clear itself, while the coins are paid only on the way out.
 */
using static Vantrel.Game.Tests.HomeTesting;
using static Vantrel.Game.Tests.TestScene;

namespace Vantrel.Game.Tests;

public class StageClearTests
{
    [Fact]
    public void ANewPlayerFollowsTheFingerToTheSecondLevelAndResumesThere()
    {
        using var game = HeadlessGame.Booted();
        var first = game.AwaitStage();
        var coins = Coins + NormalStageService.I.GetStageOrder(1).ClearCoinCount;
        var finger = first._ui._containerTutorialCursor!;
        // The tip is stored as a share of the finger's rectangle: 0.5 across a width of 80 lies 40
        // from Min.
        var tip = finger.WorldRect.Min + (finger.WorldRect.Size * first._ui._containerTutorialCursorTipNormalized);
        Assert.True(finger.ActiveInHierarchy);
        // An empty spot or a node without a container yields null, which fails Assert.True just as
        // false does.
        Assert.True(Picking.NodeAt(tip)?.GetInParents<ContainerVM>()?.CanPickUp());

        game.Play(first);
        var next = game.AwaitPopup<InGameClearPopupBase>()._nextBtn!;
        game.RunUntil(next.IsReachable);
        game.Click(next);

        Assert.Equal("Level 2", game.AwaitStage(first)._ui._title._titleText.Text);
        Assert.False(Popups.HasPopup);
        using var again = game.Reopen().Boot();
        Assert.Equal(("Level 2", coins), (again.AwaitStage()._ui._title._titleText.Text, Coins));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void OnlyAnAdWatchedToItsEndReplacesTheCoinsByTheBonus(int usesNewPopup)
    {
        using var play = new TestScene(Easy(), master => master.WithParameter("enable_new_clearpopup", usesNewPopup));
        var popup = play.Clear();
        Assert.Equal((usesNewPopup == 1, Level + 1), (popup is InGameClearPopup, NormalStageService.I.TotalCount));

        play.Click(popup._nextWithAdBtn);
        // An ad closed early must pay neither bonus nor ordinary coins and must leave the popup
        // ready for a second press.
        play.AwaitOverlay().Dismiss();
        play.Game.Run(2f);
        Assert.Equal(StartCoins, Coins);

        play.Click(popup._nextWithAdBtn);
        play.WatchAd();
        play.Game.Step();
        Assert.Equal($"{StartCoins}", GlobalUI.Required.Header.Coin._countText.Text);
        play.AwaitNextStage();
        // Exactly 62 more: the bonus comes in place of ClearCoins, so paying both would fail.
        Assert.Equal((StartCoins + 62, $"{StartCoins + 62}"), (Coins, GlobalUI.Required.Header.Coin._countText.Text));
    }

    [Fact]
    public void BothGiftsAreGrantedAndTheWayHomeCostsNoHeart()
    {
        var stage = Easy().With(stage => (stage.Order.ClearRewardId, stage.Order.AnotherClearRewardId) = (901, 902));
        using var play = new TestScene(stage, master => master
            .WithParameter("ingame_to_home_stage_level", Level)
            .WithAddedRows(Gift(901, BoosterType.Shuffle), Gift(902, BoosterType.Sort)));
        var popup = play.Clear();

        play.Click(popup._nextBtn);
        play.Click(popup._rewardReciveAnim._openBtn);
        play.Click(popup._rewardReciveAnim._anotherRewardReciveBtn);
        play.WatchAd();
        play.Game.RunUntil(() => Scenes.Find<HomeSceneVM>() is not null);
        play.Game.Run(1f);

        // Each gift adds 2 to the 1 held at the start.
        Assert.Equal((3, 3), (BoosterService.I.GetCount(BoosterType.Shuffle), BoosterService.I.GetCount(BoosterType.Sort)));
        Assert.True(SceneRouter.GetContext<HomeSceneContext>()!.IsClearStage);
        Assert.True(HeartService.I.IsMax);

        static RewardDTO Gift(int id, BoosterType type) =>
            new() { RewardId = id, ItemType = nameof(ItemType.Booster), ItemId = (int)type, ItemCount = 2 };
    }

    [Fact]
    public void ThePopupStaysUpUnderTheInterstitial()
    {
        using var play = new TestScene(Easy().With(stage => stage.Order.IsShowAdsOnClear = 1));
        var popup = play.Clear();

        play.Click(popup._nextBtn);
        play.AwaitOverlay();

        Assert.False(popup.IsHiding);
        Assert.Equal("Level 3", play.AwaitNextStage());
        Assert.Equal((StartCoins + ClearCoins, false), (Coins, Popups.HasPopup));
        Assert.Contains("ShowInter:Clear:2", Events);
    }

    [Fact]
    public void APopupThatWasOpenAtTheClearDoesNotFollowIntoTheNextStage()
    {
        using var play = new TestScene(Easy());
        // This tap starts the winning move, and the settings open before it has finished, so the
        // clear arrives while they are up.
        play.Game.Tap(play.Vans[0]);
        play.Click(play.Hud._settingBtn);

        play.Click(play.Await<InGameClearPopupBase>()._nextBtn);
        play.AwaitNextStage();

        Assert.False(Popups.HasPopup);
    }

    [Fact]
    public void AQuestionLeftOpenCannotQuitAClearedStage()
    {
        var stage = Easy().With(stage => stage.Order.IsShowAdsOnExit = 1);
        using var play = new TestScene(stage, master => master.WithParameter("clear_popup_delay", 0.8f));
        play.Click(play.Hud._settingBtn);
        play.Click(play.Await<SettingPopup>()._homeBtn);
        // The position is taken now because the tap below must hit the same spot after the clear,
        // within the 0.8 seconds before the clear popup comes.
        var leave = play.Await<HeartConfirmPopup>()._homeBtn.RectNode.WorldRect.Center;

        play.Scene.Debug_ChangeGameState(StateType.Clear);
        play.Game.Step();
        play.Game.Tap(leave);

        play.Click(play.Await<InGameClearPopupBase>()._nextBtn);
        Assert.Equal(("Level 3", StartCoins + ClearCoins), (play.AwaitNextStage(), Coins));
    }

    /// <summary>
    /// The cap is inclusive: the stage is level 2, so a cap of 2 reports it and a cap of 1 keeps it
    /// silent. The clock is moved by 250 seconds, of which 100 are reported.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(1, false)]
    public void AClearIsReportedUpToTheAnalyticsCapWithItsPlayTimeCapped(int cap, bool isReported)
    {
        using var play = new TestScene(Easy(), master => master.WithParameter("analytics_send_limit_stage_level", cap));
        play.Game.Calendar.Now += TimeSpan.FromSeconds(250);

        play.Clear();

        string[] expected =
        [
            $"Value:Coin_Count:2 value={StartCoins}", "Value:Booster_Count:Vip:2 value=1",
            "InGame_Shuffle_Count:2 value=1", "InGame_PlayTime:2 value=100",
        ];
        // Intersect keeps the order of Events and drops events that are not listed, so only these
        // four and their order count.
        Assert.Equal(isReported ? expected : [], Events.Intersect(expected));
    }
}
