namespace Shared.Config;

/// <summary>Tuning values that are fixed at build time. Those that ship with the content are in the parameter table.</summary>
public static class GlobalParameter
{
    public const int Fps = 60;

    /// <summary>The default time-out of a web request.</summary>
    public const int TimeOutSeconds = 30;

    /// <summary>For how long a button or tab ignores further presses.</summary>
    public const float DefendChatteringDuringSec = 0.3f;

    /// <summary>The local hour at which a new game day begins.</summary>
    public const int DateLineHour = 0;

    /// <summary>What a text column holds while it is unset.</summary>
    public const string StringZero = "0";

    /// <summary>The remote configuration key that picks the master environment.</summary>
    public const string MasterEnvKey = "masterEnv";

    /// <summary>The screen that the interface is laid out for.</summary>
    public static readonly Vector2 ScreenSize = new(640, 1136);
}
