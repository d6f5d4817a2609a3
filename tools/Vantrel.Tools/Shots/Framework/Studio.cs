using Vantrel.Desktop;
using Vantrel.Desktop.Rendering;
using Vantrel.Tools.Driving;

namespace Vantrel.Tools.Shots;

/// <summary>
/// Where one shot is taken. The shot plays a headless host, which draws nothing until a picture is captured. A shot that
/// captures nothing is captured once, when it returns.
/// </summary>
public sealed class Studio(string name, string folder, PixelSize size, Renderer renderer) : IDisposable
{
    private HeadlessHost? _host;

    public bool HasCaptured { get; private set; }

    /// <summary>The options of a game at the size of the pictures, for changing with <c>with</c>.</summary>
    public GameOptions Options { get; } = new() { ScreenSize = (size.Width, size.Height) };

    /// <summary>A game on a fresh data folder, with its services up and no scene.</summary>
    public HeadlessGame WithServices(GameOptions? options = null) => Create(options).StartServices();

    /// <summary>A game on a fresh data folder, booted into its first stage.</summary>
    public HeadlessGame Boot(GameOptions? options = null) => Create(options).Boot();

    /// <summary>A host with nothing in it.</summary>
    public HeadlessHost Empty() => Use(new HeadlessHost());

    /// <summary>Gives a host the size of the pictures, and ends it with the shot.</summary>
    public T Use<T>(T host)
        where T : HeadlessHost
    {
        _host = host;
        host.ScreenSize = (size.Width, size.Height);
        host.Provide<IFrameCapture>(new FrameCapture(renderer));
        return host;
    }

    /// <summary>Saves the current frame as NAME.png, or as NAME-SUFFIX.png.</summary>
    public void Capture(string? suffix = null)
    {
        var path = Path.Combine(folder, suffix is null ? $"{name}.png" : $"{name}-{suffix}.png");
        renderer.CaptureScreen().SavePng(path);
        HasCaptured = true;
        Console.WriteLine(path);
        Console.Error.WriteLine($"  {renderer.DrawCalls} draw calls, {renderer.Triangles} triangles");
    }

    public void Dispose() => _host?.Dispose();

    private HeadlessGame Create(GameOptions? options) =>
        Use(HeadlessGame.Create((options ?? Options) with { ScreenSize = Options.ScreenSize }));
}
