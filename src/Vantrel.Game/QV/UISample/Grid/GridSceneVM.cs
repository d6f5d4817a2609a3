namespace UISample;

/// <summary>Shows how a screen sets up a grid: initialise, listen, load.</summary>
public sealed class GridSceneVM : SceneVM<GridSceneVM, GridSceneModel>
{
    public required SampleGridVM _sampleGrid { get; init; }

    public override async Task InitAsync(GridSceneModel prop)
    {
        await base.InitAsync(prop);
        Show();
    }

    protected override Task PrepareAsync(CancellationToken token) => _sampleGrid.InitAsync(_prop.SampleGrid);

    protected override void Bind()
    {
        base.Bind();
        _prop.SampleGrid.OnSelect.Subscribe(OnClickCell).AddTo(this);
    }

    private static void OnClickCell(SampleGridData data)
    {
        // A real screen would act on the item here.
    }

    private void Show() => _prop.SampleGrid.Load();
}
