namespace UISample;

/// <summary>The sample of a list.</summary>
public sealed class ListSceneModel : SceneModel
{
    public override string Name => SceneName.List;

    public SampleListModel SampleList { get; } = new();

    public void Load() => SampleList.Load();
}
