namespace Shared.Database.Game;

/// <summary>A product of the store.</summary>
public sealed class IapProductDTO : MasterVO
{
    public int IapId { get; set; }

    /// <summary>"Consumable" or "NonConsumable".</summary>
    public string ProductType { get; set; } = "";

    public string ProductId { get; set; } = "";
}

public sealed class IapProductDAO() : MasterDAO<IapProductDTO>("iap_product");
