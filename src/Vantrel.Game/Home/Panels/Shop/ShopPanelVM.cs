namespace Vantrel.Home;

/// <summary>The home screen's shop page.</summary>
public sealed class ShopPanelVM : BasePanelVM<ShopPanelModel>
{
    protected override void OnShow() => _prop.SendOpenLog();
}
