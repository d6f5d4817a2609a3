namespace Vantrel.Platform;

/// <summary>One format of ads that cover the game. A loaded ad can be shown once.</summary>
public interface IFullScreenAds
{
    event Action? Loaded;

    event Action? LoadFailed;

    event Action? Displayed;

    event Action? DisplayFailed;

    event Action? Clicked;

    /// <summary>Raised just before <see cref="Hidden"/> when a rewarded ad was watched to its end.</summary>
    event Action? RewardEarned;

    event Action? Hidden;

    void Load(string unitId);

    bool IsReady(string unitId);

    void Show(string unitId);
}
