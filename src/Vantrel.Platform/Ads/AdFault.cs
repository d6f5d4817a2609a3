namespace Vantrel.Platform;

/// <summary>The ways in which an ad network lets a game down, for tests to choose from.</summary>
public enum AdFault
{
    None,
    LoadFails,
    DisplayFails,

    /// <summary>The request to show is swallowed: no answer ever comes.</summary>
    NeverDisplayed,
}
