using Vantrel.Tools.Checking;
using Vantrel.Tools.Checking.Rules;

namespace Vantrel.Game.Tests;

public sealed class FeatureContentTests
{
    [Fact]
    public void TheCheckKnowsWhatTheShopTheWheelsAndTheLoginWeekTakeForGranted()
    {
        var master = MasterContent.Packaged
            .WithParameter("piggy_bank_max_capacity", 7)
            .WithAddedRows(new ShopDTO { Id = 900, ShopId = 901, IapId = 1, CostType = "Ad" })
            .WithAddedRows(new IapProductDTO { Id = 900, IapId = 900 })
            .WithEach<RouletteItemDTO>(row => row.ItemWeight = 0)
            .WithAddedRows(new RouletteItemDTO { Id = 900, RouletteItemId = 1 })
            .WithRows(new RouletteDTO { SpinCount = 1 })
            .WithRows(new LoginBonusDTO { GroupId = 2, StepId = 8 })
            .WithRows<SkinDTO>();

        var faults = string.Join('\n', ContentCheck.Run(master, new ShopRule(), new RouletteRule(), new FeatureRule()));

        string[] expected =
        [
            "is not the piggy bank's capacity, 7",
            "shop_id: 901 is not the row's id",
            "iap_id: 1 is already",
            "iap_id: 900 matches no shop.iap_id",
            "cost_type: \"Ad\" is already",
            "no slot of the normal wheel has a weight above 0",
            "roulette_item_id: 1 is already",
            "the normal wheel has 9 slots",
            "roulette: no row's spin_count is 0 or less",
            "would never fill the gauge",
            "group_id: 2 does not follow",
            "step_id: 8 does not follow",
            "step_id: 8 has no cell",
            "skin: the game asks for \"1001\"",
        ];
        Assert.All(expected, fault => Assert.Contains(fault, faults));
    }
}
