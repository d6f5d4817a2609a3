namespace Vantrel.Platform;

/// <summary>Where the player stands on ad tracking. Declining leaves consent <see cref="Required"/>.</summary>
public enum ConsentStatus
{
    Unknown = 0,
    NotRequired = 1,
    Required = 2,
    Obtained = 3,
}
