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
        var game = studio.WithServices();
        WalletService.I.AddCoin(1250);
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
        var game = studio.WithServices(studio.Options with { Master = master });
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
        var game = studio.WithServices();
        game.Press(game.EnterStage(AllBoostersLevel)._ui._selectBoosterBtn._btn);
    }

    [Shot("hud-booster-tutorial")]
    private static void BoosterTutorial(Studio studio)
    {
        var game = studio.WithServices();
        game.EnterStage(BoosterService.I.GetBooster(BoosterType.Shuffle)!.UnlockStageLevel);
        game.Run(1f);
    }

    [Shot("hud-effects")]
    private static void Effects(Studio studio)
    {
        var game = studio.WithServices();
        var scene = game.EnterStage(AllBoostersLevel);
        scene._ui.SetupContainerLimitTime(new LimitTimeModel(45, enable: true));
        MessageBroker.Publish(new OnSpaceLimitReachingMessage());
        MessageBroker.Publish(new OnContainerSolvedMessage(1, ContainerLengthType.Long));
        MessageBroker.Publish(new OnContainerSolvedMessage(1, ContainerLengthType.Long));
        game.Run(0.7f);
        studio.Capture();

        scene._ui.SetupContainerLimitTime(new LimitTimeModel(7, enable: true));
        game.Run(3f);
        MessageBroker.Publish(new TutorialMessageActivationMessage(true, "Tap a van to send it to a free space."));
        game.Step();
        studio.Capture("message");
    }
}
