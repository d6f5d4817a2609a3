namespace Shared.Shop;

/// <summary>The cell that sells the removal of ads.</summary>
public sealed class ShopNoAdsCellView : ShopBaseCellView;
