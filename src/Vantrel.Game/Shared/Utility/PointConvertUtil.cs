namespace Shared.Utility;

/// <summary>Carries points between the 3D world and the UI, whose screen canvases measure their own world in pixels.</summary>
public static class PointConvertUtil
{
    private const float PointDepth = 10f;

    /// <summary>Where a point of the world lies in the rectangle's own space.</summary>
    public static Vector2 WorldToRectPoint(Vector3 worldPoint, Camera camera, RectNode rect) =>
        rect.ScreenToLocal(camera.WorldToScreen(worldPoint).AsVector2());

    public static Vector3 RectToWorldPoint(RectNode rect) => rect.Position;

    /// <summary>The point in front of the camera that lies behind the rectangle.</summary>
    public static Vector3 RectToWorldPointOnCamera(RectNode rect, Camera camera) =>
        camera.ScreenToWorld(rect.Position with { Z = PointDepth });
}
