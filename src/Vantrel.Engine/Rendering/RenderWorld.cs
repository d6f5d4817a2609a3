/*
 * Keeps the lists of what a host can draw and answers whether a renderer is in any camera's view.
 * Mesh renderers remember their place in the list, so they must come and go through Add and
 * Remove. Watched renderers are a separate list, which CheckVisibility goes through.
 */
namespace Vantrel.Engine.Rendering;

/// <summary>One host's active cameras and renderers.</summary>
internal sealed class RenderWorld
{
    private readonly List<MeshRenderer> _watched = [];

    public Sun Sun { get; } = new();

    public List<Camera> Cameras { get; } = [];

    public List<MeshRenderer> MeshRenderers { get; } = [];

    public List<QuadRenderer> QuadRenderers { get; } = [];

    public void Add(MeshRenderer renderer)
    {
        renderer.ListIndex = MeshRenderers.Count;
        MeshRenderers.Add(renderer);
    }

    public void Remove(MeshRenderer renderer)
    {
        // The last renderer fills the gap, so nothing has to shift: removing index 1 of 4 moves
        // index 3 there. The list's order is not kept.
        var last = MeshRenderers[^1];
        last.ListIndex = renderer.ListIndex;
        MeshRenderers[last.ListIndex] = last;
        MeshRenderers.RemoveAt(MeshRenderers.Count - 1);
    }

    public void Watch(MeshRenderer renderer) => _watched.Add(renderer);

    public void CheckVisibility()
    {
        // Only destruction ends a watch, and destroyed renderers have to go before the loop calls
        // them.
        _watched.RemoveAll(static renderer => renderer.IsDestroyed);

        // By index, since a listener may start watching another renderer.
        for (var i = 0; i < _watched.Count; i++)
        {
            _watched[i].CheckVisibility();
        }
    }

    public bool IsInView(MeshRenderer renderer)
    {
        foreach (var camera in Cameras)
        {
            if (camera.Draws(renderer.Node) && new Frustum(camera.ViewProjection(camera.Aspect)).Touches(renderer.Bounds))
            {
                return true;
            }
        }

        return false;
    }
}
