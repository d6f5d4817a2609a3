using System.Runtime.InteropServices;

namespace Vantrel.Engine.Rendering;

/// <summary>The instances of one mesh that one draw call covers.</summary>
public sealed class MeshBatch
{
    private readonly List<MeshInstance> _instances = [];

    internal MeshBatch(CameraPass pass, Mesh mesh, Material material, bool isTransparent, bool castsShadow) =>
        (Pass, Mesh, Material, IsTransparent, CastsShadow) = (pass, mesh, material, isTransparent, castsShadow);

    public Mesh Mesh { get; }

    public Material Material { get; }

    /// <summary>The material is transparent, or these instances are fading.</summary>
    public bool IsTransparent { get; }

    public bool CastsShadow { get; }

    public ReadOnlySpan<MeshInstance> Instances => CollectionsMarshal.AsSpan(_instances);

    /// <summary>The pass that holds this batch, until it drops it.</summary>
    internal CameraPass? Pass { get; set; }

    /// <summary>Orders the batches of equal material order: the lower draws first.</summary>
    internal float Rank { get; set; }

    internal int IdleFrames { get; private set; }

    internal void Add(MeshRenderer renderer)
    {
        ref readonly var pose = ref renderer.Node.WorldMatrix;
        _instances.Add(new MeshInstance(
            pose.X.AsVector3(),
            pose.Y.AsVector3(),
            pose.Z.AsVector3(),
            pose.Translation,
            renderer.Tint,
            renderer.TextureOffset));
    }

    internal void Clear()
    {
        IdleFrames = _instances.Count > 0 ? 0 : IdleFrames + 1;
        _instances.Clear();
    }
}
