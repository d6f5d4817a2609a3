/*
 * Turns a QuadBuffer into indexed triangle draws, one for each batch or, for a paged texture, one
 * for each run of quads on the same page. The public Draw uploads the vertices once, makes sure
 * the shared index buffer is long enough, then lets each batch choose its shader program, clip
 * rectangle and texture. The vertex array set up in the constructor ties the two buffers together,
 * and every draw relies on it being bound. Batches are drawn in the buffer's order, since blended
 * quads depend on what is already beneath them.
 */
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;
using Texture = Vantrel.Engine.Texture;

namespace Vantrel.Desktop.Rendering;

/// <summary>Draws blended quads: the UI, and labels, lines and particles in the world.</summary>
internal sealed class QuadPainter : IDisposable
{
    private const int CornersPerQuad = 4;

    private readonly GraphicsDevice _device;
    private readonly GL _gl;
    private readonly ShaderProgram _plain;
    private readonly ShaderProgram _textured;
    private readonly ShaderProgram _paged;
    private readonly uint _layout;
    private readonly uint _vertices;
    private readonly uint _indices;
    /// <summary>
    /// How many quads the index buffer covers. It only grows, because the indices follow a fixed
    /// pattern and a longer buffer serves a shorter list as well.
    /// </summary>
    private int _indexedQuads;

    public QuadPainter(GraphicsDevice device)
    {
        (_device, _gl) = (device, device.Gl);
        _plain = new ShaderProgram(_gl, "quad.vert", "quad.frag");
        _textured = new ShaderProgram(_gl, "quad.vert", "quad.frag", "TEXTURED");
        _paged = new ShaderProgram(_gl, "quad.vert", "quad.frag", "PAGED");
        (_layout, _vertices, _indices) = (_gl.GenVertexArray(), _gl.GenBuffer(), _gl.GenBuffer());
        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        // The attribute pointers are stored in the bound vertex array and refer to the array
        // buffer bound at this moment, so both binds must come first.
        DescribeVertex();
    }

    /// <summary>
    /// Two triangles that share the diagonal from corner 0 to corner 2, so a quad's four vertices
    /// must run around its edge.
    /// </summary>
    private static ReadOnlySpan<int> QuadTriangles => [0, 1, 2, 0, 2, 3];

    public void Draw(QuadBuffer quads, Matrix4x4 viewProjection, bool testsDepth)
    {
        if (quads.QuadCount == 0)
        {
            return;
        }

        // Depth is not written, so a translucent quad cannot hide another that is drawn after it.
        _device.SetState(testsDepth, writesDepth: false, blends: true, cullsBacks: false);
        // The element buffer binding belongs to the vertex array, so this must be bound before
        // EnsureIndices uploads and before any draw.
        _gl.BindVertexArray(_layout);
        _gl.Upload(BufferTargetARB.ArrayBuffer, _vertices, quads.Vertices, BufferUsageARB.StreamDraw);
        EnsureIndices(quads.QuadCount);
        foreach (var batch in quads.Batches)
        {
            Draw(batch, quads.Vertices, viewProjection);
        }

        // The scissor also limits clears and framebuffer blits, so a clip left over from the last
        // batch would cut into whatever is drawn next.
        _gl.Disable(EnableCap.ScissorTest);
    }

    public void Dispose()
    {
        _plain.Dispose();
        _textured.Dispose();
        _paged.Dispose();
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }

    private void Draw(QuadBatch batch, ReadOnlySpan<QuadVertex> vertices, Matrix4x4 viewProjection)
    {
        var program = batch.Texture switch
        {
            null => _plain,
            { IsPaged: true } => _paged,
            _ => _textured,
        };
        program.Use();
        // Uniforms belong to a program, and a batch may switch programs, so the matrix is set
        // again for each batch.
        program.Set("viewProjection", viewProjection);
        Clip(batch.Clip);
        switch (batch.Texture)
        {
            case { IsPaged: true } pages:
                DrawByPage(pages, batch, vertices);
                break;
            case { } texture:
                _device.Bind(texture);
                DrawQuads(batch.FirstQuad, batch.QuadCount);
                break;
            default:
                DrawQuads(batch.FirstQuad, batch.QuadCount);
                break;
        }
    }

