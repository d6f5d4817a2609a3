/*
 * Keeps one instance per type for a host, filed under the type argument given to Set, not the
 * object's runtime class. Find returns null for a type that was never set, and Dispose works in
 * reverse order of Set.
 */
namespace Vantrel.Engine;

/// <summary>A host's one-of-a-kind objects. Each type has a fixed slot, so a lookup is an array read.</summary>
internal sealed class HostScope : IDisposable
{
    private static int _slotCount;

    private readonly Stack<IDisposable> _disposables = [];
    private object?[] _instances = [];

    public T? Find<T>()
        where T : class => Slot<T>.Index < _instances.Length ? (T?)_instances[Slot<T>.Index] : null;

    public void Set<T>(T instance)
        where T : class
    {
        if (Slot<T>.Index >= _instances.Length)
        {
            // Slot numbers are shared by all scopes, so an index can lie well past the end: index
            // 5 gives 12 entries.
            Array.Resize(ref _instances, (Slot<T>.Index + 1) * 2);
        }

        _instances[Slot<T>.Index] = instance;
        if (instance is IDisposable disposable)
        {
            _disposables.Push(disposable);
        }
    }

    public void Dispose()
    {
        while (_disposables.TryPop(out var disposable))
        {
            Errors.Guard(disposable, static instance => instance.Dispose());
        }
    }

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref _slotCount);
    }
}
