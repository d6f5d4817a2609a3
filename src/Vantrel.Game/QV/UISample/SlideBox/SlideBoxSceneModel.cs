namespace UISample;

/// <summary>The sample of a carousel.</summary>
public sealed class SlideBoxSceneModel : SceneModel
{
    public override string Name => SceneName.SlideBox;

    public DemoBoxModel DemoBox { get; } = new();
}
