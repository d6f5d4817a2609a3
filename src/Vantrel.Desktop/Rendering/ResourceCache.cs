/*
 * Creates a copy when its source is first asked for and stamps it with the current frame on each
 * Get. EndFrame advances the frame count and disposes copies left idle too long, so a caller
 * should ask again each frame rather than keep a copy.
 */
namespace Vantrel.Desktop.Rendering;

/// <summary>The graphics card's copies of meshes or textures. A copy that goes unused for a while is freed.</summary>
internal sealed class ResourceCache<TSource, TCopy>(Func<TSource, TCopy> create) : IDisposable
    where TSource : class
    where TCopy : IDisposable
{
    private const int IdleFramesKept = 600;

    private readonly Dictionary<TSource, (TCopy Copy, long LastUsed)> _entries = [];
    private long _frame;

    public int Count => _entries.Count;

    public TCopy Get(TSource source)
    {
        var copy = _entries.TryGetValue(source, out var entry) ? entry.Copy : create(source);
        _entries[source] = (copy, _frame);
        return copy;
    }

    public void EndFrame()
    {
        _frame++;
        foreach (var (source, (copy, lastUsed)) in _entries)
        {
            // A copy last fetched in frame 0 is still kept at frame 600 and goes at 601.
            if (_frame - lastUsed > IdleFramesKept)
            {
                copy.Dispose();
                // Removing from a Dictionary while enumerating it is allowed in modern .NET,
                // whereas adding would end the loop with an exception.
                _entries.Remove(source);
            }
        }
    }

    public void Dispose()
    {
        foreach (var (copy, _) in _entries.Values)
        {
            copy.Dispose();
        }

        _entries.Clear();
    }
}
