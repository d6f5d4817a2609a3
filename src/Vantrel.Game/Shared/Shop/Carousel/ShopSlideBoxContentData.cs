using Shared.UI.SlideBox;

namespace Shared.Shop;

/// <summary>An offer and its place in the carousel.</summary>
public sealed record ShopSlideBoxContentData(int Id, ShopData ShopData) : IContentData;
