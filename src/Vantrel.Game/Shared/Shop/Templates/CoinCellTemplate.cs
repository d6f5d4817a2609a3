/*
 * Builds the two shapes of coin cell: an upright tile for the store's grid and a wide strip for
 * daily and ad coins. Each method lays out its own picture, amount and button, then hands them to
 * Assemble, which adds the waiting and ad parts to the button and binds everything to one
 * ShopCoinCellView.
 */
namespace Shared.Shop;

/// <summary>The looks of the coin offers.</summary>
internal static class CoinCellTemplate
{
    /// <summary>
    /// Three tiles and two gaps of 15 make 3 × 190 + 2 × 15 = 600, the width of a cell in the list.
    /// Change one and the grid no longer lines up.
    /// </summary>
    public static readonly Vector2 TileSize = new(190f, 266f);

    /// <summary>Coins from the store, as a tile of the grid.</summary>
    public static ShopCoinCellView Tile()
    {
        var cell = OfferParts.Cell("Coins", Palette.Gold, TileSize.X, TileSize.Y);
        // The lower inset of 88 clears the button, which ends 18 + 64 = 82 above the cell's foot.
        var shelf = cell.Child("Shelf").Stretch(11f, 14f, 11f, 88f);
        shelf.Well(Palette.Cream, radius: 22f);
        var thumb = shelf.Child("Thumb").At(0f, 20f).Size(128f).Showpiece(Palette.Gold.WithAlpha(0.35f));
        var count = shelf.Child("Count").AlongBottom(44f, gap: 2f, sides: 6f).Label("", TextStyles.Amount.Sized(38f));
        var button = cell.Child("Buy").Pin(Anchor.Bottom).At(0f, 18f).Size(166f, 64f).TextButton("", Palette.Green);
        return Assemble(cell, thumb, count, button);
    }

    /// <summary>Coins for nothing or for an ad, as a strip across the list.</summary>
    public static ShopCoinCellView Strip()
    {
        var cell = OfferParts.Cell("FreeCoins", Palette.Cream, OfferParts.CellWidth, 136f);
        // Placed by its centre: 82 ± 58 ends at 140, before the texts at 152. Those end at 378,
        // just short of the button at 600 - 16 - 204 = 380.
        var thumb = cell.Child("Thumb").Anchor(Anchor.Left).At(82f, 6f).Size(116f).Showpiece(Palette.Gold.WithAlpha(0.4f));
        var name = cell.Child("Name").Pin(Anchor.Left).At(152f, 32f).Size(226f, 36f).Label("", TextStyles.Heading.Sized(26f));
        var count = cell.Child("Count").Pin(Anchor.Left).At(152f, -14f).Size(226f, 48f).CoinAmount(size: 40f);
        // CoinAmount centres its row, so the row that holds the label must be realigned, not just
        // the label.
        count.Node.Parent!.Require<StackLayout>().Alignment = name.Alignment = Anchor.Left;
        var button = cell.Child("Get").Pin(Anchor.Right).At(-16f, 4f).Size(204f, 76f).TextButton("", Palette.Green);
        return Assemble(cell, thumb, count, button, name);
    }

    /// <summary>
    /// A tile passes no name, which leaves the view's name null.
    /// </summary>
    private static ShopCoinCellView Assemble(RectNode cell, Image thumb, Label count, Button button, Label? name = null)
    {
        var wait = button.Face.Child("Wait").Stretch();
        // The clock spans 13 to 55, and the time label starts at 58.
        wait.Child("Clock").Anchor(Anchor.Left).At(34f, -1f).Size(42f).Icon(Icons.Clock);
        return cell.Add(new ShopCoinCellView
        {
            _thumb = thumb,
            _btn = button,
            _btnText = button.Caption,
            _count = count,
            _name = name,
            _shinyEffect = button.Face.Get<Image>(),
            _shinyEffectDur = OfferParts.ShineSeconds,
            _remainTimeArea = wait,
            _remainTime = wait.Child("Time").Stretch(58f, 2f, 12f, 2f).Label("", TextStyles.Caption.Sized(28f)),
            _btnAdIcon = button.Face.Child("Ad").Anchor(Anchor.Left).At(38f, -1f).Size(46f).Icon(Icons.Ad),
        });
    }
}
