/*
 * Hands the model's shop to the nested ShopVM before its own Init, and reports the shop as opened
 * from OnShow.
 */
namespace Vantrel.Home;

/// <summary>The home screen's shop page.</summary>
public sealed class ShopPanelVM : BasePanelVM<ShopPanelModel>
{
    public required ShopVM _shop { get; init; }

    public override void Init(ShopPanelModel prop)
    {
        _shop.Init(prop.Shop);
        base.Init(prop);
    }

    protected override void OnShow() => _prop.SendOpenLog();
}
