/*
 * Reads the pointer, fits the reference screen to the real one and searches scene nodes. The touch
 * methods build on one another: GetTouchWorldPosition takes its point from GetTouchPosition, which
 * first asks GetTouch for the phase. They read the pointer at the moment of the call and keep no
 * state between calls.
 */
namespace Shared.Utility;

public static partial class QVUtil
{
    public enum TouchInfo
    {
        BEGAN = 0,
        MOVED = 1,
        STATIONARY = 2,
        ENDED = 3,
        CANCELED = 4,
        NONE = 99,
    }

    /// <summary>
    /// A phase other than the four listed comes out as NONE, for which GetTouchPosition answers
    /// zero.
    /// </summary>
    public static TouchInfo GetTouch() => Pointer.Phase switch
    {
        PointerPhase.Began => TouchInfo.BEGAN,
        PointerPhase.Moved => TouchInfo.MOVED,
        PointerPhase.Stationary => TouchInfo.STATIONARY,
        PointerPhase.Ended => TouchInfo.ENDED,
        _ => TouchInfo.NONE,
    };

    public static Vector2 GetTouchPosition() => GetTouch() == TouchInfo.NONE ? Vector2.Zero : Pointer.Position;

    public static Vector3 GetTouchWorldPosition(Camera camera) => camera.ScreenToWorld(new Vector3(GetTouchPosition(), 0));

    /// <summary>How much the reference screen must shrink to fit a narrower one; 1 for a wider one.</summary>
    public static float GetAspectScale()
    {
        if (Screen.Width <= 0 || Screen.Height <= 0)
        {
            return 0;
        }

        // With a reference of 1000 by 2000, an aspect of 0.4 gives 0.4 * 2000 / 1000 = 0.8, while
        // 0.6 gives 1.2 and is capped at 1.
        return MathF.Min(Screen.Aspect * GlobalParameter.ScreenSize.Y / GlobalParameter.ScreenSize.X, 1);
    }

    public static Node? GetNearObject(Node parent, Node self, bool isTargetContainSelf = false) =>
        GetNearObject(parent.Children, self, isTargetContainSelf);

    /// <summary>The first of the nodes nearest to <paramref name="self"/>.</summary>
    public static Node? GetNearObject(IEnumerable<Node> nodes, Node self, bool isTargetContainSelf = false) => nodes
        .Where(node => isTargetContainSelf || node != self)
        .MinBy(node => Vector3.DistanceSquared(node.Position, self.Position));

    /// <summary>Lights the image up in a colour.</summary>
    public static void AddColor(Image image, Color color) => image.Wash = color;

    public static T GetComponentAlways<T>(Node node) where T : Component, new() => node.GetOrAdd<T>();
}
