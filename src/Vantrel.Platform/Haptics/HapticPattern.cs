namespace Vantrel.Platform;

/// <summary>The kinds of feedback that a device can play.</summary>
public enum HapticPattern
{
    Selection,
    HeavyImpact,
    MediumImpact,
    LightImpact,
    RigidImpact,
    SoftImpact,
    Success,
    Warning,
    Failure,
}
