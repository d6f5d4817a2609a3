/*
 * Checks the order in which a view model prepares and binds, and what happens if it is destroyed
 * halfway. LoggingVM and its LoggingModel write to the same Calls list, so one sequence shows the
 * steps of both.
 */
namespace Vantrel.Game.Tests;

public sealed class ViewModelTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly LoggingModel _model = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void EachInitPreparesInItsOwnWayWithinTheCall()
    {
        Scenes.Add(new Node()).Add(new LoggingVM()).Init(_model);
        // The task is not awaited and the list is read straight away, so with a completed
        // Preparation the asynchronous path must also finish within the call.
        Scenes.Add(new Node()).Add(new LoggingVM()).InitAsync(_model).Forget();

        Assert.Equal(["Prepare", "Bind", "SetEvent", "PrepareAsync", "Bind", "SetEvent"], _model.Calls);
    }

    [Fact]
    public void DestroyedWhilePreparingItBindsNothingAndDisposesItsModelOnce()
    {
        var viewModel = Scenes.Add(new Node()).Add(new LoggingVM { Preparation = Wait.Seconds(1f) });
        viewModel.InitAsync(_model).Forget();

        viewModel.Node.Destroy();
        // Two seconds outlast the one-second preparation, so a late Bind or a second Dispose would
        // show up in the list.
        _host.Run(2f);

        Assert.Equal(["PrepareAsync", "Dispose"], _model.Calls);
    }

    private sealed class LoggingModel : Model
    {
        public List<string> Calls { get; } = [];

        public override void Dispose() => Calls.Add(nameof(Dispose));
    }

    private sealed class LoggingVM : VM<LoggingModel>
    {
        public Task Preparation { get; init; } = Task.CompletedTask;

        protected override void Prepare() => _prop.Calls.Add(nameof(Prepare));

        protected override Task PrepareAsync(CancellationToken token)
        {
            _prop.Calls.Add(nameof(PrepareAsync));
            return Preparation;
        }

        protected override void Bind() => _prop.Calls.Add(nameof(Bind));

        protected override void SetEvent() => _prop.Calls.Add(nameof(SetEvent));
    }
}
