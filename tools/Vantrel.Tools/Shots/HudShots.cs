/*
 * Pictures the stage's HUD at rest, during its effects and under popups. Most shots call Start,
 * which brings up the services and skips the introductions, then enter a level where the boosters
 * are unlocked and drive the real buttons. States that would take long to play to are forced
 * instead, through messages, limit-time models or Debug_ChangeGameState. The first-level and
 * tutorial shots don't use Start, because they need the game as a new player meets it.
 */
using Vantrel.Tools.Content;
using Vantrel.Tools.Driving;

namespace Vantrel.Tools.Shots;

/// <summary>The stage with its HUD, in each state that the HUD has.</summary>
internal static class HudShots
{
    /// <summary>The first level on which every booster is unlocked and none is new.</summary>
    private const int AllBoostersLevel = 12;

    [Shot("hud-first-level")]
    private static void FirstLevel(Studio studio) => studio.Boot().Run(1.2f);

    [Shot("hud-playing")]
    private static void Playing(Studio studio)
    {
        var game = Start(studio);
        WalletService.I.AddCoin(1250);
        // Removing the whole count leaves zero, so the HUD shows this booster as used up.
        BoosterService.I.Remove(BoosterType.Select, BoosterService.I.GetCount(BoosterType.Select));
        var scene = game.EnterStage(AllBoostersLevel);
        game.Play(scene, taps: 2);
        game.Run(2f);
    }

    [Shot("hud-hard", StageProgressCellType.Hard)]
    [Shot("hud-super-hard", StageProgressCellType.SuperHard)]
    private static void HardStart(Studio studio, StageProgressCellType cellType)
    {
        var master = MasterContent.Packaged.WithEach<StageNormalOrderDTO>(row => row.CellType = (int)cellType);
        var game = Start(studio, master);
        // LoadStage is used here because the start effect is part of the picture; the shot waits
        // for the effect to exist and then times its captures from there.
        var scene = game.LoadStage(AllBoostersLevel);
        game.RunUntil(() => scene._ui._startEffect is not null);
        game.Run(0.8f);
        studio.Capture("start");
        game.Run(2f);
        studio.Capture();
    }

    [Shot("hud-select-guide")]
    private static void SelectGuide(Studio studio)
    {
        var game = Start(studio);
        game.Press(game.EnterStage(AllBoostersLevel)._ui._selectBoosterBtn._btn);
    }

    [Shot("hud-booster-running")]
    private static void BoosterRunning(Studio studio)
    {
        var game = Start(studio);
        game.Click(game.EnterStage(AllBoostersLevel)._ui._shuffleBoosterBtn._btn);
        game.Run(0.3f);
    }

    [Shot("hud-booster-tutorial")]
    private static void BoosterTutorial(Studio studio)
    {
        var game = studio.WithServices();
        // The level is read from the booster's own row, so the shot follows the master content if
        // the unlock level moves.
        game.EnterStage(BoosterService.I.GetBooster(BoosterType.Shuffle)!.UnlockStageLevel);
        game.Press(game.AwaitPopup<BoosterTutorialClaimPopup>()._closeBtn!);
        game.Run(0.6f);
    }

    [Shot("hud-effects")]
    private static void Effects(Studio studio)
    {
        var game = Start(studio);
        var scene = game.EnterStage(AllBoostersLevel);
        scene._ui.SetupContainerLimitTime(new LimitTimeModel(45, enable: true));
        MessageBroker.Publish(new OnSpaceLimitReachingMessage());
        // Two vans are reported solved with no step between them, so both are handled in the same
        // run.
        MessageBroker.Publish(new OnContainerSolvedMessage(1, ContainerLengthType.Long));
        MessageBroker.Publish(new OnContainerSolvedMessage(1, ContainerLengthType.Long));
        game.Run(0.7f);
        studio.Capture();

        scene._ui.SetupContainerLimitTime(new LimitTimeModel(7, enable: true));
        game.Run(3f);
        MessageBroker.Publish(new TutorialMessageActivationMessage(true, "Tap a van to send it to a free bay."));
        // A single step lets the message reach the HUD before the picture.
        game.Step();
        studio.Capture("message");
    }

    /// <summary>The popups as the player meets them: over the stage, with the header where it belongs.</summary>
    [Shot("hud-under")]
    private static void UnderPopups(Studio studio)
    {
        var game = Start(studio);
        WalletService.I.AddCoin(1250);
        // An empty booster makes the press below open the offer instead of using the booster.
        BoosterService.I.Remove(BoosterType.Shuffle, BoosterService.I.GetCount(BoosterType.Shuffle));
        var scene = game.EnterStage(AllBoostersLevel);
        game.Press(scene._ui._shuffleBoosterBtn._btn);
        studio.Capture("booster-offer");
        game.Press(GlobalUI.Required.Header.Coin._addBtn);
        studio.Capture("shop");
        // The offer and the shop are still stacked here and would cover the setting button.
        PopupManager.Required.RemoveAll();

        game.Press(scene._ui._settingBtn!);
        game.Press(game.AwaitPopup<SettingPopup>()._homeBtn!);
        studio.Capture("quit");

        // One stage serves both endings: it is failed, revived with coins, and only then cleared.
        scene.Debug_ChangeGameState(StateType.Fail);
        var gameOver = game.AwaitPopup<InGameConfirmOverPopup>();
        game.Run(0.5f);
        studio.Capture("game-over");
        game.Press(gameOver._reviveByCoinBtn);

        scene.Debug_ChangeGameState(StateType.Clear);
        var next = game.AwaitPopup<InGameClearPopupBase>()._nextBtn!;
        // The next button exists before it can be pressed, so the popup's opening has to play out
        // first.
        game.RunUntil(next.IsReachable);
        game.Press(next);
        studio.Capture("clear");
    }

    /// <summary>
    /// Without a master the packaged content is used. Introductions are skipped before any stage
    /// loads, so no popup blocks the buttons.
    /// </summary>
    private static HeadlessGame Start(Studio studio, MasterContent? master = null)
    {
        var game = studio.WithServices(studio.Options with { Master = master ?? MasterContent.Packaged });
        game.SkipIntroductions();
        return game;
    }
}
