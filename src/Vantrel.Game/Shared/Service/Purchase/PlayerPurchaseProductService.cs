/*
 * Keeps the player's lasting no-ads flag, which SetNoAds saves before it takes down the bottom
 * banner; nothing here clears it.
 */
namespace Shared.Service;

/// <summary>What the player has bought for good.</summary>
public sealed class PlayerPurchaseProductService : Singleton<PlayerPurchaseProductService>
{
    public bool NoAds => Table.Value.NoAds;

    private static PlayerPurchaseProductDAO Table => DBModel.I.Player.PlayerPurchaseProduct;

    public void SetNoAds()
    {
        Table.Value.NoAds = true;
        Table.SaveAll();
        AdService.I.HideBannerBottom();
    }
}
