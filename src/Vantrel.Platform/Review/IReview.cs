namespace Vantrel.Platform;

/// <summary>The store's own way of asking for a review.</summary>
public interface IReview
{
    /// <summary>Prepares the flow; false when the store refuses.</summary>
    Task<bool> RequestAsync();

    /// <summary>Ends when the player is back in the game.</summary>
    Task LaunchAsync();
}
