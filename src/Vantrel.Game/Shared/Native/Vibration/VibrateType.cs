namespace Shared.Utility;

/// <summary>The kinds of haptic feedback that the screens ask for.</summary>
public enum VibrateType
{
    None = 0,
    Heavy = 1,
    Medium = 2,
    Light = 3,
    Selection = 4,
    Success = 5,
    Warning = 6,
    Failure = 7,
    RigidImpact = 8,
    SoftImpact = 9,
}
