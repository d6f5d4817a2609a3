using System.Runtime.InteropServices;
using Vantrel.Engine.Rendering;

namespace Vantrel.Engine;

/// <summary>All that a renderer needs to draw one frame. It is reused, so a steady frame allocates nothing.</summary>
public sealed class DrawList
{
    private readonly List<CameraPass> _passes = [];
    private int _passCount;
    private int _pictureGeneration;

    /// <summary>What each camera sees, in drawing order.</summary>
    public ReadOnlySpan<CameraPass> Passes => CollectionsMarshal.AsSpan(_passes)[.._passCount];

    /// <summary>The screen's UI, in pixels with y up, drawn last.</summary>
    public QuadBuffer Overlay { get; } = new();

    /// <summary>
    /// Whether the pictures that the list's UI shows are still where it found them: not once the atlas has let them go, after
    /// which a list drawn late would show other pictures in their place.
    /// </summary>
    public bool HasItsPictures => Overlay.QuadCount == 0 || _pictureGeneration == Host.Current.UI.PictureGeneration;

    /// <summary>Fills the list from the current host's world.</summary>
    public void Build()
    {
        BuildOnce();

        // Older pictures filled the atlas: it starts afresh, and the frame is built again rather than shown without them.
        if (Host.Current.UI.NeedsRedraw)
        {
            BuildOnce();
        }

        _pictureGeneration = Host.Current.UI.PictureGeneration;
    }

    private void BuildOnce()
    {
        Host.Current.UI.BeginDrawing();
        BuildPasses(Host.Current.RenderWorld.Cameras);
        Overlay.Clear();
        Host.Current.UI.DrawScreen(Overlay);
    }

    private void BuildPasses(List<Camera> cameras)
    {
        cameras.SortStably(static (a, b) => a.Depth.CompareTo(b.Depth));
        for (_passCount = 0; _passCount < cameras.Count; _passCount++)
        {
            if (_passCount == _passes.Count)
            {
                _passes.Add(new CameraPass());
            }

            _passes[_passCount].Build(cameras[_passCount], Screen.Aspect);
        }
    }
}
