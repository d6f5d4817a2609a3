using Silk.NET.OpenGL;
using Texture = Vantrel.Engine.Texture;

namespace Vantrel.Desktop.Rendering;

/// <summary>Draws the current host's frame: each camera's shadows, meshes and quads with anti-aliasing, then the UI.</summary>
public sealed class Renderer : IDisposable
{
    /// <summary>Every OpenGL 3.3 driver offers four.</summary>
    private const int SamplesPerPixel = 4;

    private readonly GraphicsDevice _device;
    private readonly ShadowMap _shadows;
    private readonly MeshPainter _meshes;
    private readonly QuadPainter _quads;
    private readonly RenderTarget _frame;
    private RenderTarget _world;
    private EdgeFilter? _edgeFilter;

    /// <summary>The list whose first camera's shadows <see cref="BeginFrame"/> has drawn, until its world is drawn.</summary>
    private DrawList? _begun;

    /// <summary>The list whose world <see cref="DrawWorld"/> has drawn, and the window's size then, until it is finished.</summary>
    private (DrawList List, PixelSize Size)? _unfinished;

    /// <summary>Whether the window holds a finished frame that <see cref="FinishFrame"/> has yet to report.</summary>
    private bool _holdsFinishedFrame;

    public Renderer(GameWindow window)
    {
        var gl = window.Gl;
        _device = new GraphicsDevice(gl);
        _shadows = new ShadowMap(_device);
        _meshes = new MeshPainter(_device, _shadows, window.DrawsInSoftware);
        _quads = new QuadPainter(_device);
        _world = new RenderTarget(gl, InternalFormat.Rgba8, hasDepth: true, SamplesPerPixel);
        _frame = new RenderTarget(gl, InternalFormat.Rgba8, hasDepth: false);

        gl.FrontFace(FrontFaceDirection.CW);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>
    /// Since the frame last begun: its shadows and world, and the UI of the frame finished meanwhile, which is its own
    /// when it is drawn whole.
    /// </summary>
    public int DrawCalls => _device.DrawCalls;

    /// <summary>Of the meshes of the frame last begun, their shadows included.</summary>
    public int Triangles => _device.Triangles;

    /// <summary>The meshes and textures that the graphics card holds.</summary>
    public int ResourceCount => _device.ResourceCount;

    /// <summary>From now on smooths edges with a filter, which looks softer than multisampling and costs software half.</summary>
    public void StopMultisampling()
    {
        FinishWorld();
        _world.Dispose();
        _world = new RenderTarget(_device.Gl, InternalFormat.Rgba8, hasDepth: true);
        _edgeFilter ??= new EdgeFilter(_device);
    }

    /// <summary>
    /// Starts a frame with a part that draws nothing into the window, the first camera's shadows, so that the frame before
    /// may be finished and shown only after it. In software that lets this core prepare them while the others still shade
    /// the frame before. <see cref="DrawWorld"/> draws the rest of the world, and the shadows too when this was not called
    /// for the list.
    /// </summary>
    public void BeginFrame(DrawList list)
    {
        (_device.DrawCalls, _device.Triangles) = (0, 0);
        if (!list.Passes.IsEmpty)
        {
            _shadows.Draw(list.Passes[0], Screen.Aspect);
        }

        _begun = list;
    }

    /// <summary>
    /// Draws the list's world, after finishing the frame before if that is still left, and leaves it to
    /// <see cref="FinishFrame"/>.
    /// </summary>
    public void DrawWorld(DrawList list)
    {
        FinishWorld();
        if (_begun != list)
        {
            BeginFrame(list);
        }

        var size = new PixelSize(Screen.Width, Screen.Height);
        DrawPasses(list.Passes, size, Color.Black, firstShadowsDrawn: true);
        _begun = null;
        _unfinished = (list, size);

        // In software the other cores start shading the world now, while this one goes on.
        _device.Gl.Flush();
    }

    /// <summary>Puts the world drawn last into the window with its UI. The window has yet to present it.</summary>
    /// <returns>
    /// Whether the window holds a frame to show: this one, or one that a capture or the change of smoothing finished since
    /// the last call. Not where the atlas has let go of the pictures of the frame's UI since its list was built.
    /// </returns>
    public bool FinishFrame()
    {
        FinishWorld();
        var holdsFrame = _holdsFinishedFrame;
        _holdsFinishedFrame = false;
        return holdsFrame;
    }

    /// <summary>Draws the whole frame into the window, which has yet to present it.</summary>
    public void DrawToWindow(DrawList list)
    {
        DrawWorld(list);
        FinishFrame();
    }

    public Texture CaptureScreen()
    {
        FinishWorld();
        var list = new DrawList();
        list.Build();
        (_device.DrawCalls, _device.Triangles) = (0, 0);
        DrawFrame(list, _frame, firstShadowsDrawn: false);
        return _frame.ReadPixels();
    }

    public Texture CaptureCamera(Camera camera, int width, int height)
    {
        FinishWorld();
        var pass = new CameraPass();
        pass.Build(camera, (float)width / height);
        DrawWorldInto([pass], new PixelSize(width, height), Color.Clear, _frame, firstShadowsDrawn: false);
        return _frame.ReadPixels();
    }

    public void Dispose()
    {
        _frame.Dispose();
        _world.Dispose();
        _edgeFilter?.Dispose();
        _quads.Dispose();
        _meshes.Dispose();
        _shadows.Dispose();
        _device.Dispose();
    }

    private static int CountUnderQuads(ReadOnlySpan<MeshBatch> batches)
    {
        var count = batches.Length;
        while (count > 0 && batches[count - 1] is { IsTransparent: true, Material.Order: >= Material.OverQuads })
        {
            count--;
        }

        return count;
    }

    private void FinishWorld()
    {
        if (_unfinished is not var (list, size))
        {
            return;
        }

        _unfinished = null;
        if (!list.HasItsPictures)
        {
            _device.EndFrame();
            return;
        }

        // A multisampled world must be resolved into a picture of its own format before the window can take it. A filtered
        // one goes straight to the window, which spares software a copy of every pixel.
        var target = _edgeFilter is null ? _frame : null;
        Compose(!list.Passes.IsEmpty, Color.Black, target, size);
        DrawOverlay(list, target, size);
        target?.CopyTo(null);
        _device.Gl.Flush();
        _holdsFinishedFrame = true;
    }

    /// <param name="target">The picture to draw into, or the window when there is none.</param>
    /// <param name="firstShadowsDrawn">Whether the first camera's shadows are drawn already.</param>
    private void DrawFrame(DrawList list, RenderTarget? target, bool firstShadowsDrawn)
    {
        var size = new PixelSize(Screen.Width, Screen.Height);
        DrawWorldInto(list.Passes, size, Color.Black, target, firstShadowsDrawn);
        DrawOverlay(list, target, size);
    }

    private void DrawOverlay(DrawList list, RenderTarget? target, PixelSize size)
    {
        var pixelsToClip = Matrix4x4.CreateScale(2f / size.Width, 2f / size.Height, 0f)
            * Matrix4x4.CreateTranslation(-1f, -1f, 0f);
        RenderTarget.Bind(_device.Gl, target, size);
        _quads.Draw(list.Overlay, pixelsToClip, testsDepth: false);
        _device.EndFrame();
    }

    /// <param name="firstShadowsDrawn">Whether the first pass's shadows are drawn already.</param>
    private void DrawWorldInto(
        ReadOnlySpan<CameraPass> passes, PixelSize size, Color backdrop, RenderTarget? target, bool firstShadowsDrawn)
    {
        DrawPasses(passes, size, backdrop, firstShadowsDrawn);
        Compose(!passes.IsEmpty, backdrop, target, size);
    }

    /// <summary>Draws each camera's world into the one picture, which then waits for <see cref="Compose"/>.</summary>
    private void DrawPasses(ReadOnlySpan<CameraPass> passes, PixelSize size, Color backdrop, bool firstShadowsDrawn)
    {
        for (var i = 0; i < passes.Length; i++)
        {
            if (i > 0 || !firstShadowsDrawn)
            {
                // The map then holds these shadows rather than those of a frame begun.
                _begun = null;
                _shadows.Draw(passes[i], (float)size.Width / size.Height);
            }

            _world.Bind(size);
            _device.Clear(passes[i].Background ?? (i == 0 ? backdrop : null));
            Draw(passes[i]);
        }
    }

    /// <summary>Puts the world's picture into a target, or only the backdrop where no camera drew one.</summary>
    private void Compose(bool hasWorld, Color backdrop, RenderTarget? target, PixelSize size)
    {
        if (!hasWorld)
        {
            RenderTarget.Bind(_device.Gl, target, size);
            _device.Clear(backdrop);
        }
        else if (_edgeFilter is null)
        {
            _world.CopyTo(target);
        }
        else
        {
            _edgeFilter.Apply(_world, target);
        }
    }

    private void Draw(CameraPass pass)
    {
        var underQuads = CountUnderQuads(pass.Batches);
        var viewProjection = GraphicsDevice.ToGlClipSpace(pass.ViewProjection);
        _meshes.Draw(pass, pass.Batches[..underQuads]);
        _quads.Draw(pass.Quads, viewProjection, testsDepth: true);
        _quads.Draw(pass.TopQuads, viewProjection, testsDepth: false);
        _meshes.Draw(pass, pass.Batches[underQuads..]);
    }
}
