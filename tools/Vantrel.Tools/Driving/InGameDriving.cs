using Vantrel.Tools.Playing;

namespace Vantrel.Tools.Driving;

/// <summary>Takes a headless game into the in-game scene.</summary>
public static class InGameDriving
{
    /// <summary>Makes the level the player's current one, and returns as soon as its scene is there.</summary>
    public static InGameSceneVM LoadStage(this HeadlessGame game, int level)
    {
        NormalStageService.I.SetTotalCount(level);
        var previous = Scenes.Find<InGameSceneVM>();
        SceneRouter.Load(new InGameSceneContext(StageType.Normal, level));
        game.RunUntil(() => Scenes.Find<InGameSceneVM>() != previous);
        return Scenes.Find<InGameSceneVM>()!;
    }

    /// <summary>Like <see cref="LoadStage"/>, and waits for play to begin.</summary>
    public static InGameSceneVM EnterStage(this HeadlessGame game, int level)
    {
        game.LoadStage(level);
        return game.AwaitStage();
    }

    /// <summary>Counts every booster and gimmick as introduced, so that no popup or forced booster comes before play.</summary>
    public static void SkipIntroductions(this HeadlessGame game) => CountIntroductionsAsShown();

    /// <summary>The same for a game on any host, from between its frames.</summary>
    public static void CountIntroductionsAsShown()
    {
        foreach (var booster in DBModel.I.Game.Booster.Values)
        {
            BoosterService.I.SetShowTutorial((BoosterType)booster.BoosterId);
        }

        foreach (var gimmick in DBModel.I.Game.GimmickPop.Values)
        {
            PlayerTutorialService.I.SetShowGimmickPopup(gimmick.GimmickId);
        }
    }

    /// <summary>Waits until a stage other than <paramref name="previous"/> is being played.</summary>
    public static InGameSceneVM AwaitStage(this HeadlessGame game, InGameSceneVM? previous = null)
    {
        game.RunUntil(
            () => Scenes.Find<InGameSceneVM>() is { State: StateType.Playing } scene && scene != previous,
            description: "a stage to start");
        game.Step();
        return Scenes.Find<InGameSceneVM>()!;
    }

    /// <summary>Taps free containers until the stage has a result, or until that many taps are made.</summary>
    public static void Play(this HeadlessGame game, InGameSceneVM scene, int taps = int.MaxValue)
    {
        var run = new LevelRun(game, scene.Board, new RandomPlayer(game.GameOptions.Seed));
        while (run.Result is null && run.Taps < taps)
        {
            run.TakeTurn();
        }
    }
}
