/*
 * Flattens the shadow shapes of many mesh instances into one list of world-space points and one
 * list of indices. Gather rebuilds both lists on the CPU, IsEmpty then tells whether there is
 * anything to draw, and Draw uploads and draws them with whatever program and state the caller has
 * set. Draw repeats the last gathered lists until Gather is called again.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Vantrel.Desktop.Rendering;

/// <summary>
/// All the shadow shapes in view, joined in world space. They are coarse enough for that, and take one draw call.
/// </summary>
internal sealed class ShadowCasters : IDisposable
{
    private readonly List<Vector3> _points = [];
    private readonly List<int> _corners = [];
    private readonly GraphicsDevice _device;
    private readonly GL _gl;
    private readonly uint _layout;
    private readonly uint _vertices;
    private readonly uint _indices;

    public ShadowCasters(GraphicsDevice device)
    {
        (_device, _gl) = (device, device.Gl);
        (_layout, _vertices, _indices) = (_gl.GenVertexArray(), _gl.GenBuffer(), _gl.GenBuffer());
        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.SetFloatLayout(0, [3]);
    }

    public bool IsEmpty => _corners.Count == 0;

    public void Gather(ReadOnlySpan<MeshBatch> batches)
    {
        // Clearing keeps the lists' capacity, so later gathers of a similar size allocate nothing.
        _points.Clear();
        _corners.Clear();
        foreach (var batch in batches)
        {
            if (!batch.CastsShadow)
            {
                continue;
            }

            AddAll(batch.Mesh.ShadowShape, batch.Instances);
            // Instances kept apart as shadow-only must be added as well, or their shadows would be
            // missing.
            AddAll(batch.Mesh.ShadowShape, batch.ShadowOnlyInstances);
        }
    }

    public unsafe void Draw()
    {
        const BufferUsageARB Usage = BufferUsageARB.StreamDraw;
        // Bound before the uploads, because the vertex array remembers which index buffer the draw
        // reads.
        _gl.BindVertexArray(_layout);
        _gl.Upload<Vector3>(BufferTargetARB.ArrayBuffer, _vertices, CollectionsMarshal.AsSpan(_points), Usage);
        _gl.Upload<int>(BufferTargetARB.ElementArrayBuffer, _indices, CollectionsMarshal.AsSpan(_corners), Usage);
        _gl.DrawElements(PrimitiveType.Triangles, (uint)_corners.Count, DrawElementsType.UnsignedInt, null);
        _device.DrawCalls++;
        _device.Triangles += _corners.Count / 3;
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }

    private void AddAll(Mesh shape, ReadOnlySpan<MeshInstance> instances)
    {
        foreach (ref readonly var instance in instances)
        {
            Add(shape, instance);
        }
    }

    private void Add(Mesh shape, in MeshInstance instance)
    {
        foreach (var index in shape.Indices)
        {
            // The shape's indices count from its own first vertex, so they are shifted by the
            // points already gathered: with 8 points present, index 2 becomes 10. This has to run
            // before the shape's own points are added.
            _corners.Add(_points.Count + index);
        }

        var (right, up, forward, position, _, _) = instance;
        foreach (ref readonly var vertex in shape.Vertices)
        {
            // The instance's axes carry its rotation and any scale: a vertex at (1, 2, 0) lands at
            // position + right + 2 * up.
            _points.Add(position + (right * vertex.Position.X) + (up * vertex.Position.Y) + (forward * vertex.Position.Z));
        }
    }
}
