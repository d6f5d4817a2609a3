namespace Vantrel.Desktop.Rendering;

/// <summary>Smooths the stepped edges of a picture that was drawn with one sample to a pixel.</summary>
internal sealed class EdgeFilter(GraphicsDevice device) : IDisposable
{
    private readonly ShaderProgram _program = new(device.Gl, "screen.vert", "edges.frag");

    public void Apply(RenderTarget from, RenderTarget? to)
    {
        _program.Use();
        _program.Set("texel", new Vector2(1f / from.Size.Width, 1f / from.Size.Height));
        device.Filter(from, to);
    }

    public void Dispose() => _program.Dispose();
}
