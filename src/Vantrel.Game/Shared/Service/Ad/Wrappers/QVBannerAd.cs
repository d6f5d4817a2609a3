/*
 * Tracks whether the banner is up, so that Hide reaches the network only after a Show and repeated
 * hides do nothing.
 */
namespace Shared.Service;

/// <summary>What the two banner formats have in common.</summary>
public abstract class QVBannerAd : QVAbstractAd
{
    protected abstract IBannerAds Format { get; }

    public void LoadAd(string adUnitId, BannerPosition position)
    {
        // Kept because Show and Hide address the banner by this id.
        AdUnitId = adUnitId;
        Format.Create(adUnitId, position);
    }

    public override bool Show()
    {
        WillShow?.Invoke();
        Format.Show(AdUnitId);
        IsShow = true;
        return true;
    }

    public override void Hide()
    {
        if (IsShow)
        {
            Format.Hide(AdUnitId);
            IsShow = false;
        }
    }
}
