/*
 * Builds the node trees of the shop popups in code and returns each popup component with its parts
 * already assigned. Shop and Confirmation lay out their own frames, while the single-offer popups
 * go through Offer, which takes the colour from the item type, builds the frame and passes the
 * finished view and close button back to the caller's lambda. OfferView fills the frame's column
 * and puts a ShopPackCellView on it.
 */
namespace Shared.Shop;

/// <summary>The shop over a stage, the popups of single offers, and the confirmation of a purchase.</summary>
internal static class ShopPopupTemplates
{
    [Template("Prefabs/Popup/ShopPopup")]
    public static ShopPopup Shop()
    {
        var frame = PopupFrame.Bare(nameof(ShopPopup));
        var list = frame.Window.Stretch().ShopList();
        // The list was put on the window itself, so this button becomes a child of the same
        // window, added after the list.
        var close = frame.Window.Child("Close").Anchor(Anchor.Top).At(270f, -56f).CloseButton();
        return frame.Root.Add(new ShopPopup { _shopScroll = list, _closeBtn = close });
    }

    [Template("Prefabs/Popup/ShopConfirmPurchaseResultPopup")]
    public static ShopConfirmPurchaseResultPopup Confirmation()
    {
        var frame = PopupFrame.Framed(nameof(ShopConfirmPurchaseResultPopup), height: 0f, "", Palette.Green);
        frame.Banner.RectNode.Size(500f, 104f);
        var column = frame.AsColumn();
        var stand = column.Child("Stand").Size(ColumnParts.TextWidth, 240f);
        stand.Child("Rays").Size(300f).Rays();
        stand.Child("Gift").Size(190f).Bobbing().Icon(Icons.Gift);
        stand.Child("Glitter").Glitter(new Vector2(320f, 200f));
        column.Paragraph("Thank you!", TextStyles.Heading);
        // The "Collect" button is the popup's close button, and it is created inside this
        // initializer, after the paragraph above it.
        return frame.Root.Add(new ShopConfirmPurchaseResultPopup
        {
            _titleText = frame.Title,
            _closeBtn = column.WideButton("Collect", Palette.Green).WithClickSound(),
        });
    }

    [Template("Prefabs/Popup/ShopNoAdsPopup")]
    public static ShopNoAdsPopup NoAds() =>
        Offer(ItemType.NoAds, (view, close) => new ShopNoAdsPopup { _view = view, _closeBtn = close });

    [Template("Prefabs/Popup/ShopNoAdsPackPopup")]
    public static ShopNoAdsPackPopup NoAdsPack() =>
        Offer(ItemType.Pack_NoAds, (view, close) => new ShopNoAdsPackPopup { _view = view, _closeBtn = close });

    [Template("Prefabs/Popup/ShopStarterPackPopup")]
    public static ShopStarterPackPopup StarterPack() =>
        Offer(ItemType.Pack_Starter, (view, close) => new ShopStarterPackPopup { _view = view, _closeBtn = close });

    [Template("Prefabs/Popup/ShopSpecialPackPopup")]
    public static ShopSpecialPackPopup SpecialPack() =>
        Offer(ItemType.Pack_Special, (view, close) => new ShopSpecialPackPopup { _view = view, _closeBtn = close });

    [Template("Prefabs/Popup/ShopSummerPackPopup")]
    public static ShopSummerPackPopup SummerPack() =>
        Offer(ItemType.Pack_Summer, (view, close) => new ShopSummerPackPopup { _view = view, _closeBtn = close });

    /// <summary>
    /// The caller constructs the popup because T has no constructor constraint here; this method
    /// only supplies the two parts to assign.
    /// </summary>
    private static T Offer<T>(ItemType type, Func<ShopPackCellView, Button, T> create)
        where T : ShopItemBasePopup
    {
        var color = PackCellTemplate.ColorOf(type);
        var frame = PopupFrame.Framed(typeof(T).Name, height: 0f, "", color);
        // Arguments run left to right, so the column is filled before the close button is added to
        // the frame.
        return frame.Root.Add(create(OfferView(frame.AsColumn(spacing: 16f), frame.Title, color), frame.AddCloseButton()));
    }

    /// <summary>
    /// The title belongs to the frame and not to the column, but the view gets it as its name
    /// label, so the offer's name stands in the banner.
    /// </summary>
    private static ShopPackCellView OfferView(RectNode column, Label title, Color color)
    {
        var stand = column.Child("Stand").Size(ColumnParts.TextWidth, 260f);
        var thumb = stand.Child("Thumb").At(0f, -4f).Size(250f).Showpiece(color.WithAlpha(0.35f));
        thumb.RectNode.Pulsing(amount: 0.025f, seconds: 2f);
        stand.Child("Glitter").Glitter(new Vector2(340f, 220f));
        var ribbon = stand.Child("Ribbon").Anchor(Anchor.TopLeft).At(40f, -22f);
        var coins = column.Child("Coins").Size(ColumnParts.TextWidth, 62f);
        var items = column.Child("Items").Size(ColumnParts.TextWidth + 12f, 132f);
        items.Well();
        // Thumb size, spacing and the maximum count below depend on each other: four thumbs of 106
        // with three gaps of 4 need 4 × 106 + 3 × 4 = 436 units of width.
        items.Row(spacing: 4f, padding: new Margins(0f, 4f, 0f, 0f));
        var description = column.Paragraph();
        var button = column.WideButton("", Palette.Green);
        // More than wiring: the ribbon's label, the coin amount and the countdown are also built
        // in this initializer, after the button exists.
        return column.Add(new ShopPackCellView
        {
            _thumb = thumb,
            _btn = button,
            _btnText = button.Caption,
            _name = title,
            _description = description,
            _ribon = ribbon,
            _ribonText = ribbon.Ribbon(tilt: 7f),
            _shinyEffect = button.Face.Get<Image>(),
            _coinArea = coins,
            _coinText = coins.CoinAmount(size: 52f),
            _itemArea = [items],
            _ietmPrefab = ItemThumbTemplate.Of(106f),
            _ietmAreaMaxCount = 4,
            _countDown = stand.Child("CountDown").Anchor(Anchor.TopRight).At(-62f, -12f).OfferCountDown(),
        });
    }
}
