namespace UISample;

/// <summary>Shows how a screen sets up a list: initialise, listen, load.</summary>
public sealed class ListSceneVM : SceneVM<ListSceneVM, ListSceneModel>
{
    public required SampleListVM _sampleList { get; init; }

    public override async Task InitAsync(ListSceneModel prop)
    {
        await base.InitAsync(prop);
        Show();
    }

    protected override Task PrepareAsync(CancellationToken token) => _sampleList.InitAsync(_prop.SampleList);

    protected override void Bind()
    {
        base.Bind();
        _prop.SampleList.OnSelect.Subscribe(OnClickCell).AddTo(this);
    }

    private static void OnClickCell(SampleListData data)
    {
        // A real screen would act on the item here.
    }

    private void Show() => _prop.SampleList.Load();
}
