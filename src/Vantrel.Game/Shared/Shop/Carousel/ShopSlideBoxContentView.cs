/*
 * Fills a carousel page with the pack cell that suits the offer's type. SetData picks a template
 * through GetTemplate, instantiates it under the root, and then gives the cell its offer, click
 * handler and scale.
 */
using Shared.UI.SlideBox;

namespace Shared.Shop;

/// <summary>One page of the offer carousel: a pack cell, scaled to fit.</summary>
public sealed class ShopSlideBoxContentView : ContentVM<ShopSlideBoxContentData>
{
    public required Node _root { get; init; }

    public float _adjusteScale { get; init; } = 0.8f;

    public Template<ShopPackCellView>? _packCell { get; init; }

    public Template<ShopPackCellView>? _smallPackCell { get; init; }

    public Template<ShopPackCellView>? _mediumPackCell { get; init; }

    public Template<ShopPackCellView>? _largePackCell { get; init; }

    public Template<ShopPackCellView>? _failPackCell { get; init; }

    public Template<ShopPackCellView>? _failHardPackCell { get; init; }

    public Template<ShopPackCellView>? _noAdsPackCell { get; init; }

    public Template<ShopPackCellView>? _packStarterShopCell { get; init; }

    public Template<ShopPackCellView>? _specialPackShopCell { get; init; }

    public Template<ShopPackCellView>? _boosterPackCell { get; init; }

    public Template<ShopPackCellView>? _summerPackCell { get; init; }

    public override void SetData(ShopSlideBoxContentData data, Action? onClick)
    {
        base.SetData(data, onClick);
        // No cell is made when the type is not listed in GetTemplate or when its template was left
        // unset; the page then stays without one.
        if (GetTemplate(data.ShopData.Type)?.Instantiate(_root) is not { } cell)
        {
            return;
        }

        // This overload of Init makes the cell hide itself when a limited offer's countdown ends.
        cell.Init(data.ShopData);
        // The cell's own buy button runs the same action that the base class received, and the
        // subscription is tied to the cell's lifetime.
        cell.OnClick.SubscribeAsBtn(_ => onClick?.Invoke()).AddTo(cell);
        cell.Node.LocalScale = new Vector3(_adjusteScale);
    }

    private Template<ShopPackCellView>? GetTemplate(ItemType type) => type switch
    {
        ItemType.Pack => _packCell,
        ItemType.Pack_Small => _smallPackCell,
        ItemType.Pack_Medium => _mediumPackCell,
        ItemType.Pack_Lerge => _largePackCell,
        ItemType.Pack_FailOffer => _failPackCell,
        ItemType.Pack_FailOfferHard => _failHardPackCell,
        ItemType.Pack_NoAds => _noAdsPackCell,
        ItemType.Pack_Starter => _packStarterShopCell,
        ItemType.Pack_Special => _specialPackShopCell,
        ItemType.Pack_Booster => _boosterPackCell,
        ItemType.Pack_Summer => _summerPackCell,
        _ => null,
    };
}
