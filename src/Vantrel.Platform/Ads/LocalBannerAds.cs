namespace Vantrel.Platform;

/// <summary>Banners with nothing to advertise: they count as shown, and take up no room.</summary>
public sealed class LocalBannerAds(LocalAdNetwork network, string format) : IBannerAds
{
    private readonly HashSet<string> _created = [];
    private readonly HashSet<string> _shown = [];

    public void Create(string unitId, BannerPosition position) => _created.Add(unitId);

    public void Show(string unitId)
    {
        if (_created.Contains(unitId) && _shown.Add(unitId))
        {
            network.ReportImpression(format, unitId);
        }
    }

    public void Hide(string unitId) => _shown.Remove(unitId);
}
