namespace Vantrel.InGame;

/// <summary>The in-game scene: the board, its sounds and the HUD over it.</summary>
internal static class InGameSceneTemplate
{
    /// <summary>All the ground beyond the slots, and taller than the pieces and the serve area so that it is hit first.</summary>
    private static readonly Vector3 SpeedBoostSize = new(12f, 0.8f, 9f);

    private static readonly Vector3 SpeedBoostCenter = new(0f, 0.4f, 2f);

    [Scene(GlobalSceneName.InGame)]
    public static InGameSceneVM Build()
    {
        var root = new Node(GlobalSceneName.InGame);
        root.AddChild(nameof(AudioService)).Add(new AudioService());
        root.AddChild(TouchEffectTemplates.TapRipple().Node);
        var game = root.AddChild("Game");
        var zelGame = game.Add(new ZelGameVM
        {
            _view = game.Add(new ZelGameView()),
            _puzzleBoard = game.AddChild(PuzzleBoardTemplate.Build().Node).Require<PuzzleBoardVM>(),
            _speedBoost = game.AddChild("SpeedBoost", BoardPlan.Conveyor)
                .Add(new BoxCollider { Size = SpeedBoostSize, Center = SpeedBoostCenter }),
        });
        return root.Add(new InGameSceneVM { _zelGame = zelGame, _ui = HudTemplate.Build(root) });
    }
}
