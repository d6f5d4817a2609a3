/*
 * Turns offers into cells and merges their clicks into one stream. AddCell picks a template and a
 * parent from the offer's item and cost types, and CreateCell instantiates, fills and wires the
 * cell and adds it to the shared list, on which RemoveCell and SetInput work. The free-coin cells
 * are also kept by name, because their counters are updated later. A missing template means no
 * cell, not an error.
 */
namespace Shared.Shop;

/// <summary>The cells of the shop list: one kind for each kind of offer.</summary>
public sealed class ShopScrollView : Component
{
    private readonly Subject<ShopData> _onClickBuy = new();
    private readonly List<ShopBaseCellView> _cells = [];

    public Template<ShopPackCellView>? _packShopCell { get; init; }

    public Template<ShopPackCellView>? _smallPackShopCell { get; init; }

    public Template<ShopPackCellView>? _mediumPackShopCell { get; init; }

    public Template<ShopPackCellView>? _largePackShopCell { get; init; }

    public required RectNode _cellRoot { get; init; }

    /// <summary>Holds the coins that the store sells.</summary>
    public required RectNode _coinCellRoot { get; init; }

    public Template<ShopCoinCellView>? _adCoinShopCell { get; init; }

    public Template<ShopCoinCellView>? _dailyCoinShopCell { get; init; }

    public Template<ShopCoinCellView>? _coinShopCell { get; init; }

    public Template<ShopNoAdsCellView>? _noAdsShopCell { get; init; }

    public Template<ShopPackCellView>? _packStarterShopCell { get; init; }

    public Template<ShopPackCellView>? _specialPackShopCell { get; init; }

    public Template<ShopPackCellView>? _noAdsPackCell { get; init; }

    public Template<ShopPackCellView>? _summerPackCell { get; init; }

    public Observable<ShopData> OnClickBuy => _onClickBuy;

    /// <summary>
    /// Null until a daily coin offer has been added, and still null if its template is missing, so
    /// callers must check.
    /// </summary>
    public ShopCoinCellView? DailyCoinCell { get; private set; }

    public ShopCoinCellView? AdCoinCell { get; private set; }

    /// <summary>Every cell, in the order of its creation.</summary>
    public IReadOnlyList<ShopBaseCellView> Cells => _cells;

    public void Init(ShopData[] datas)
    {
        Array.ForEach(datas, AddCell);
        // The coin grid can be a child of the same root as the other cells and exist before them.
        // Moving it last puts the store's coins below the offers just added.
        _coinCellRoot.MoveToLastSibling();
    }

    public void AddCell(ShopData data)
    {
        // A sort order of 0 keeps an offer out of the list only. The model still holds it, so
        // popups can find it by id or type.
        if (data.Dto.SortOrder == 0)
        {
            return;
        }

        // The order matters: the ad and daily coin cases must precede the general coin case, which
        // would otherwise take them.
        switch (data.Type, data.CostType)
        {
            case (ItemType.NoAds, _):
                CreateCell(_noAdsShopCell, _cellRoot, data);
                break;
            case (ItemType.Coin, ShopCostType.Ad):
                AdCoinCell = CreateCell(_adCoinShopCell, _cellRoot, data);
                break;
            case (ItemType.Coin, ShopCostType.Daily):
                DailyCoinCell = CreateCell(_dailyCoinShopCell, _cellRoot, data);
                break;
            case (ItemType.Coin, _):
                // Coins sold by the store go into the grid; coins with a cost such as Free go into
                // the main list with the same template.
                CreateCell(_coinShopCell, data.CostType == ShopCostType.Purchase ? _coinCellRoot : _cellRoot, data);
                break;
            default:
                CreateCell(GetPackTemplate(data.Type), _cellRoot, data);
                break;
        }
    }

    public void RemoveCell(int shopId)
    {
        // An offer that never got a cell, such as one with sort order 0, finds no match and is
        // ignored.
        if (_cells.Find(cell => cell.ShopId == shopId) is { } soldOut)
        {
            // Leaves the list before its node is destroyed, so that a later SetInput does not
            // reach a dead cell.
            _cells.Remove(soldOut);
            soldOut.Node.Destroy();
        }
    }

    /// <summary>
    /// Affects the cells that exist now; one added afterwards keeps its own input state.
    /// </summary>
    public void SetInput(bool enable) => _cells.ForEach(cell => cell.SetInput(enable));

    /// <summary>
    /// Types without a list template, such as Pack_FailOffer, give null, and CreateCell then adds
    /// nothing.
    /// </summary>
    private Template<ShopPackCellView>? GetPackTemplate(ItemType type) => type switch
    {
        ItemType.Pack => _packShopCell,
        ItemType.Pack_Starter => _packStarterShopCell,
        ItemType.Pack_NoAds => _noAdsPackCell,
        ItemType.Pack_Special => _specialPackShopCell,
        ItemType.Pack_Summer => _summerPackCell,
        ItemType.Pack_Small => _smallPackShopCell,
        ItemType.Pack_Medium => _mediumPackShopCell,
        ItemType.Pack_Lerge => _largePackShopCell,
        _ => null,
    };

    private T? CreateCell<T>(Template<T>? template, RectNode parent, ShopData data)
        where T : ShopBaseCellView
    {
        if (template?.Instantiate(parent) is not { } cell)
        {
            return null;
        }

        cell.Init(data);
        // The handler passes on the offer it was created with, and its subscription is tied to the
        // cell.
        cell.OnClick.Subscribe(_ => _onClickBuy.OnNext(data)).AddTo(cell);
        _cells.Add(cell);
        return cell;
    }
}