    /// <summary>Each page is a texture of its own: a batch is drawn in runs of quads on one page, in its order.</summary>
    private void DrawByPage(Texture pages, QuadBatch batch, ReadOnlySpan<QuadVertex> vertices)
    {
        var end = batch.FirstQuad + batch.QuadCount;
        // Quads on pages 0, 0, 1, 0 make three draws: two quads, then one, then one. Gathering all
        // of page 0 into one draw would change the blending order.
        for (var first = batch.FirstQuad; first < end;)
        {
            var page = PageOf(pages, vertices, first);
            var next = first + 1;
            while (next < end && PageOf(pages, vertices, next) == page)
            {
                next++;
            }

            _device.Bind(pages, page);
            _paged.Set("page", (float)page);
            DrawQuads(first, next - first);
            first = next;
        }
    }

    /// <summary>A picture's top lies on its page, while its foot may touch the next page's top.</summary>
    private static int PageOf(Texture pages, ReadOnlySpan<QuadVertex> vertices, int quad)
    {
        var top = float.PositiveInfinity;
        foreach (var corner in vertices.Slice(quad * CornersPerQuad, CornersPerQuad))
        {
            top = MathF.Min(top, corner.Uv.Y);
        }

        // The whole part of the smallest V is the page: corners from 2.5 to 3.0 lie on page 2,
        // although the foot already reads 3. The clamp keeps the result a valid page index when V
        // falls outside the pages.
        return Math.Clamp((int)MathF.Floor(top), 0, pages.PageCount - 1);
    }

    private void Clip(Rect? clip)
    {
        _gl.SetEnabled(EnableCap.ScissorTest, clip is not null);
        if (clip is { } box)
        {
            var min = Vector2.Round(box.Min);
            // Both edges are rounded before subtracting, so boxes that share an edge still meet:
            // 10.4 to 20.6 becomes 10 to 21, a size of 11. An inverted box becomes empty, as a
            // negative size would not survive the cast to uint.
            var size = Vector2.Max(Vector2.Round(box.Max) - min, Vector2.Zero);
            _gl.Scissor((int)min.X, (int)min.Y, (uint)size.X, (uint)size.Y);
        }
    }

    private unsafe void DrawQuads(int firstQuad, int quadCount)
    {
        // With an element buffer bound, this pointer is an offset in bytes: quad 3 starts at 3 * 6
        // * 4 = 72.
        var firstByte = (void*)(firstQuad * QuadTriangles.Length * sizeof(int));
        var indexCount = (uint)(quadCount * QuadTriangles.Length);
        _gl.DrawElements(PrimitiveType.Triangles, indexCount, DrawElementsType.UnsignedInt, firstByte);
        _device.DrawCalls++;
    }

    private unsafe void DescribeVertex()
    {
        var stride = (uint)Unsafe.SizeOf<QuadVertex>();
        // Position takes bytes 0 to 11, UV 12 to 19, and the colour starts at 20. Its four bytes
        // are normalized, so 255 reaches the shader as 1. A change to the fields of QuadVertex
        // must be matched here.
        var colorOffset = sizeof(Vector3) + sizeof(Vector2);
        _gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, stride, null);
        _gl.VertexAttribPointer(1, 2, VertexAttribPointerType.Float, false, stride, (void*)sizeof(Vector3));
        _gl.VertexAttribPointer(2, 4, VertexAttribPointerType.UnsignedByte, true, stride, (void*)colorOffset);
        _gl.EnableVertexAttribArray(0);
        _gl.EnableVertexAttribArray(1);
        _gl.EnableVertexAttribArray(2);
    }

    private void EnsureIndices(int quadCount)
    {
        if (quadCount <= _indexedQuads)
        {
            return;
        }

        // Doubling leaves room for growth, so a slowly rising count does not rebuild the buffer
        // each time: 100 quads allocate for 200, which is 1200 indices.
        _indexedQuads = quadCount * 2;
        var indices = new int[_indexedQuads * QuadTriangles.Length];
        for (var i = 0; i < indices.Length; i++)
        {
            var (quad, corner) = Math.DivRem(i, QuadTriangles.Length);
            // Index 8 is entry 2 of quad 1, so it becomes 1 * 4 + 2 = 6.
            indices[i] = (quad * CornersPerQuad) + QuadTriangles[corner];
        }

        _gl.Upload<int>(BufferTargetARB.ElementArrayBuffer, _indices, indices, BufferUsageARB.StaticDraw);
    }
}
