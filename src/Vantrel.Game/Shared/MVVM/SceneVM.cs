namespace Shared.Core;

/// <summary>The view-model of a whole scene: it makes its own model, lifts the cover, and leaves under it again.</summary>
public abstract class SceneVM<TModel> : VM<TModel>
    where TModel : SceneModel, new()
{
    protected CancellationTokenSource _exitCts = new();

    public override async Task InitAsync(TModel prop)
    {
        var token = DestroyToken;
        await base.InitAsync(prop);
        if (!token.IsCancellationRequested)
        {
            await GlobalUI.Required.Interlude.Hide(force: false);
        }
    }

    protected override void OnStart() => InitAsync(new TModel()).Forget();

    protected override void SetEvent() => MessageBroker.Receive<ISceneContext>().Subscribe(Exit).AddTo(this);

    protected virtual void Exit(ISceneContext context) => ExitAsync(context).Forget();

    /// <summary>Covers the screen and loads the next scene. A later exit replaces one that is still fading.</summary>
    protected virtual async Task ExitAsync(ISceneContext context)
    {
        _exitCts.Cancel();
        _exitCts = CancellationTokenSource.CreateLinkedTokenSource(DestroyToken);
        var token = _exitCts.Token;

        var interlude = GlobalUI.Required.Interlude;
        await interlude.Show(force: false);
        await Wait.While(() => interlude.IsFadingIn, token);
        SceneRouter.Load(context);
    }
}
