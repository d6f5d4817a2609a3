namespace Vantrel.Engine.Rendering;

/// <summary>Draws off screen. A host with a renderer provides one; a headless host has none.</summary>
public interface IFrameCapture
{
    /// <summary>The current frame with its UI, at the screen's size.</summary>
    Texture CaptureScreen();

    /// <summary>One camera's view alone. It is transparent where the camera's background is.</summary>
    Texture CaptureCamera(Camera camera, int width, int height);
}
