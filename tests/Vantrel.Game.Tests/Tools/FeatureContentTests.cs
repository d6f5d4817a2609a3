/*
 * Checks that the content check reports mistakes in the shop, wheel, login-bonus and skin tables.
 * A test starts from the packaged master content, plants its changes through the With calls, runs
 * ContentCheck with the rules under test and compares the faults as text. The first test plants
 * many mistakes at once and looks for a fragment of each fault, while the two theories touch a
 * single offer and so can demand the exact number of faults.
 */
using Vantrel.Tools.Checking;
using Vantrel.Tools.Checking.Rules;

namespace Vantrel.Game.Tests;

public sealed class FeatureContentTests
{
    [Fact]
    public void TheCheckKnowsWhatTheShopTheWheelsAndTheLoginWeekTakeForGranted()
    {
        // WithRows replaces a table, so WithRows<SkinDTO>() without rows empties it, and no row is
        // left to hold skin 1001. Some faults come from columns left at their default: the added
        // wheel slot has weight 0, so no slot is above 0, and the new roulette row's
        // next_clear_count of 0 can never fill the gauge.
        var master = MasterContent.Packaged
            .WithParameter("piggy_bank_max_capacity", 7)
            .WithAddedRows(new ShopDTO { Id = 900, ShopId = 901, IapId = 3, CostType = "Ad" })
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
            "shop_id: note: 901 is not the row's id",
            "iap_id: note: 900 matches no shop.iap_id, so it is never sold",
            "cost_type: \"Ad\" is already",
            "no slot of the normal wheel has a weight above 0",
            "roulette_item_id: 1 is already",
            "the normal wheel has 9 slots",
            "roulette: note: no row's spin_count is 0 or less",
            "next_clear_count: note: 0 would never fill the gauge",
            "group_id: note: 2 does not follow another group, so the groups between grant nothing",
            "step_id: note: 8 does not follow another day of its group",
            "step_id: note: 8 has no cell in the popup",
            "skin: note: no row has \"1001\", which every player owns and wears",
        ];
        // The fragments are sought in the joined text, so the order of the faults does not matter
        // and a further fault does not fail the test.
        Assert.All(expected, fault => Assert.Contains(fault, faults));
    }

    /// <summary>The fault shows a date in the form that the game reads.</summary>
    [Theory]
    [InlineData("2026-12-31 10:00:00", true)]
    [InlineData("2026-1-5 9:05:00", true)]
    [InlineData("2026-12-31", false)]
    [InlineData("31/12/2026", false)]
    [InlineData("2026-12-31T10:00:00", false)]
    [InlineData("2026-12-31 10:00", false)]
    public void AnOfferDateIsWrittenAsTheFaultShows(string date, bool isRead)
    {
        var master = MasterContent.Packaged.WithRow<ShopDTO>(0, row => row.StartDate = date);

        var faults = ContentCheck.Run(master, new ShopRule()).Select(found => $"{found}").ToList();

        const string form = "a date in the form \"2026-12-31 10:00:00\" (year-month-day hour:minute:second)";
        // The row at index 0 is reported as row 1. A date that is read must leave no fault or note
        // at all, so the packaged offers have to pass ShopRule too.
        Assert.Equal(isRead ? [] : [$"shop row 1, start_date: \"{date}\" is neither {form} nor \"none\""], faults);
    }

    /// <summary>
    /// A bought product grants the first offer with its iap_id, here row 1's starter pack, so a second offer of it is sound
    /// only if it gives the same.
    /// </summary>
    [Theory]
    [InlineData("Pack_Starter", 1, 5, null)]
    [InlineData("Pack_Starter", 2, 1, "shop row 23, iap_id: 1 is also the iap_id of row 1, whose goods a purchase of this")]
    [InlineData("Coin", 1, 1, "shop row 23, iap_id: 1 is also the iap_id of row 1")]
    public void OffersShareAProductOnlyWithItsGoods(string type, int id, int count, string? fault)
    {
        // Id and ShopId are equal because a shop_id that differs from its row's id is noted, and
        // the sound case allows no note.
        var offer = new ShopDTO
        {
            Id = 23,
            ShopId = 23,
            ItemType = type,
            ItemId = id,
            ItemCount = count,
            CostType = "Purchase",
            IapId = 1,
            StartDate = "none",
            EndDate = "none",
        };
        var master = MasterContent.Packaged.WithAddedRows(offer);

        var faults = ContentCheck.Run(master, new ShopRule(), new KeyRule()).Select(found => $"{found}").ToList();

        if (fault is null)
        {
            Assert.Empty(faults);
        }
        else
        {
            // Single also demands that the two rules together report the shared product only once.
            Assert.StartsWith(fault, Assert.Single(faults), StringComparison.Ordinal);
        }
    }
}
