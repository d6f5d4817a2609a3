/*
 * Enlarges the camera's orthographic size until the active fit points lie inside the safe area
 * less its padding. RequestDeferredQuadFit starts a run that waits for the end of the frame, goes
 * back to the default size, measures the points and zooms out, then measures again while the last
 * pass still changed something. A version number lets a newer request end an older run. A camera
 * that is not orthographic is left as it is.
 */
namespace Vantrel.InGame;

// Zooming out just far enough for the whole board to be seen in a window of any shape.
public sealed partial class PuzzleBoardVM
{
    /// <summary>
    /// Comes on top of the first pass, so a run measures at most three times.
    /// </summary>
    private const int QUAD_FIT_EXTRA_RETRY_COUNT = 2;
    private const float FitTolerance = 1e-4f;
    private const float ViewCenter = 0.5f;

    /// <summary>A safe area narrower than this share of the screen is not believed.</summary>
    private const float MinSafeShare = 0.05f;

    /// <summary>
    /// One buffer reused by each fit: the list handed out by TryCollectFitPointWorldPoints is
    /// overwritten by the next call.
    /// </summary>
    private readonly List<Vector3> _quadFitPointWorldPoints = new(8);

    private float _defaultOrthographicSize;
    /// <summary>
    /// No real screen is -1 wide, so the first ConsumeScreenSizeChanged reports a change.
    /// </summary>
    private int _lastScreenWidth = -1;
    private int _lastScreenHeight = -1;
    private int _quadFitRequestVersion;

    public bool _enableQuadViewportFit { get; init; } = true;

    /// <summary>The share of the screen that is kept free around the fit points.</summary>
    public float _quadViewportPadding { get; init; } = 0.02f;

    public Node[] _quadFitPoints { get; init; } = [];

    /// <summary>By how much the view must grow for the points' rectangle to lie inside the available one.</summary>
    public static float CalculateRequiredOrthographicScale(Rect points, Rect available)
    {
        if (available.Width <= FitTolerance || available.Height <= FitTolerance)
        {
            return 1;
        }

        // Starting at 1 means the result never asks to zoom in. For example, points reaching to
        // 1.1 with room up to 0.98 give 0.6 / 0.48 = 1.25.
        float scale = 1;
        for (int axis = 0; axis < 2; axis++)
        {
            Require(points.Max[axis] - ViewCenter, available.Max[axis] - ViewCenter);
            Require(ViewCenter - points.Min[axis], ViewCenter - available.Min[axis]);
        }

        return scale;

        // Reach and room are measured from the middle of the view, since an orthographic zoom
        // scales about it. A side without room is skipped, as dividing by it would give an endless
        // or negative scale.
        void Require(float reach, float room) => scale = room > FitTolerance ? Math.Max(scale, reach / room) : scale;
    }

    private static float PositiveOr(float value, float fallback) => value > 0 && float.IsFinite(value) ? value : fallback;

    private static Rect GetAvailableViewportRect(float padding)
    {
        float margin = Maths.Clamp01(padding);
        // At least 1 on each axis, so a screen without size does not cause a division by zero.
        var screen = Vector2.Max(Screen.Size, Vector2.One);
        var min = Vector2.Clamp(Screen.SafeArea.Min / screen + new Vector2(margin), Vector2.Zero, Vector2.One);
        var max = Vector2.Clamp(Screen.SafeArea.Max / screen - new Vector2(margin), Vector2.Zero, Vector2.One);
        for (int axis = 0; axis < 2; axis++)
        {
            // Each axis is judged alone: a bad width falls back to the whole screen less the
            // margin while a good height is kept.
            if (max[axis] - min[axis] < MinSafeShare)
            {
                (min[axis], max[axis]) = (margin, 1 - margin);
            }
        }

        return new Rect(min, max - min);
    }

    private static bool TryGetViewportBounds(Camera camera, List<Vector3> worldPoints, out Rect bounds)
    {
        // Points behind the camera project to misleading places, so only those in front shape the
        // bounds; if none is in front, the caller does not zoom.
        var inFront = worldPoints.Select(camera.WorldToViewport).Where(point => point.Z > 0).Select(point => point.XY).ToList();
        bounds = inFront.Count > 0 ? Rect.FromCorners(inFront.Aggregate(Vector2.Min), inFront.Aggregate(Vector2.Max)) : default;
        return inFront.Count > 0;
    }

    private void CaptureCameraDefaults() => _defaultOrthographicSize = _camera.OrthographicSize;

    private bool ConsumeScreenSizeChanged()
    {
        // Reading also stores the new size, so a second call without a further resize returns
        // false.
        bool hasChanged = (Screen.Width, Screen.Height) != (_lastScreenWidth, _lastScreenHeight);
        (_lastScreenWidth, _lastScreenHeight) = (Screen.Width, Screen.Height);
        return hasChanged;
    }

    private void RequestDeferredQuadFit()
    {
        if (_enableQuadViewportFit)
        {
            RunDeferredQuadFitAsync(++_quadFitRequestVersion).Forget();
        }
    }

    private async Task RunDeferredQuadFitAsync(int requestVersion)
    {
        bool hasZoomed = true;
        for (int pass = 0; pass <= QUAD_FIT_EXTRA_RETRY_COUNT && hasZoomed; pass++)
        {
            await Wait.EndOfFrame(DestroyToken);
            // Another request may have come during the wait; that newer run does the work, and
            // this one must not touch the size any more.
            if (requestVersion != _quadFitRequestVersion)
            {
                return;
            }

            // Only the first pass resets the size. A reset in a later pass would throw away the
            // zoom that it is meant to refine.
            hasZoomed = pass == 0 ? ResetCameraSizeAndFit() : FitCameraToQuadEndpoints();
            _containerTutorialManager.RefreshCursor();
        }
    }

    private bool ResetCameraSizeAndFit()
    {
        if (!_camera.IsOrthographic)
        {
            return false;
        }

        _camera.OrthographicSize = ResolveBaseOrthographicSize(_camera.OrthographicSize);
        return FitCameraToQuadEndpoints();
    }

    /// <summary>
    /// Tries the captured default, then the current size, then 1, passing over values that are
    /// zero, negative or not finite.
    /// </summary>
    private float ResolveBaseOrthographicSize(float currentOrthographicSize) =>
        PositiveOr(_defaultOrthographicSize, PositiveOr(currentOrthographicSize, 1));

    private bool FitCameraToQuadEndpoints()
    {
        if (_camera is not { IsOrthographic: true, Aspect: > 0 }
            || !TryCollectFitPointWorldPoints(out var points)
            || !TryGetViewportBounds(_camera, points, out var bounds))
        {
            return false;
        }

        float scale = CalculateRequiredOrthographicScale(bounds, GetAvailableViewportRect(_quadViewportPadding));
        if (scale <= 1 + FitTolerance)
        {
            return false;
        }

        // Multiplies the present size, because the bounds were measured at that size.
        _camera.OrthographicSize *= scale;
        return true;
    }

    private bool TryCollectFitPointWorldPoints(out List<Vector3> worldPoints)
    {
        worldPoints = _quadFitPointWorldPoints;
        worldPoints.Clear();
        worldPoints.AddRange(_quadFitPoints.Where(point => point.ActiveInHierarchy).Select(point => point.Position));
        return worldPoints.Count > 0;
    }
}
