/*
 * Copies a mesh's vertices and indices to buffers once, then draws any number of instances of it
 * in one call. The constructor records the buffers and their float layouts in a vertex array, so
 * Draw needs only to bind that and refill the instance buffer. The calls need the GL context to be
 * current.
 */
using Silk.NET.OpenGL;

namespace Vantrel.Desktop.Rendering;

/// <summary>A mesh on the graphics card, with room for its instances.</summary>
internal sealed class MeshBuffers : IDisposable
{
    private readonly GL _gl;
    private readonly uint _layout;
    private readonly uint _vertices;
    private readonly uint _indices;
    private readonly uint _instances;
    private readonly uint _indexCount;

    public MeshBuffers(GL gl, Mesh mesh)
    {
        _gl = gl;
        (_layout, _vertices, _indices, _instances) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer(), gl.GenBuffer());
        _indexCount = (uint)mesh.Indices.Length;
        gl.BindVertexArray(_layout);
        // The vertex array records this binding, so it must be bound first.
        gl.Upload(BufferTargetARB.ElementArrayBuffer, _indices, mesh.Indices, BufferUsageARB.StaticDraw);
        gl.Upload(BufferTargetARB.ArrayBuffer, _vertices, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.SetFloatLayout(0, VertexFloats);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instances);
        // Instance attributes follow the five of the vertex, at 5 to 10. Each instance is 18
        // floats, or 72 bytes, and must match MeshInstance.
        gl.SetFloatLayout((uint)VertexFloats.Length, InstanceFloats, perInstance: true);
    }

    /// <summary>The fields of <see cref="MeshVertex"/>.</summary>
    private static ReadOnlySpan<int> VertexFloats => [3, 3, 2, 4, 1];

    /// <summary>The fields of <see cref="MeshInstance"/>.</summary>
    private static ReadOnlySpan<int> InstanceFloats => [3, 3, 3, 3, 4, 2];

    public unsafe void Draw(ReadOnlySpan<MeshInstance> instances)
    {
        _gl.BindVertexArray(_layout);
        // This replaces the buffer's contents but keeps its name, so the recorded layout still
        // holds.
        _gl.Upload(BufferTargetARB.ArrayBuffer, _instances, instances, BufferUsageARB.StreamDraw);
        var count = (uint)instances.Length;
        _gl.DrawElementsInstanced(PrimitiveType.Triangles, _indexCount, DrawElementsType.UnsignedInt, null, count);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
        _gl.DeleteBuffer(_instances);
    }
}
