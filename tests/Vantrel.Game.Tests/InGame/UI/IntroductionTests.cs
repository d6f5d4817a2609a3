/*
 * Checks the introductions that a stage shows when it unlocks a gimmick or a booster: their order,
 * what counts as seen, and how they behave when the stage fails. The helpers at the end edit the
 * master tables so that the stage under test is the one that unlocks something, and the tests then
 * close, skip or interrupt the popups. Whether an introduction is still due is asked of
 * PlayerTutorialService and BoosterService, and the HUD shows the pointing step that follows the
 * popup.
 */
using static Vantrel.Game.Tests.TestScene;

namespace Vantrel.Game.Tests;

public class IntroductionTests
{
    /// <summary>
    /// Ties the row added by WithGimmick to the question put to PlayerTutorialService, so both have
    /// to use the same id.
    /// </summary>
    private const int GimmickId = 3;

    [Fact]
    public void TheGimmickComesFirstThenTheBoosterAndNeitherComesAgain()
    {
        using var play = new TestScene(Easy(), master => WithGimmick(Unlocking(master, BoosterType.Select)));
        // The booster popup is awaited only after the gimmick popup was closed, which fixes the
        // order of the two.
        play.Click(play.Await<InGameGimmickPopup>()._closeBtn);
        play.Click(play.Await<BoosterTutorialClaimPopup>()._closeBtn);
        play.Game.Run(1.5f);
        Assert.True(play.Hud._boosterBtnTutorial.Node.ActiveSelf);
        Assert.False(BoosterService.I.IsShowTutorial(BoosterType.Select));

        play.Click(play.Hud._selectBoosterBtn._btn);
        play.Click(play.Hud._resetBtn);
        play.AwaitNextStage();
        play.Game.Run(1f);

        Assert.False(Popups.HasPopup || play.Hud._boosterBtnTutorial.Node.ActiveSelf);
    }

    [Fact]
    public void PopupsThatAFailSweptAwayCountAsUnseen()
    {
        using var play = new TestScene(Easy(), master => WithGimmick(Unlocking(master, BoosterType.Select)));
        play.Await<InGameGimmickPopup>();
        FailAndRevive();
        play.Await<BoosterTutorialClaimPopup>();
        FailAndRevive();
        play.Game.Run(1.5f);

        Assert.False(play.Hud._boosterBtnTutorial.Node.ActiveSelf);
        play.Click(play.Hud._selectBoosterBtn._btn);
        Assert.False(PlayerTutorialService.I.IsShowGimmickPopup(GimmickId));
        Assert.False(BoosterService.I.IsShowTutorial(BoosterType.Select));

        // Fails the stage while an introduction is open, checks that the game over popup is the
        // only one left under the root, and revives with coins so that the same stage plays on.
        void FailAndRevive()
        {
            play.Scene.Debug_ChangeGameState(StateType.Fail);
            var gameOver = play.Await<InGameConfirmOverPopup>();
            Assert.Single(Popups._root.GetAllInChildren<BasePopup>());
            play.Click(gameOver._reviveByCoinBtn);
        }
    }

    [Fact]
    public void TheTutorialDoesNotUnblockAStageThatHasEnded()
    {
        using var play = new TestScene(Easy(), master => Unlocking(master, BoosterType.Select));
        play.Click(play.Await<BoosterTutorialClaimPopup>()._closeBtn);
        // The block has to be up before the fail. The run of 2 after it gives the tutorial time to
        // reach the point where it would lift the block.
        play.Game.RunUntil(() => play.Hud._inputBlock.ActiveSelf);

        play.Scene.Debug_ChangeGameState(StateType.Fail);
        play.Game.Run(2f);

        Assert.True(play.Hud._inputBlock.ActiveSelf);
    }

    [Fact]
    public void TheStageThatIntroducesSortStartsJammedAndWaitsForIt()
    {
        using var play = new TestScene(Jam(), master => Unlocking(master, BoosterType.Sort)
            .WithEach<BoosterDTO>(row => row.InitialContainerLayoutRows = 1));
        play.Click(play.Await<BoosterTutorialClaimPopup>()._closeBtn);
        play.Game.Run(10f);
        Assert.Equal((StateType.Playing, false), (play.Scene.State, play.Scene.Board.HasAvailableContainerHolder()));
        // The holder loop stands still while the tutorial waits, so the 10 that have just passed
        // do not end the jam. Using Sort starts the loop again.
        Assert.False(play.Scene.Board.ContainerHolderManager.IsLoopRunning);

        play.Click(play.Hud._sortBoosterBtn._btn);

        Assert.True(play.Scene.Board.ContainerHolderManager.IsLoopRunning);
        play.Game.RunUntil(play.Scene.Board.HasAvailableContainerHolder);
        play.Game.Run(1f);
        Assert.Equal(0, BoosterService.I.GetCount(BoosterType.Sort));
    }

    [Fact]
    public void SortIsPointedAtOnlyWhileAVanIsDocked()
    {
        using var play = new TestScene(new TestStage().Van(1).Van(2).Belt(1, 2), master => Unlocking(master, BoosterType.Sort)
            .WithEach<BoosterDTO>(row => row.InitialContainerLayoutRows = 1));
        var spotlight = play.Hud._boosterBtnTutorial._unmaskRt;
        play.Click(play.Await<BoosterTutorialClaimPopup>()._closeBtn);
        // The Sort button losing its interactable state shows that the tutorial has begun. No van
        // is docked yet, so the spotlight must stay hidden until the tap below.
        play.Game.RunUntil(() => !play.Hud._sortBoosterBtn._btn.Interactable);
        play.Game.Run(2f);
        Assert.False(spotlight.ActiveInHierarchy);

        play.Game.Tap(play.Vans[^1]);

        Assert.True(play.Game.TryRunUntil(() => spotlight.ActiveInHierarchy, 3f));
    }

    /// <summary>
    /// Gives the chosen booster the tested level and the others level 1. With Sort, for instance,
    /// only the Sort row unlocks at Level, so no other booster is introduced there.
    /// </summary>
    private static MasterContent Unlocking(MasterContent master, BoosterType type) =>
        master.WithEach<BoosterDTO>(row => row.UnlockStageLevel = row.BoosterId == (int)type ? Level : 1);

    private static MasterContent WithGimmick(MasterContent master) => master.WithRows(
        new GimmickPopDTO { GimmickId = GimmickId, UnlockStageLevel = Level, SpritePath = "Sprites/Gimmick/Lane" });
}
