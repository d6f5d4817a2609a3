namespace Shared.Core;

/// <summary>Holds the one context in transit while its scene loads, and until the next load.</summary>
public sealed class SceneContextModel
{
    private ISceneContext? _context;

    public bool HasContext => _context is not null;

    public ISceneContext? Get() => _context;

    public void Set(ISceneContext context) => _context = context;

    public void Clear() => _context = null;
}
