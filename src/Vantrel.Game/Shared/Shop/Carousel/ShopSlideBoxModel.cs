/*
 * Numbers the given offers from 0 in array order and hands the carousel a new list of the same
 * entries at each request.
 */
using Shared.UI.SlideBox;

namespace Shared.Shop;

/// <summary>The offers of a carousel that turns by itself.</summary>
public sealed class ShopSlideBoxModel(ShopData[] datas) : SlideBoxModel<ShopSlideBoxContentData>
{
    private readonly List<ShopSlideBoxContentData> _contents =
        [.. datas.Select((data, id) => new ShopSlideBoxContentData(id, data))];

    public override bool IsAutoSlide => true;

    protected override List<ShopSlideBoxContentData> CreateContents() => [.. _contents];
}
