namespace Vantrel.Engine;

/// <summary>The pointer in this frame, in screen pixels, whatever lies under it.</summary>
public static class Pointer
{
    public static PointerPhase Phase => Host.Current.Pointer.Phase;

    public static Vector2 Position => Host.Current.Pointer.Position;

    public static bool IsHeld => Host.Current.Pointer.IsHeld;

    public static bool IsSecondaryHeld => Host.Current.Pointer.IsSecondaryHeld;

    public static bool WasPressed => Phase == PointerPhase.Began;
}
