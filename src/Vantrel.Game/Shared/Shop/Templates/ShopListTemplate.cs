/*
 * Lays out the shop inside a given node and wires it up. A scrolling column holds a heading, the
 * offer cells and a coin grid with a heading of its own; the column and the grid become the two
 * roots into which ShopScrollView puts its cells. The templates are handed over here, but no cell
 * exists until the returned ShopScrollVM is initialised with a model.
 */
namespace Shared.Shop;

/// <summary>The shop front: a scrolling list of offers under a striped awning.</summary>
public static class ShopListTemplate
{
    private const float AwningHeight = 150f;
    private const float HeadingHeight = 56f;
    /// <summary>
    /// Ribbons are 48 high and centred 4 below a cell's top edge, so they stick out by 20, and a
    /// little more through their tilt. A smaller gap would let them touch the cell above.
    /// </summary>
    private const float Spacing = 26f;

    /// <summary>Fills a screen-high node with the shop. The awning lies behind the header.</summary>
    /// <param name="footer">How much of the node's foot something else covers.</param>
    public static ShopScrollVM ShopList(this RectNode node, float footer = 0f)
    {
        node.Backdrop(Palette.DeepBlue);
        var content = node.Child("List").Stretch().Scroll().Content;
        // The padding keeps the first heading 10 below the awning and the last row 44 above
        // whatever covers the foot. With a footer of 120 the lower padding is 164.
        content.Column(Spacing, Anchor.Top, new Margins(0f, AwningHeight + 10f, 0f, footer + 44f)).Fitted();
        Heading(content.Child("Heading"), "Offers");

        // Starts with no height and is fitted to its rows as tiles are added.
        var coins = content.Child("Coins").Size(OfferParts.CellWidth, 0f);
        // Reserves 56 + 26 = 82 above the tiles for the grid's heading.
        var underHeading = new Margins(0f, HeadingHeight + Spacing, 0f, 0f);
        coins.Grid(columns: 3, CoinCellTemplate.TileSize, spacing: 15f, underHeading).Fitted();
        // Floating keeps the heading out of the grid, which would otherwise lay it out as the
        // first tile.
        Heading(coins.Child("Heading").Floating().Pin(Anchor.Top), "Coins");
        // Added after the list, so that offers scroll beneath it.
        node.Child("Awning").AlongTop(AwningHeight).Image("Sprites/Shop/awning").Mode = ImageMode.Tiled;

        var view = node.Add(new ShopScrollView
        {
            _cellRoot = content,
            _coinCellRoot = coins,
            _packShopCell = PackCellTemplate.For(ItemType.Pack),
            _smallPackShopCell = PackCellTemplate.For(ItemType.Pack_Small),
            _mediumPackShopCell = PackCellTemplate.For(ItemType.Pack_Medium),
            _largePackShopCell = PackCellTemplate.For(ItemType.Pack_Lerge),
            _packStarterShopCell = PackCellTemplate.For(ItemType.Pack_Starter),
            _specialPackShopCell = PackCellTemplate.For(ItemType.Pack_Special),
            _noAdsPackCell = PackCellTemplate.For(ItemType.Pack_NoAds),
            _summerPackCell = PackCellTemplate.For(ItemType.Pack_Summer),
            _adCoinShopCell = new(CoinCellTemplate.Strip),
            _dailyCoinShopCell = new(CoinCellTemplate.Strip),
            _coinShopCell = new(CoinCellTemplate.Tile),
            _noAdsShopCell = new(NoAdsCell),
        });
        // The caller must still call Init with a model.
        return node.Add(new ShopScrollVM { _scrollView = view });
    }

    private static void Heading(RectNode node, string text)
    {
        // Two rules of 190 and two gaps of 20 take 420 of the 600, which leaves 180 for the text.
        // A longer one would overflow the row.
        node.Size(OfferParts.CellWidth, HeadingHeight).Row(spacing: 20f);
        // The row places its children in the order they are made, so one rule is drawn before the
        // text and one after.
        Rule();
        node.Child("Text").Size(0f, HeadingHeight).Label(text, TextStyles.Title.Sized(46f)).Fitted();
        Rule();

        void Rule() => node.Child("Rule").Size(190f, 6f).Pill(Color.White.WithAlpha(0.4f));
    }

    private static ShopNoAdsCellView NoAdsCell()
    {
        var color = PackCellTemplate.ColorOf(ItemType.NoAds);
        var cell = OfferParts.Cell("NoAds", color, OfferParts.CellWidth, 156f);
        // Its left edge is at 600 - 16 - 204 = 380, and the name and description end at 152 + 220
        // = 372. Widening either side by more than 8 makes them overlap.
        var button = cell.Child("Buy").Pin(Anchor.Right).At(-16f, 4f).Size(204f, 76f).TextButton("", Palette.Green);
        var ribbon = cell.Child("Ribbon").Anchor(Anchor.TopRight).At(-92f, -4f);
        return cell.Add(new ShopNoAdsCellView
        {
            _thumb = cell.Child("Thumb").Anchor(Anchor.Left).At(82f, 5f).Size(116f).Showpiece(Color.White.WithAlpha(0.3f)),
            _btn = button,
            _btnText = button.Caption,
            _name = cell.Child("Name").Pin(Anchor.Left).At(152f, 34f).Size(220f, 48f)
                .Label("", TextStyles.On(color, 40f)).Aligned(Anchor.Left),
            _description = cell.Child("Description").Pin(Anchor.Left).At(152f, -20f).Size(220f, 58f)
                .Label("", TextStyles.On(color, 22f)).Wrapped().Aligned(Anchor.Left),
            _ribon = ribbon,
            _ribonText = ribbon.Ribbon(tilt: -4f),
            _shinyEffect = button.Face.Get<Image>(),
            _shinyEffectDur = OfferParts.ShineSeconds,
        });
    }
}
