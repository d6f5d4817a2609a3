using System.Runtime.InteropServices;

namespace Vantrel.Engine.Rendering;

/// <summary>What one camera draws in one frame.</summary>
public sealed class CameraPass
{
    /// <summary>How much wider than the view meshes are gathered, since their shadows may fall into it.</summary>
    public const float ShadowMargin = 1.12f;

    private const int IdleFramesKept = 300;

    /// <summary>A camera that looks at the horizon is measured as if it looked this far down (a sine).</summary>
    private const float LeastPitch = 0.2f;

    private readonly Dictionary<(Mesh, Material, bool IsTransparent, bool CastsShadow), MeshBatch> _batchesByLook = [];
    private readonly List<MeshBatch> _batches = [];

    /// <summary>World to clip space for row vectors, with depth from 0 to 1.</summary>
    public Matrix4x4 ViewProjection { get; private set; }

    public Vector3 Forward { get; private set; }

    /// <summary>Half the height of the view where its middle meets the ground: the scale of the scene.</summary>
    public float HalfHeightAtGround { get; private set; }

    public Color? Background { get; private set; }

    public Sun Sun { get; private set; } = new();

    /// <summary>In drawing order, the opaque ones first.</summary>
    public ReadOnlySpan<MeshBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>World-space quads that meshes can hide.</summary>
    public QuadBuffer Quads { get; } = new();

    /// <summary>World-space quads that show through meshes.</summary>
    public QuadBuffer TopQuads { get; } = new();

    public void Build(Camera camera, float aspect)
    {
        var world = Host.Current.RenderWorld;
        (ViewProjection, Forward) = (camera.ViewProjection(aspect), camera.Node.Forward);
        (Background, Sun) = (camera.Background, world.Sun);
        var distanceToGround = camera.Node.Position.Y / MathF.Max(-Forward.Y, LeastPitch);
        HalfHeightAtGround = camera.HalfHeightAt(MathF.Max(camera.NearClip, distanceToGround));
        ClearBatches();
        GatherMeshes(world, camera);
        GatherQuads(world, camera);
        Host.Current.UI.DrawWorld(camera, Quads, TopQuads);
    }

    private static int CompareBatches(MeshBatch a, MeshBatch b) =>
        (a.IsTransparent, a.Material.Order, a.Rank).CompareTo((b.IsTransparent, b.Material.Order, b.Rank));

    private void ClearBatches()
    {
        _batches.Clear();
        foreach (var (look, batch) in _batchesByLook)
        {
            batch.Clear();
            if (batch.IdleFrames > IdleFramesKept)
            {
                batch.Pass = null;
                _batchesByLook.Remove(look);
            }
        }
    }

    private void GatherMeshes(RenderWorld world, Camera camera)
    {
        var (view, nearView) = (new Frustum(ViewProjection), new Frustum(ViewProjection, ShadowMargin));
        foreach (var renderer in world.MeshRenderers)
        {
            if (renderer is not { Mesh: { TriangleCount: > 0 } mesh, Tint.A: > 0f } || !camera.Draws(renderer.Node))
            {
                continue;
            }

            var bounds = renderer.Bounds;
            if (bounds.Size != Vector3.Zero && nearView.Touches(bounds))
            {
                Add(renderer, mesh, bounds, view.Touches(bounds));
            }
        }

        _batches.SortStably(CompareBatches);
    }

    private static bool IsTransparent(MeshRenderer renderer) => renderer.Material.IsTransparent || renderer.Tint.A < 1f;

    private static bool CastsShadow(MeshRenderer renderer, Mesh mesh) =>
        renderer.CastsShadow && !IsTransparent(renderer) && mesh.ShadowShape.TriangleCount > 0;

    private void Add(MeshRenderer renderer, Mesh mesh, Bounds bounds, bool isInView)
    {
        // Asked before a batch is found, so that no batch is kept for what is never drawn nor cast.
        if (!isInView && !CastsShadow(renderer, mesh))
        {
            return;
        }

        var batch = BatchFor(renderer, mesh);
        if (batch.IsEmpty)
        {
            // Blending needs the far things first. Of the rest, the ground goes last, where little of it is left to shade.
            batch.Rank = batch.IsTransparent ? -Vector3.Dot(bounds.Center, Forward) : -bounds.Max.Y;
            _batches.Add(batch);
        }

        batch.Add(renderer, isInView);
    }

    private MeshBatch BatchFor(MeshRenderer renderer, Mesh mesh)
    {
        var material = renderer.Material;
        var look = (mesh, material, IsTransparent: IsTransparent(renderer), CastsShadow: CastsShadow(renderer, mesh));
        if (renderer.LastBatch is { } last
            && last.Pass == this
            && (last.Mesh, last.Material, last.IsTransparent, last.CastsShadow) == look)
        {
            return last;
        }

        ref var batch = ref CollectionsMarshal.GetValueRefOrAddDefault(_batchesByLook, look, out _);
        return renderer.LastBatch = batch ??= new MeshBatch(this, mesh, material, look.IsTransparent, look.CastsShadow);
    }

    private void GatherQuads(RenderWorld world, Camera camera)
    {
        Quads.Clear();
        TopQuads.Clear();
        world.QuadRenderers.SortStably(static (a, b) => a.Order.CompareTo(b.Order));
        foreach (var renderer in world.QuadRenderers)
        {
            if (camera.Draws(renderer.Node))
            {
                renderer.Draw(renderer.IsAlwaysOnTop ? TopQuads : Quads, camera);
            }
        }
    }
}
