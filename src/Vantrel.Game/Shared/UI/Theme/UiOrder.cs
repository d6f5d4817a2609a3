namespace Shared.UI;

/// <summary>The sort orders of the screen's canvases, from back to front.</summary>
public static class UiOrder
{
    public const int Scene = 0;
    public const int SceneInputBlock = 100;
    public const int Popup = 200;

    /// <summary>Above the popups, so that its "+" can be pressed while one is open.</summary>
    public const int Header = 300;

    public const int FlyIn = 400;
    public const int Privacy = 500;
    public const int Busy = 600;
    public const int Interlude = 700;
    public const int Error = 800;
    public const int Debug = 900;

    /// <summary>What stands in for another app: the ad card and the store sheet.</summary>
    public const int Outside = 1000;
}
