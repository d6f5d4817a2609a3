namespace Shared.MVVM;

/// <summary>The data and streams behind a view-model, which disposes it when its object is destroyed.</summary>
public class Model : IDisposable
{
    public virtual void Dispose()
    {
    }
}
