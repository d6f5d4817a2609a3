using Vantrel.Tools.Checking;
using Vantrel.Tools.Checking.Rules;

namespace Vantrel.Game.Tests;

public class StoreRuleTests
{
    /// <summary>An offer whose product the store does not sell shows the price 0 and cannot be bought, which the game plays.</summary>
    [Fact]
    public void AProductThatTheStoreDoesNotSellIsANoteAndTheContentShips()
    {
        var master = MasterContent.Packaged.WithRow<IapProductDTO>(0, row => row.ProductId = "nobody.sells.this");

        var fault = Assert.Single(ContentCheck.Run(master, new StoreRule()));

        Assert.True(fault.IsNote);
        Assert.Equal("iap_product row 1, product_id", fault.Place);
    }
}
