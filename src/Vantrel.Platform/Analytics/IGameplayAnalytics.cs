namespace Vantrel.Platform;

/// <summary>Events in a game's own terms: progress, design, ads, sales and resources.</summary>
public interface IGameplayAnalytics
{
    void SetUserId(string userId);

    /// <summary>Events sent before this call are accepted too.</summary>
    void Start();

    /// <summary>Reports every ad impression from now on.</summary>
    void FollowImpressions(IAdNetwork ads);

    void SetDimension(int number, string value);

    /// <summary>Remembered across restarts.</summary>
    void SetAdvertisingIdTracking(bool enabled);

    /// <summary>Remembered across restarts.</summary>
    void SetEventSubmission(bool enabled);

    void SendDesignEvent(string name, float? value = null);

    void SendProgressionEvent(ProgressionStatus status, string level);

    void SendAdShown(ShownAdType type, string networkName, string placement);

    void SendBusinessEvent(string currency, int amount, string itemType, string itemId, string cartType);

    void SendResourceEvent(ResourceFlow flow, string currency, float amount, string itemType, string itemId);
}
