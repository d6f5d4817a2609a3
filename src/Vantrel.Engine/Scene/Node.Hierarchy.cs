namespace Vantrel.Engine;

public partial class Node
{
    private readonly List<Node> _children = [];

    /// <summary>The world's list that holds this node, while it is a root.</summary>
    private List<Node>? _rootList;

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    public Node Root => Parent?.Root ?? this;

    /// <summary>The place among the siblings; later siblings draw on top in the UI.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null || !Parent._children.Remove(this))
            {
                return;
            }

            Parent._children.Insert(Math.Clamp(value, 0, Parent._children.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    public void MoveToFirstSibling() => SiblingIndex = 0;

    public void MoveToLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Attaches a node, keeping its local pose, and returns it.</summary>
    public T AddChild<T>(T child)
        where T : Node
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Creates an empty child at a local position.</summary>
    public Node AddChild(string name, Vector3 localPosition = default) =>
        AddChild(new Node(name) { LocalPosition = localPosition, Layer = Layer });

    /// <summary>Moves this node under another, or to the top of the current scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (IsDestroyed || (parent is not null && parent == Parent))
        {
            return;
        }

        if (parent is not null && parent.IsWithin(this))
        {
            throw new InvalidOperationException($"{Path} cannot become a child of {parent.Path}.");
        }

        if (parent is { IsDestroyed: true })
        {
            // It shares the fate of the parent that it was meant for, instead of lingering unowned.
            Destroy();
            return;
        }

        Relink(parent, parent is null ? Host.Current.World.SceneRoots : null, keepWorldPose);
    }

    /// <summary>True for the given node itself and everything below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The first node of that name below this one, depth first, active or not.</summary>
    public Node? Find(string name)
    {
        foreach (var child in _children)
        {
            if ((child.Name == name ? child : child.Find(name)) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public void DestroyChildren()
    {
        foreach (var child in _children)
        {
            child.Destroy();
        }
    }

    internal void Relink(Node? parent, List<Node>? rootList, bool keepWorldPose)
    {
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Unlink();
        Parent = parent;
        _rootList = rootList;
        (parent?._children ?? rootList)?.Add(this);
        MarkPoseChanged();
        OnParentChanged();
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            WorldScale = scale;
        }

        parent?.OnChildrenChanged();
        RefreshActivity();
    }

    protected virtual void OnParentChanged()
    {
    }

    /// <summary>A child was added, removed, reordered or switched on or off.</summary>
    protected virtual void OnChildrenChanged()
    {
    }

    private void Unlink()
    {
        var parent = Parent;
        (parent?._children ?? _rootList)?.Remove(this);
        Parent = null;
        _rootList = null;
        parent?.OnChildrenChanged();
    }
}
