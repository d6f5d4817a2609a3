using Vantrel.Engine.Physics;
using Vantrel.Engine.Rendering;

namespace Vantrel.Engine.UI;

/// <summary>Finds what lies under a point of the screen.</summary>
public static class Picking
{
    public static bool IsPointerOverUi => UiAt(Pointer.Position) is not null;

    /// <summary>The node of the topmost graphic that stops the pointer there.</summary>
    public static Node? UiAt(Vector2 screenPoint) => UiSystem.Current.Raycast(screenPoint);

    /// <summary>The UI there or, where there is none, the nearest collider of the scene.</summary>
    public static Node? NodeAt(Vector2 screenPoint) => UiAt(screenPoint) ?? ColliderAt(screenPoint);

    private static Node? ColliderAt(Vector2 screenPoint) =>
        Camera.Main is { } camera
        && Space.Raycast(camera.ScreenToRay(screenPoint), out var hit, camera.FarClip, camera.CullingMask)
            ? hit.Collider?.Node
            : null;
}
