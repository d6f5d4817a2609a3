namespace Shared.Service;

/// <summary>The kinds of store product that the game sells, as the master data spells them.</summary>
public static class ProductType
{
    public const string Consumable = "Consumable";
    public const string NonConsumable = "NonConsumable";
}
