namespace QV.Capture;

/// <summary>A developer's tool for making thumbnails: it saves the screen, or one camera's view, as a PNG.</summary>
public sealed class ScreenSingleCapture : Component
{
    public Camera? _mainCamera { get; set; }

    public string _thumbPath { get; init; } = "Assets/Resources";

    public string _imageName { get; init; } = "";

    public int _pixelWidth { get; init; } = 512;

    public int _pixelHeight { get; init; } = 512;

    /// <summary>Names the file after the first child instead of <see cref="_imageName"/>.</summary>
    public bool _shouldChildObjectName { get; init; }

    private static IFrameCapture Frames => Host.Current.Require<IFrameCapture>();

    /// <summary>Takes the first camera of the scene.</summary>
    public void Reset() => _mainCamera = Scenes.Find<Camera>();

    public void CaptureScreenShot() => Save(Frames.CaptureScreen());

    /// <summary>Saves the camera's view alone, transparent where its background is.</summary>
    public void CaptureScreenShotAlpha()
    {
        var camera = _mainCamera ?? throw new InvalidOperationException($"{Node.Path} has no camera to capture.");
        Save(Frames.CaptureCamera(camera, _pixelWidth, _pixelHeight));
    }

    private void Save(Texture picture)
    {
        var name = _shouldChildObjectName ? Node.Children[0].Name : _imageName;
        Directory.CreateDirectory(_thumbPath);
        picture.SavePng(Path.Combine(_thumbPath, name + ".png"));
    }
}
