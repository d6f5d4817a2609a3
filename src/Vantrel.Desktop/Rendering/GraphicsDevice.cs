using Silk.NET.OpenGL;
using Texture = Vantrel.Engine.Texture;

namespace Vantrel.Desktop.Rendering;

/// <summary>What the painters share: the context, the uploaded meshes and textures, and the count of draw calls.</summary>
internal sealed class GraphicsDevice(GL gl) : IDisposable
{
    private readonly ResourceCache<Mesh, MeshBuffers> _meshes = new(mesh => new MeshBuffers(gl, mesh));
    private readonly ResourceCache<Texture, UploadedTexture> _textures = new(texture => new UploadedTexture(gl, texture));
    private readonly ResourceCache<Texture, UploadedPages> _pages = new(texture => new UploadedPages(gl, texture));
    private readonly uint _noVertices = gl.GenVertexArray();

    public GL Gl => gl;

    public int DrawCalls { get; set; }

    public int Triangles { get; set; }

    public int ResourceCount => _meshes.Count + _textures.Count + _pages.Count;

    /// <summary>The engine's clip space has depths from 0 to 1, and OpenGL's from -1 to 1.</summary>
    public static Matrix4x4 ToGlClipSpace(Matrix4x4 viewProjection) =>
        viewProjection * (Matrix4x4.Identity with { M33 = 2f, M43 = -1f });

    /// <summary>Binds a texture that is not paged.</summary>
    public void Bind(Texture texture) => _textures.Get(texture).Bind();

    /// <summary>Binds one page of a paged texture.</summary>
    public void Bind(Texture pages, int page) => _pages.Get(pages).Bind(page);

    public void Draw(Mesh mesh, ReadOnlySpan<MeshInstance> instances)
    {
        _meshes.Get(mesh).Draw(instances);
        DrawCalls++;
        Triangles += mesh.TriangleCount * instances.Length;
    }

    /// <summary>Fills one target, or the window when there is none, from another, through the shader in use.</summary>
    public void Filter(RenderTarget from, RenderTarget? to)
    {
        RenderTarget.Bind(gl, to, from.Size);
        SetState(testsDepth: false, writesDepth: false, blends: false, cullsBacks: false);
        gl.BindTexture(TextureTarget.Texture2D, from.Texture);
        gl.BindVertexArray(_noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        DrawCalls++;
    }

    /// <summary>Clears the bound target's depth, and its colour when one is given.</summary>
    public void Clear(Color? color)
    {
        var (red, green, blue, alpha) = color ?? Color.Clear;
        gl.DepthMask(true);
        gl.ClearColor(red * alpha, green * alpha, blue * alpha, alpha);
        gl.Clear(ClearBufferMask.DepthBufferBit | (color is null ? 0 : ClearBufferMask.ColorBufferBit));
    }

    public void SetState(bool testsDepth, bool writesDepth, bool blends, bool cullsBacks)
    {
        gl.SetEnabled(EnableCap.DepthTest, testsDepth);
        gl.DepthMask(writesDepth);
        gl.SetEnabled(EnableCap.Blend, blends);
        gl.SetEnabled(EnableCap.CullFace, cullsBacks);
    }

    public void EndFrame()
    {
        _meshes.EndFrame();
        _textures.EndFrame();
        _pages.EndFrame();
    }

    public void Dispose()
    {
        _meshes.Dispose();
        _textures.Dispose();
        gl.DeleteVertexArray(_noVertices);
        _pages.Dispose();
    }
}
