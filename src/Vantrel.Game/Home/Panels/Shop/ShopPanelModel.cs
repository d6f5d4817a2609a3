namespace Vantrel.Home;

/// <summary>The home screen's shop page.</summary>
public sealed class ShopPanelModel(ShopModel shop) : BasePanelModel(PanelType.Shop)
{
    private bool _isSendOpenLog;

    public ShopModel Shop => shop;

    /// <summary>Reports the shop as opened, once per visit to the home screen.</summary>
    public void SendOpenLog()
    {
        if (!_isSendOpenLog)
        {
            _isSendOpenLog = true;
            Shop.SendOpenLog(ShopOpenRouteType.ShopPanel);
            AxonService.I.SendGameShopEnter();
        }
    }
}
