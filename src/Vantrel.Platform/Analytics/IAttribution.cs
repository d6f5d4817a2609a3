namespace Vantrel.Platform;

/// <summary>The service that links an install, and what its player achieves, to the campaign that brought it.</summary>
public interface IAttribution
{
    void Connect(string key);

    void SetUserId(string userId);

    /// <summary>Reports every ad impression from now on.</summary>
    void FollowImpressions(IAdNetwork ads);

    void SendEvent(string name);

    /// <summary>Remembered across restarts.</summary>
    void SetOptedIn(bool optedIn);
}
