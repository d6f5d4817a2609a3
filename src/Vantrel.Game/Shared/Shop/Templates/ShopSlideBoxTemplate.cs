/*
 * Builds the node tree of the offer carousel and hands its parts to a ShopSlideBoxVM on the same
 * node. The pages sit inside a masked window, while the dots and arrows hang on the outer node,
 * beyond the mask. Page describes one slide, holding a cell template for each pack type it can
 * show.
 */
using Shared.UI.Indicator;

namespace Shared.Shop;

/// <summary>The look of the offer carousel.</summary>
public static class ShopSlideBoxTemplate
{
    private const float Width = 600f;
    private const float Height = 236f;
    private const float DotsHeight = 26f;
    private const float SlotWidth = 560f;
    /// <summary>
    /// The window reaches this far above the node and the pages are inset by the same amount, so
    /// the pages still start at the node's top edge: 256 high, less 20 and 26, leaves them 210.
    /// </summary>
    private const float RibbonRoom = 20f;

    /// <summary>
    /// Makes a carousel of the node, and sizes it. At rest the neighbouring packs are out of sight; while they slide they
    /// are cut off at the carousel's sides, and above it only the ribbons have room.
    /// </summary>
    public static ShopSlideBoxVM ShopSlideBox(this RectNode node)
    {
        var window = node.Size(Width, Height).Child("Window").Stretch(0f, -RibbonRoom, 0f, 0f).Masked();
        window.Blocker();
        var pages = window.Child("Pages").Stretch(0f, RibbonRoom, 0f, DotsHeight);
        // The content prefab receives the Page method itself, not a page built here.
        return node.Add(new ShopSlideBoxVM
        {
            _touch = window.Add<QVLightningTouch>(),
            _contentPrefab = new(Page),
            _contentRoot = pages,
            _indicator = node.Child("Dots").Anchor(Anchor.Bottom).At(0f, 9f).Indicator(),
            _prevBtn = Arrow(node, side: -1f),
            _nextBtn = Arrow(node, side: 1f),
        });
    }

    private static BaseButton Arrow(RectNode box, float side)
    {
        // Side is -1 or 1, giving x = -270 or 270. Raising the arrow by half the dots' height, 13,
        // centres it on the pages instead of on the whole box.
        var node = box.Child(side < 0f ? "Previous" : "Next").At(side * 270f, DotsHeight / 2f).Size(54f, 66f);
        var face = node.BlankButton(Palette.Blue).WithClickSound().Face;
        face.Child("Icon").At(0f, -2f).Size(36f).Turned(side < 0f ? 180f : 0f).Icon(Icons.Arrow);
        // BaseButton looks up the Button on its own node, so the blank button must be made first.
        return node.Add<BaseButton>();
    }

    private static ShopSlideBoxContentView Page()
    {
        var page = new RectNode("Page");
        return page.Add(new ShopSlideBoxContentView
        {
            _rt = page,
            _root = page,
            _size = SlotWidth,
            _packCell = PackCellTemplate.For(ItemType.Pack),
            _smallPackCell = PackCellTemplate.For(ItemType.Pack_Small),
            _mediumPackCell = PackCellTemplate.For(ItemType.Pack_Medium),
            _largePackCell = PackCellTemplate.For(ItemType.Pack_Lerge),
            _failPackCell = PackCellTemplate.For(ItemType.Pack_FailOffer),
            _failHardPackCell = PackCellTemplate.For(ItemType.Pack_FailOfferHard),
            _noAdsPackCell = PackCellTemplate.For(ItemType.Pack_NoAds),
            _packStarterShopCell = PackCellTemplate.For(ItemType.Pack_Starter),
            _specialPackShopCell = PackCellTemplate.For(ItemType.Pack_Special),
            _boosterPackCell = PackCellTemplate.For(ItemType.Pack_Booster),
            _summerPackCell = PackCellTemplate.For(ItemType.Pack_Summer),
        });
    }
}
