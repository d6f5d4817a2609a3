namespace Vantrel.Platform;

/// <summary>One format of ads that sit beside the game. A banner has to be created before it can be shown.</summary>
public interface IBannerAds
{
    void Create(string unitId, BannerPosition position);

    void Show(string unitId);

    void Hide(string unitId);
}
