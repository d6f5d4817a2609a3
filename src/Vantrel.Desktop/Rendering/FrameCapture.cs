namespace Vantrel.Desktop.Rendering;

/// <summary>Lends a renderer to a host, which would dispose of the renderer itself if it were given it.</summary>
public sealed class FrameCapture(Renderer renderer) : IFrameCapture
{
    public Texture CaptureScreen() => renderer.CaptureScreen();

    public Texture CaptureCamera(Camera camera, int width, int height) => renderer.CaptureCamera(camera, width, height);
}
