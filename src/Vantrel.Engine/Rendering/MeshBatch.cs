using System.Runtime.InteropServices;

namespace Vantrel.Engine.Rendering;

/// <summary>The instances of one mesh that one draw call covers.</summary>
public sealed class MeshBatch
{
    private readonly List<MeshInstance> _instances = [];
    private readonly List<MeshInstance> _shadowOnly = [];

    internal MeshBatch(CameraPass pass, Mesh mesh, Material material, bool isTransparent, bool castsShadow) =>
        (Pass, Mesh, Material, IsTransparent, CastsShadow) = (pass, mesh, material, isTransparent, castsShadow);

    public Mesh Mesh { get; }

    public Material Material { get; }

    /// <summary>The material is transparent, or these instances are fading.</summary>
    public bool IsTransparent { get; }

    public bool CastsShadow { get; }

    /// <summary>Those in view, which are drawn.</summary>
    public ReadOnlySpan<MeshInstance> Instances => CollectionsMarshal.AsSpan(_instances);

    /// <summary>Those just outside the view, whose shadows may fall into it. They cast shadows and are not drawn.</summary>
    public ReadOnlySpan<MeshInstance> ShadowOnlyInstances => CollectionsMarshal.AsSpan(_shadowOnly);

    internal bool IsEmpty => _instances.Count == 0 && _shadowOnly.Count == 0;

    /// <summary>The pass that holds this batch, until it drops it.</summary>
    internal CameraPass? Pass { get; set; }

    /// <summary>Orders the batches of equal material order: the lower draws first.</summary>
    internal float Rank { get; set; }

    internal int IdleFrames { get; private set; }

    internal void Add(MeshRenderer renderer, bool isInView)
    {
        ref readonly var pose = ref renderer.Node.WorldMatrix;
        (isInView ? _instances : _shadowOnly).Add(new MeshInstance(
            pose.X.AsVector3(),
            pose.Y.AsVector3(),
            pose.Z.AsVector3(),
            pose.Translation,
            renderer.Tint,
            renderer.TextureOffset));
    }

    internal void Clear()
    {
        IdleFrames = IsEmpty ? IdleFrames + 1 : 0;
        _instances.Clear();
        _shadowOnly.Clear();
    }
}
