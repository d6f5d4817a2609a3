namespace UISample;

/// <summary>Shows how a screen sets up a carousel: initialise, listen, load.</summary>
public sealed class SlideBoxSceneVM : SceneVM<SlideBoxSceneVM, SlideBoxSceneModel>
{
    public required DemoBoxVM _slideBox { get; init; }

    public override async Task InitAsync(SlideBoxSceneModel prop)
    {
        await base.InitAsync(prop);
        Show();
    }

    protected override Task PrepareAsync(CancellationToken token) => _slideBox.InitAsync(_prop.DemoBox);

    protected override void Bind()
    {
        base.Bind();
        _prop.DemoBox.OnSelect.Subscribe(SelectContent).AddTo(this);
    }

    private static void SelectContent(DemoBoxData data)
    {
        // A real screen would act on the item here.
    }

    private void Show() => _prop.DemoBox.Load();
}
