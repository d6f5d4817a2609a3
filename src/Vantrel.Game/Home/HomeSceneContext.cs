namespace Vantrel.Home;

/// <summary>Opens the home screen, and says whether the player comes from a cleared stage.</summary>
public sealed record HomeSceneContext(bool IsClearStage) : ISceneContext
{
    public string SceneName => GlobalSceneName.Home_OutGame;
}
