namespace Vantrel.Engine;

/// <summary>A recipe for an object: a builder that returns a detached tree of nodes.</summary>
public class Template(Func<Node> build)
{
    /// <summary>A detached copy, to be adjusted before any of its hooks run.</summary>
    public Node Build() => build();

    /// <summary>A live copy under a parent, or at the top of the scene, with the template's own local pose.</summary>
    public Node Instantiate(Node? parent = null)
    {
        var node = Build();
        node.SetParent(parent, keepWorldPose: false);
        return node;
    }

    /// <summary>A live copy at a world pose, which it has before its hooks run.</summary>
    public Node Instantiate(Vector3 position, Quaternion rotation, Node? parent = null)
    {
        var node = Build();
        node.LocalPosition = parent?.InverseTransformPoint(position) ?? position;
        node.LocalRotation = parent is null ? rotation : Quaternion.Conjugate(parent.Rotation) * rotation;
        node.SetParent(parent, keepWorldPose: false);
        return node;
    }
}

/// <summary>A template whose root carries a <typeparamref name="T"/>.</summary>
public sealed class Template<T>(Func<T> build) : Template(() => build().Node)
    where T : Component
{
    public new T Build() => base.Build().Require<T>();

    public new T Instantiate(Node? parent = null)
    {
        var component = Build();
        component.Node.SetParent(parent, keepWorldPose: false);
        return component;
    }

    public new T Instantiate(Vector3 position, Quaternion rotation, Node? parent = null) =>
        base.Instantiate(position, rotation, parent).Require<T>();
}
