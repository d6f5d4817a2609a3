namespace UISample;

/// <summary>The menu of the samples.</summary>
public sealed class TopSceneModel : SceneModel
{
    public override string Name => SceneName.Top;
}
