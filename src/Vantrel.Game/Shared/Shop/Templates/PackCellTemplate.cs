/*
 * Builds every pack cell from one layout, in which the item type decides only the node's name and
 * the colour. For wraps the build in a template, and Build divides the card into an upper shelf
 * for picture, coins and items and a lower band for name and price. The numbers depend on each
 * other, so a change to one width or height usually needs another.
 */
namespace Shared.Shop;

/// <summary>The look of a pack: its picture and coins on the left, its items on the right, its name and price below.</summary>
public static class PackCellTemplate
{
    public const float Height = 260f;

    /// <summary>
    /// The shelf stops this far above the card's foot. The band within is 98 - 18 = 80 high and
    /// starts at 14, so it ends at 94, 4 below the shelf.
    /// </summary>
    private const float BandHeight = 98f;

    public static Template<ShopPackCellView> For(ItemType type) => new(() => Build(type));

    /// <summary>
    /// The no-ads cell of the shop list takes its colour from here too. Unlisted types, such as
    /// Pack_FailOffer, come out blue.
    /// </summary>
    internal static Color ColorOf(ItemType type) => type switch
    {
        ItemType.Pack_Starter or ItemType.Pack => Palette.Orange,
        ItemType.NoAds or ItemType.Pack_NoAds or ItemType.Pack_Booster => Palette.Purple,
        ItemType.Pack_Summer => Palette.Pink,
        ItemType.Pack_Special or ItemType.Pack_FailOfferHard => Palette.Red,
        ItemType.Pack_Small or ItemType.Pack_Medium or ItemType.Pack_Lerge => Color.Hex(0x16B8C8),
        _ => Palette.Blue,
    };

    private static ShopPackCellView Build(ItemType type)
    {
        var color = ColorOf(type);
        var cell = OfferParts.Cell(type.ToString(), color, OfferParts.CellWidth, Height);
        var shelf = cell.Child("Shelf").Stretch(13f, 16f, 13f, BandHeight);
        shelf.Well(Palette.Cream, radius: 22f);
        var thumb = shelf.Child("Thumb").Anchor(Anchor.Left).At(102f, 16f).Size(146f).Showpiece(color.WithAlpha(0.3f));
        var coins = shelf.Child("Coins").Anchor(Anchor.BottomLeft).At(102f, 12f).Size(172f, 44f);
        coins.Pill(Surfaces.EdgeOf(color));
        // The shelf is 600 - 26 = 574 wide, which leaves 574 - 204 - 12 = 358 here. Four thumbs of
        // 86 need 344, so a larger thumb or a fifth one would not fit.
        var items = shelf.Child("Items").Stretch(204f, 18f, 12f, 12f);
        items.Well(radius: 18f);
        items.Row(padding: new Margins(0f, 4f, 0f, 0f));

        var band = cell.Child("Band").AlongBottom(BandHeight - 18f, gap: 14f, sides: 16f);
        // The name's right inset of 216 is this width of 204 plus a gap of 12.
        var button = band.Child("Buy").Pin(Anchor.Right).At(0f, 1f).Size(204f, 72f).TextButton("", Palette.Green);
        // Centred 92 from the right edge and 168 wide, it reaches 176 inwards. The countdown,
        // centred at 270 and 160 wide, starts at 190, so both can show at once.
        var ribbon = cell.Child("Ribbon").Anchor(Anchor.TopRight).At(-92f, -4f);
        return cell.Add(new ShopPackCellView
        {
            _thumb = thumb,
            _btn = button,
            _btnText = button.Caption,
            _name = band.Child("Name").Stretch(14f, 4f, 216f, 4f).Label("", TextStyles.On(color, 40f)).Aligned(Anchor.Left),
            _ribon = ribbon,
            _ribonText = ribbon.Ribbon(tilt: -4f),
            _shinyEffect = button.Face.Get<Image>(),
            _shinyEffectDur = OfferParts.ShineSeconds,
            _coinArea = coins,
            _coinText = coins.CoinAmount(size: 32f),
            _itemArea = [items],
            _ietmPrefab = ItemThumbTemplate.Of(86f),
            _ietmAreaMaxCount = 4,
            _countDown = cell.Child("CountDown").Anchor(Anchor.TopRight).At(-270f, -4f).OfferCountDown(),
        });
    }
}
