/*
 * Collects an owner's resources and cancellation token until End, which cancels first and then
 * disposes in the order of adding.
 */
namespace Vantrel.Engine;

/// <summary>What ends with a scene object. A struct that allocates on first use, since most objects tie nothing.</summary>
internal struct Lifetime
{
    private CancellationTokenSource? _cancellation;
    private List<IDisposable>? _resources;
    private bool _hasEnded;

    public CancellationToken Token => _hasEnded ? new CancellationToken(canceled: true) : (_cancellation ??= new()).Token;

    public void Add(IDisposable resource)
    {
        if (_hasEnded)
        {
            resource.Dispose();
            return;
        }

        (_resources ??= []).Add(resource);
    }

    public void End()
    {
        if (_hasEnded)
        {
            return;
        }

        // Set before anything is called, so that a resource added by a cancellation callback or a
        // disposal is disposed at once instead of changing the list during its loop.
        _hasEnded = true;
        if (_cancellation is not null)
        {
            Errors.Guard(_cancellation, static source => source.Cancel());
        }

        _resources?.ForEach(static resource => Errors.Guard(resource, static tied => tied.Dispose()));
        _resources = null;
    }
}
