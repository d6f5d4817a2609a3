namespace Shared.MVVM;

/// <summary>A component bound to a model, which it owns.</summary>
public abstract class VM<TModel> : Component
    where TModel : Model
{
    /// <summary>Null until <see cref="Init"/> or <see cref="InitAsync"/>; see <see cref="HasModel"/>.</summary>
    protected TModel _prop = null!;

    protected bool HasModel => _prop is not null;

    public virtual void Init(TModel prop)
    {
        _prop = prop;
        Prepare();
        Bind();
        SetEvent();
    }

    /// <summary>Like <see cref="Init"/>, with <see cref="PrepareAsync"/> in place of <see cref="Prepare"/>.</summary>
    public virtual async Task InitAsync(TModel prop)
    {
        _prop = prop;
        var token = DestroyToken;
        await PrepareAsync(token);
        if (!token.IsCancellationRequested)
        {
            Bind();
            SetEvent();
        }
    }

    protected virtual void Prepare()
    {
    }

    protected virtual Task PrepareAsync(CancellationToken token) => Task.CompletedTask;

    /// <summary>Subscribes the view to the model's streams.</summary>
    protected virtual void Bind()
    {
    }

    /// <summary>Subscribes to input and messages.</summary>
    protected virtual void SetEvent()
    {
    }

    protected override void OnDestroy() => _prop?.Dispose();
}
