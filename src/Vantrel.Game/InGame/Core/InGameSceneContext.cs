namespace Vantrel.InGame;

/// <summary>Opens the in-game scene on one stage.</summary>
/// <param name="StageTotalCount">The stage's number.</param>
public sealed record InGameSceneContext(StageType StageType, int StageTotalCount) : ISceneContext
{
    public string SceneName => GlobalSceneName.InGame;
}
