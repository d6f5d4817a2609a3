namespace Vantrel.Engine;

/// <summary>The window in real pixels. Screen points start at its bottom left corner, y up.</summary>
public static class Screen
{
    public static int Width => Host.Current.ScreenSize.Width;

    public static int Height => Host.Current.ScreenSize.Height;

    public static Vector2 Size => new(Width, Height);

    public static float Aspect => (float)Width / Math.Max(1, Height);

    /// <summary>The part that nothing covers; a window has no notch, so all of it.</summary>
    public static Rect SafeArea => new(Vector2.Zero, Size);
}
