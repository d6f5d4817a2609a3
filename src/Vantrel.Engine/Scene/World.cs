/*
 * Queues starts, removals and destructions so that they happen between hook loops. Run first
 * drains the start queue, entering each started component into the lists of the hooks it
 * overrides, and then calls one list. FlushDestroyed ends what was queued and purges the lists, so
 * it must not be called while one of them is running.
 */
namespace Vantrel.Engine;

/// <summary>One host's live nodes, and the starts, updates and destructions that are due on them.</summary>
internal sealed class World
{
    private readonly HookList _fixedUpdates = new("OnFixedUpdate", Component.FixedUpdate);
    private readonly HookList _updates = new("OnUpdate", Component.Update);
    private readonly HookList _lateUpdates = new("OnLateUpdate", Component.LateUpdate);
    private readonly Queue<Component> _toStart = [];
    private readonly Queue<Component> _toRemove = [];
    private readonly Queue<Node> _toDestroy = [];

    public List<Node> SceneRoots { get; } = [];

    /// <summary>The roots that outlive scene changes.</summary>
    public List<Node> KeptRoots { get; } = [];

    public IEnumerable<Node> Roots => KeptRoots.Concat(SceneRoots);

    public void StartLater(Component component) => _toStart.Enqueue(component);

    public void RemoveLater(Component component) => _toRemove.Enqueue(component);

    public void DestroyLater(Node node) => _toDestroy.Enqueue(node);

    public void FixedUpdate() => Run(_fixedUpdates, onlyWithin: null);

    public void Update(Node? onlyWithin = null) => Run(_updates, onlyWithin);

    public void LateUpdate(Node? onlyWithin = null) => Run(_lateUpdates, onlyWithin);

    public void DestroyAll(List<Node> roots)
    {
        // A destroy hook may itself leave something at the top of the scene.
        while (roots.Count > 0)
        {
            // DestroyNow unlinks the root from this very list, which is what lets the loop end.
            roots[0].DestroyNow();
        }

        FlushDestroyed();
        // Needed even after the flush, which returns early when both queues are empty.
        DropDestroyed();
    }

    public void FlushDestroyed()
    {
        if (_toRemove.Count == 0 && _toDestroy.Count == 0)
        {
            return;
        }

        while (_toRemove.TryDequeue(out var component))
        {
            // The hook runs while the node still lists the component, and only once if it was
            // queued twice.
            component.RunDestroyHook();
            component.End();
            component.Node.Remove(component);
        }

        while (_toDestroy.TryDequeue(out var node))
        {
            node.DestroyNow();
        }

        DropDestroyed();
    }

    private void Run(HookList hooks, Node? onlyWithin)
    {
        while (_toStart.TryDequeue(out var component))
        {
            // A component switched off since it was queued is skipped here, and enabling it queues
            // it again.
            if (component.TryStart())
            {
                _fixedUpdates.AddIfHooked(component);
                _updates.AddIfHooked(component);
                _lateUpdates.AddIfHooked(component);
            }
        }

        hooks.Run(onlyWithin);
    }

    private void DropDestroyed()
    {
        _fixedUpdates.DropDestroyed();
        _updates.DropDestroyed();
        _lateUpdates.DropDestroyed();
    }
}
