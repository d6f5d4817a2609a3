namespace UISample;

/// <summary>The sample of a grid.</summary>
public sealed class GridSceneModel : SceneModel
{
    public override string Name => SceneName.Grid;

    public SampleGridModel SampleGrid { get; } = new();

    public void Load() => SampleGrid.Load();
}
