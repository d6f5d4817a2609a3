/*
 * Drives the in-game HUD in a headless game, or for one narrow case a bare host with a single
 * component on it. The tests build a scene, cause a change by publishing a message, tapping a van
 * or pressing the pointer, and then read the state of the HUD's nodes. Messages go through the
 * static MessageBroker, so a listener has to be initialised before the publish that it should
 * answer. Effects that take time are reached by running the game on, either for a set time or
 * until a condition holds.
 */
using static Vantrel.Game.Tests.TestScene;

namespace Vantrel.Game.Tests;

public class HudTests
{
    [Fact]
    public void AHardStageTakesNoTapsUntilItsBannerHasPassed()
    {
        using var play = new TestScene(Easy().With(stage => stage.Order.CellType = (int)StageProgressCellType.Hard));
        var scene = play.Game.LoadStage(Level);
        // The tap point is read while the start effect is still up. Run on to the end of the
        // effect first, and the null check below would look at a stage that already takes taps.
        play.Game.RunUntil(() => scene._ui._startEffect is { Node.ActiveSelf: true });
        var van = scene.Board._containerManager.Containers[0];
        Assert.Null(van.FindTapPoint());

        play.Game.AwaitStage();

        Assert.NotNull(van.FindTapPoint());
        Assert.Equal((false, true), (scene._ui._normalTitle.ActiveSelf, scene._ui._hardTitle.ActiveSelf));
    }

    /// <summary>
    /// The first two cases bracket the time limit: a second Middle solve after 3 is cheered and one
    /// after 5 is not. The Short case comes after only 1, so it is the length that denies it the
    /// cheer, not the gap.
    /// </summary>
    [Theory]
    [InlineData(ContainerLengthType.Middle, 3f, true)]
    [InlineData(ContainerLengthType.Middle, 5f, false)]
    [InlineData(ContainerLengthType.Short, 1f, false)]
    public void TwoQuickSolvesAreCheered(ContainerLengthType length, float gap, bool isCheered)
    {
        using var play = new TestScene(Easy());

        MessageBroker.Publish(new OnContainerSolvedMessage(1, length));
        play.Game.Run(gap);
        MessageBroker.Publish(new OnContainerSolvedMessage(1, length));

        Assert.Equal(isCheered, play.Hud.Node.GetInChildren<ContainerSolveEffectView>() is not null);
    }

    [Fact]
    public void AComboWithNothingToShowShowsNothing()
    {
        using var host = new HeadlessHost();
        var root = Scenes.Add(new Node());
        // The manager is given its effect root and nothing else to show, and must get through two
        // solves in a row without adding a child or throwing.
        root.Add(new ContainerSolveEffectManager { _effectRoot = root }).Init();

        MessageBroker.Publish(new OnContainerSolvedMessage(1, ContainerLengthType.Long));
        MessageBroker.Publish(new OnContainerSolvedMessage(1, ContainerLengthType.Long));
        host.Step();

        Assert.Empty(root.Children);
    }

    [Fact]
    public void TheLastFreeSlotIsWarnedOfForAWhile()
    {
        // With two holders, the single tap below docks one van and leaves 2 - 1 = 1 free, which is
        // the state that the warning is for.
        using var play = new TestScene(Jam().With(stage => stage.Order.ContainerholderCount = 2));
        var warning = play.Hud._spaceLimitReaching!;

        play.Game.Tap(play.Vans[0]);

        Assert.True(play.Game.TryRunUntil(() => warning._canvasGroup.Alpha == 1f, 5f));
        // Waiting for full alpha first matters: a warning that never appeared would also be
        // inactive and would pass this line alone.
        Assert.True(play.Game.TryRunUntil(() => !warning.Node.ActiveSelf, 5f));
    }

    [Fact]
    public void APlainCursorFollowsTheSameMessagesAsTheHuds()
    {
        using var play = new TestScene(Easy());
        var root = Scenes.Add(Canvas.Create("Tutorial", UiOrder.Scene)).Child("View").Stretch();
        var text = root.Child("Message").Hidden().Label("");
        var cursor = root.Child("Cursor").Hidden();
        // This view is wired by hand beside the HUD's own cursor and text, so that one published
        // message has to reach both listeners.
        root.Add(new TutorialUIVM { _cursor = cursor, _tutorialMessageParent = text.Node, _tutorialMessageText = text })
            .Init(new TutorialUIModel());
        var point = new Vector2(120f, 300f);

        MessageBroker.Publish(new ShowTutorialCursorMessage(point));
        MessageBroker.Publish(new TutorialMessageActivationMessage(true) { Message = "Tap a van" });

        Assert.InRange(Vector2.Distance(point, cursor.WorldRect.Center), 0f, 0.5f);
        Assert.Equal((true, true, "Tap a van"), (cursor.ActiveSelf, text.Node.ActiveSelf, text.Text));
        Assert.Equal("Tap a van", play.Hud._containerTutorialMessageText!.Text);
        MessageBroker.Publish(new DisableTutorialCursorMessage());
        Assert.False(cursor.ActiveSelf || play.Hud._containerTutorialCursor!.ActiveSelf);
    }

    [Fact]
    public void HoldingTheBeltSpeedsItUpEvenOverItsPieces()
    {
        using var play = new TestScene(Jam());
        var stage = play.Scene._zelGame;
        var onPiece = Camera.Main!.WorldToScreen(stage.Node.GetInChildren<PieceVM>()!.Node.Position).XY;
        var onServeArea = Camera.Main.WorldToScreen(stage.Node.GetInChildren<TriggerZone>()!.Node.Position).XY;

        Assert.True(IsBoostedByHolding(onPiece));
        Assert.True(IsBoostedByHolding(onServeArea));
        Assert.False(IsBoostedByHolding(play.Vans[1].FindTapPoint()!.Value));
        // The settings button opens something over the stage, so a press at the same point that
        // boosted before must no longer do so.
        play.Click(play.Hud._settingBtn);
        Assert.False(IsBoostedByHolding(onServeArea));

        // Holds the pointer down for 5 frames and reads the flag before the release, since it is
        // cleared afterwards. The 2 frames and the assertion after the release make sure that no
        // boost is carried into the next call.
        bool IsBoostedByHolding(Vector2 point)
        {
            play.Game.Pointer.Press(point);
            play.Game.StepFrames(5);
            var isBoosted = stage.IsTapConveyorSpeedBoostActive;
            play.Game.Pointer.Release(point);
            play.Game.StepFrames(2);
            Assert.False(stage.IsTapConveyorSpeedBoostActive);
            return isBoosted;
        }
    }
}
