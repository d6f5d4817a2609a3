/*
 * Plays nine days on the game's calendar, three visits a day, and reopens the game for each visit
 * so that grants must survive a restart. _ledger holds what should be owned per item type and id.
 * BookTheDaysRewards fills in the day's dues before the first visit, TakeEverything adds roulette
 * prizes as they are won, and Spend subtracts skin prices. AssertBalances then compares the ledger
 * with the real balances, so a reward paid twice or lost shows up at that visit.
 */
using static Vantrel.Game.Tests.HomeTesting;

namespace Vantrel.Game.Tests;

/// <summary>
/// A greedy player who tries for every reward at each of several starts a day, against a ledger of what is due.
/// </summary>
public sealed class SeveralDaysTests : IDisposable
{
    private const int Days = 9;
    private static readonly int[] VisitHours = [0, 12, 23];

    private readonly Dictionary<(ItemType, int), int> _ledger = [];
    private HeadlessGame _game = HeadlessGame.WithServices();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EveryRewardIsGrantedExactlyOnceAcrossRestarts()
    {
        NormalStageService.I.SetTotalCount(Stage);
        // The ledger opens with the boosters a new player already holds.
        Book(DBModel.I.Game.Booster.Values.Select(row => new ItemData(ItemType.Booster, row.BoosterId, row.BootCount)));
        // Counting from the next midnight keeps hours 0, 12 and 23 inside one date, with the first
        // visit exactly on the day change.
        var firstDay = _game.Calendar.Now.Date.AddDays(1);
        for (var day = 0; day < Days; day++)
        {
            BookTheDaysRewards(day);
            foreach (var hour in VisitHours)
            {
                _game = _game.Reopen(options => options with { Now = firstDay.AddDays(day).AddHours(hour) }).StartServices();
                TakeEverything();
                Spend();
                AssertBalances();
            }
        }

        Assert.Equal(Days, DBModel.I.Player.PlayerLoginBonus.Value.TotalReciveCount);
        // Prizes enter the ledger only when a spin yields one, so a wheel that never turned would
        // balance too; this count rules that out.
        Assert.True(DBModel.I.Player.PlayerRoulette.Value.SpinCount > 1);
    }

    private static ShopData CoinOffer(ShopCostType cost) => ShopService.I.GetArrivalShops().Single(data => data.CostType == cost);

    private void BookTheDaysRewards(int day)
    {
        var calendar = DBModel.I.Game.LoginBonus.Values.GroupBy(row => (row.GroupId, row.StepId));
        // Groups stand in row order and day 0 takes the first; ElementAt throws if the calendar
        // has fewer than nine.
        Book(calendar.ElementAt(day).Select(row => new ItemData(row.ItemType, row.ItemId, row.ItemCount)));
        Book(CoinOffer(ShopCostType.Daily).Rewards);
        Book(Enumerable.Repeat(CoinOffer(ShopCostType.Ad).Rewards[0], ParameterService.I.GetInt("shop_max_coin_reward_count")));
        if (day == 0)
        {
            // ApplyReward for this pack is called on every attempt of every day, yet only one
            // grant is due.
            Book(ShopService.I.CreateShopData(ItemType.Pack_Starter)!.Rewards);
        }
    }

    private void TakeEverything()
    {
        var (login, shop, roulette) = (new LoginBonusModel(), new ShopModel(BuyRouteType.Home), new RouletteModel());
        roulette.WheelModel.CreateItemDictionary(isSuper: false);
        RouletteService.I.AddChargeCount(1);
        for (var attempt = 0; attempt < 3; attempt++)
        {
            if (login.CanRecive(Stage))
            {
                login.ReciveReward();
            }

            shop.BuyWithFree(CoinOffer(ShopCostType.Daily));
            shop.BuyWithAd(CoinOffer(ShopCostType.Ad));
            PurchaseService.I.ApplyReward("vantrel.starter_pack");
            Book(roulette.SpinWheel(isSuper: false).Item is { } prize ? [prize] : []);
        }
    }

    private void Spend()
    {
        using var skins = new SkinModel(Stage, new ShopModel(BuyRouteType.Home), SkinType.Piece);
        // The filter itself buys: BuyWithCoin returns whether the purchase went through, and
        // ToList makes each cell be tried once, here.
        var bought = skins.Cells.Where(skins.BuyWithCoin).ToList();
        Book(bought.Select(cell => new ItemData(ItemType.Coin, 0, -cell.Data.Dto.CostCount)));
        for (var quit = 0; quit < 7; quit++)
        {
            HeartService.I.ReserveRemove();
            HeartService.I.RemoveHeartIfReserve();
        }
    }

    private void Book(IEnumerable<ItemData> items)
    {
        foreach (var item in items)
        {
            _ledger[(item.Type, item.Id)] = _ledger.GetValueOrDefault((item.Type, item.Id)) + item.Count;
        }
    }

    private void AssertBalances()
    {
        Assert.True(Coins >= 0 && Hearts >= 0);
        Assert.All(
            Enum.GetValues<BoosterType>(),
            type => Assert.Equal(_ledger.GetValueOrDefault((ItemType.Booster, (int)type)), BoosterService.I.GetCount(type)));

        // The ledger holds the whole day's ads, which take more than one visit to watch.
        var unwatched = AdShopService.I.UpdateCoinRewardCount() * CoinOffer(ShopCostType.Ad).Rewards[0].Count;
        Assert.Equal(_ledger[(ItemType.Coin, 0)] - unwatched, Coins);
    }
}
