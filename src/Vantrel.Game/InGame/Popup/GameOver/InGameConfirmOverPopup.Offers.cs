namespace Vantrel.InGame;

public sealed partial class InGameConfirmOverPopup
{
    private readonly Subject<ShopData> _onBuyBtn = new();

    /// <summary>The offer that the player chose in the carousel.</summary>
    public Observable<ShopData> OnBuyBtn => _onBuyBtn;

    /// <summary>Takes the offers away, once one has been bought.</summary>
    public void HideOffer()
    {
    }
}
