/*
 * Checks the ways out of a running stage: home through the settings popup, and a restart through
 * the reset button. Home asks with HeartConfirmPopup when a heart is at stake and leads straight
 * out otherwise, as with infinite hearts or a heart maximum of 0. A restart with IsShowAdsOnReset
 * set passes through TakeBreakPopup and an ad, and that gap is where the tests place a second
 * restart or a fail.
 */
using static Vantrel.Game.Tests.TestScene;

namespace Vantrel.Game.Tests;

public class StageExitTests
{
    [Fact]
    public void QuittingAsksFirstAndCostsAHeart()
    {
        using var play = new TestScene(Easy());
        play.Click(AskToQuit()._closeBtn);
        play.Game.Run(1f);
        Assert.Equal((StateType.Playing, false), (play.Scene.State, Popups.HasPopup));

        play.Click(AskToQuit()._homeBtn);
        play.Game.RunUntil(() => Scenes.Find<HomeSceneVM>() is not null);
        play.Game.Run(1f);

        Assert.False(SceneRouter.GetContext<HomeSceneContext>()!.IsClearStage);
        Assert.Equal(HeartService.I.MaxHeartCount - 1, HeartService.I.Status.CurrentValue.HeartCount);

        // Starts again from the HUD at each call, so the second call also shows that closing the
        // first question gave the stage back.
        HeartConfirmPopup AskToQuit()
        {
            play.Click(play.Hud._settingBtn);
            play.Click(play.Await<SettingPopup>()._homeBtn);
            return play.Await<HeartConfirmPopup>();
        }
    }

    /// <summary>
    /// Infinite hearts run at the start, at the press home, or both. In the third case they are off
    /// by the press and an older reservation is still there, yet this stage began without staking a
    /// heart, so none may be lost.
    /// </summary>
    [Theory]
    [InlineData(true, true, false)]
    [InlineData(true, false, false)]
    [InlineData(true, false, true)]
    [InlineData(false, true, false)]
    public void WhileInfiniteHeartsRunNoHeartIsAtStakeAndHomeIsOnePressAway(
        bool infiniteAtStart, bool infiniteAtHome, bool isEarlierStageReserved)
    {
        // An earlier stage that infinite hearts came to pay for leaves its reservation behind.
        using var play = new TestScene(Easy(), beforeStage: () =>
        {
            if (isEarlierStageReserved)
            {
                HeartService.I.ReserveRemove();
            }

            RunInfiniteHearts(infiniteAtStart);
        });
        RunInfiniteHearts(infiniteAtHome);

        play.Click(play.Hud._settingBtn);
        play.Click(play.Await<SettingPopup>()._homeBtn);

        // A question popup would hold the stage, so the two-second limit turns it into a failure.
        Assert.True(play.Game.TryRunUntil(() => Scenes.Find<HomeSceneVM>() is not null, 2f));
        Assert.False(Popups.HasPopup);
        Assert.Equal(HeartService.I.MaxHeartCount, HeartService.I.Status.CurrentValue.HeartCount);
    }

    [Fact]
    public void WithoutHeartsHomeIsOnePressAway()
    {
        using var play = new TestScene(Easy(), master => master.WithParameter("heart_max", 0));

        play.Click(play.Hud._settingBtn);
        play.Click(play.Await<SettingPopup>()._homeBtn);

        Assert.True(play.Game.TryRunUntil(() => Scenes.Find<HomeSceneVM>() is not null, 2f));
    }

    [Fact]
    public void ARewardSlotTakesNoTapThroughTheCoverOfAStageThatIsBeingLeft()
    {
        using var play = new TestScene(Easy().With(stage => stage.Order.RewardContainerholderCount = 1));
        var slot = Scenes.FindAll<ContainerHolderVM>().First(holder => holder.CurrentHolderType == ContainerHolderType.Reward);
        play.Game.Run(1f);

        MessageBroker.Publish<ISceneContext>(new HomeSceneContext(false));
        // After a tenth of a second the stage is covered but still there, so the tap goes at a
        // live slot.
        play.Game.Run(0.1f);
        play.Game.Tap(Camera.Main!.WorldToScreen(slot.Node.Position).XY);

        Assert.False(Popups.HasPopup);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASecondRestartDuringTheBreakIsIgnored(bool byDebugMenu)
    {
        using var play = new TestScene(Easy().With(stage => stage.Order.IsShowAdsOnReset = 1));
        play.Click(play.Hud._resetBtn);
        play.Await<TakeBreakPopup>().Hide();

        if (byDebugMenu)
        {
            MessageBroker.Publish(GlobalEventName.Reset);
        }
        else
        {
            play.Click(play.Hud._resetBtn);
        }

        play.Game.Run(0.5f);
        Assert.False(play.Scene.IsDestroyed);
        play.WatchAd();
        play.AwaitNextStage();
        // Five more seconds give a belated second restart time to show, as a destroyed scene or a
        // doubled event.
        play.Game.Run(5f);

        Assert.False(play.Scene.IsDestroyed);
        Assert.Single(Events, "InGame_Reset:2");
        Assert.Single(Events, "ShowInter:Reset_Button:2");
    }

    [Theory]
    [InlineData(AdFault.None)]
    [InlineData(AdFault.NeverDisplayed)]
    public void NeitherAFailNorASilentAdGetsInTheWayOut(AdFault fault)
    {
        using var play = new TestScene(Easy().With(stage => stage.Order.IsShowAdsOnReset = 1));
        // The fault is set before the press, so with NeverDisplayed the ad gives no sign and the
        // restart has to go on without it.
        OutsideServices.Network.Fault = fault;
        play.Click(play.Hud._resetBtn);
        play.Await<TakeBreakPopup>();

        play.Scene.Debug_ChangeGameState(StateType.Fail);
        play.AwaitNextStage();

        Assert.False(Popups.HasPopup);
    }
}
