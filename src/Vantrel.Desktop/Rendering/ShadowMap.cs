using Silk.NET.OpenGL;

namespace Vantrel.Desktop.Rendering;

/// <summary>
/// A small, blurred picture of the shadows as they fall on the ground (y = 0) and as the camera sees them there, with the
/// heights of their casters. It covers just what is in view at any zoom, and costs a surface one texture read.
/// </summary>
internal sealed class ShadowMap(GraphicsDevice device) : IDisposable
{
    /// <summary>The map's height follows the view and not the window, so shadows are as soft on any screen.</summary>
    private const int Height = 400;
    private const float FineBlurTexels = 0.6f;
    private const float WideBlurTexels = 1.25f;
    private const float BiasTexels = 0.6f;
    private const float HeightRangeTexels = Height * 4f;

    private readonly RenderTarget _map = new(device.Gl, InternalFormat.Rgba32f, hasDepth: true);
    private readonly RenderTarget _scratch = new(device.Gl, InternalFormat.Rgba32f, hasDepth: false);
    private readonly ShaderProgram _casting = new(device.Gl, "shadow.vert", "shadow.frag");
    private readonly ShaderProgram _blurring = new(device.Gl, "screen.vert", "blur.frag");
    private readonly ShadowCasters _casters = new(device);

    public bool HasShadows { get; private set; }

    /// <summary>World to the map's clip space.</summary>
    public Matrix4x4 Projection { get; private set; }

    /// <summary>The distance in the world below which the map cannot tell two surfaces apart.</summary>
    public float Bias { get; private set; }

    public uint Texture => _map.Texture;

    public void Draw(CameraPass pass, float aspect)
    {
        _casters.Gather(pass.Batches);
        HasShadows = !_casters.IsEmpty;
        if (!HasShadows)
        {
            return;
        }

        var sun = pass.Sun.Direction;
        var ontoGround = Matrix4x4.Identity with { Y = new Vector4(-sun.X / sun.Y, 0f, -sun.Z / sun.Y, 0f) };
        Projection = ontoGround * pass.ViewProjection * Matrix4x4.CreateScale(1f / CameraPass.ShadowMargin);
        var texel = 2f * pass.HalfHeightAtGround * CameraPass.ShadowMargin / Height;
        Bias = BiasTexels * texel;

        var size = new PixelSize(Math.Max(1, (int)(Height * aspect)), Height);
        DrawCasters(size, HeightRangeTexels * texel);
        Blur(_map, _scratch, FineBlurTexels);
        Blur(_scratch, _map, WideBlurTexels);
    }

    public void Dispose()
    {
        _map.Dispose();
        _scratch.Dispose();
        _casting.Dispose();
        _blurring.Dispose();
        _casters.Dispose();
    }

    private void DrawCasters(PixelSize size, float heightRange)
    {
        _map.Bind(size);
        device.Clear(Color.Clear);
        device.SetState(testsDepth: true, writesDepth: true, blends: false, cullsBacks: true);
        _casting.Use();
        _casting.Set("shadowProjection", Projection);
        _casting.Set("heightRange", heightRange);
        _casters.Draw();
    }

    private void Blur(RenderTarget from, RenderTarget to, float texels)
    {
        var size = from.Size;
        _blurring.Use();
        _blurring.Set("reach", new Vector2(texels / size.Width, texels / size.Height));
        device.Filter(from, to);
    }
}
