using Shared.UI.Indicator;
using Shared.UI.SlideBox;

namespace Shared.Shop;

/// <summary>The carousel of packs in a stage's popups.</summary>
public sealed class ShopSlideBoxVM
    : SlideBoxVM<ShopSlideBoxModel, ShopSlideBoxContentData, ShopSlideBoxContentView, IndicatorView>;
