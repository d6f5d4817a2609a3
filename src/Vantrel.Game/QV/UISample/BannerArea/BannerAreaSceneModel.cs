namespace UISample;

/// <summary>The sample that makes room for a banner.</summary>
public sealed class BannerAreaSceneModel : SceneModel
{
    public override string Name => SceneName.BannerArea;
}
