namespace Vantrel.Engine;

/// <summary>
/// An object of the scene graph: a named pose with children and components. A new node is detached, and nothing on it
/// runs until it joins the world under a live parent or through <see cref="Scenes.Add"/>.
/// </summary>
public partial class Node(string name = "Node") : ISceneObject
{
    private Lifetime _lifetime;

    public string Name { get; set; } = name;

    /// <summary>The index of this node's layer; see <see cref="Layers"/>. Children do not inherit it.</summary>
    public int Layer { get; set; }

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>True when this node is in the world and neither it nor an ancestor is switched off.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>True from the call of <see cref="Destroy"/> on, while the node still lives out its frame.</summary>
    public bool IsDestroyRequested { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The names from the root down to this node, for messages.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public void Tie(IDisposable resource) => _lifetime.Add(resource);

    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDestroyed)
        {
            return;
        }

        ActiveSelf = active;
        Parent?.OnChildrenChanged();
        RefreshActivity();
    }

    /// <summary>Destroys this node and its children at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyRequested)
        {
            return;
        }

        IsDestroyRequested = true;
        Host.Current.World.DestroyLater(this);
    }

    public override string ToString() => Path;

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyRequested = true;
        Unlink();
        RefreshActivity();

        // Every hook of the subtree runs before any subscription in it ends, so that a last message from a hook is
        // still heard, even by a listener that a parent holds.
        RunDestroyHooks();
        EndSubtree();
    }

    private void RunDestroyHooks()
    {
        IsDestroyRequested = true;
        foreach (var component in _components.ToArray())
        {
            component.RunDestroyHook();
        }

        foreach (var child in _children.ToArray())
        {
            if (child.Parent == this)
            {
                child.RunDestroyHooks();
            }
        }
    }

    private void EndSubtree()
    {
        // A node that a hook moved in here has not had its hooks run yet.
        var components = _components.ToArray();
        foreach (var component in components)
        {
            component.RunDestroyHook();
        }

        IsDestroyed = true;
        foreach (var component in components)
        {
            component.End();
        }

        _lifetime.End();
        foreach (var child in _children.ToArray())
        {
            if (child.Parent == this)
            {
                child.EndSubtree();
            }
        }

        _components.Clear();
        _children.Clear();
    }

    private void RefreshActivity()
    {
        var active = ActiveSelf && (Parent?.ActiveInHierarchy ?? _rootList is not null);
        if (active == ActiveInHierarchy)
        {
            return;
        }

        // All flags are settled before any hook runs, so that hooks see a consistent tree.
        var changed = ListPool<Component>.Rent();
        SpreadActivity(active, changed);
        foreach (var component in changed)
        {
            component.RefreshActivity();
        }

        ListPool<Component>.Return(changed);
    }

    private void SpreadActivity(bool active, List<Component> changed)
    {
        ActiveInHierarchy = active;
        changed.AddRange(_components);
        foreach (var child in _children)
        {
            if (child.ActiveSelf)
            {
                child.SpreadActivity(active, changed);
            }
        }
    }
}
