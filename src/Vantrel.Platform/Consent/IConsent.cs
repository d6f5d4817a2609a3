namespace Vantrel.Platform;

/// <summary>Asks for, and remembers, the player's consent to ad tracking.</summary>
public interface IConsent
{
    ConsentStatus Status { get; }

    /// <summary>Works out whether this player has to be asked.</summary>
    Task UpdateAsync(bool isUnderAgeOfConsent);

    Task ShowFormIfRequiredAsync();

    /// <summary>Lets a player who has answered before answer again.</summary>
    Task ShowFormAsync();
}
