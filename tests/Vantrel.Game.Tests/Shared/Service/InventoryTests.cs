/*
 * Checks boosters, coins, rewards and stage progress through their services, both within one run
 * and after reopening the game. The master rows below fix prices and starting stocks, so the
 * expected counts follow from them.
 */
namespace Vantrel.Game.Tests;

public class InventoryTests
{
    /// <summary>
    /// BootCount is the stock a new player starts with, which is why the counts below begin at 3.
    /// </summary>
    private static readonly BoosterDTO Shuffle =
        new() { BoosterId = (int)BoosterType.Shuffle, BootCount = 3, UnlockStageLevel = 1, CoinPrice = 10 };

    private static readonly BoosterDTO Turbo = new() { BoosterId = (int)BoosterType.Turbo, BootCount = 2, UnlockStageLevel = 1 };
    private static readonly MasterContent Master = MasterContent.Packaged.WithRows(Shuffle);

    [Fact]
    public void ABoosterIsSoldOnlyForItsFullPrice()
    {
        using var game = HeadlessGame.WithServices(Master);
        using var changes = BoosterService.I.OnChangeCount.ToLiveList();
        WalletService.I.AddCoin(9);

        Assert.Equal((3, 9), (BoosterService.I.AddByCoin(Shuffle), WalletService.I.Coin.CurrentValue));
        // Taking 10 from 9 coins must leave the 9 untouched, because the single coin added next
        // has to make up the full price.
        WalletService.I.RemoveCoin(10);
        WalletService.I.AddCoin(1);
        Assert.Equal((4, 0), (BoosterService.I.AddByCoin(Shuffle), WalletService.I.Coin.CurrentValue));
        Assert.Equal(4, BoosterService.I.Remove(BoosterType.Shuffle, 5));
        Assert.Equal(0, BoosterService.I.Remove(BoosterType.Shuffle, 4));
        // Only real changes are announced: neither the refused purchase nor the attempt to remove
        // 5 out of 4 appears.
        Assert.Equal([(BoosterType.Shuffle, 4), (BoosterType.Shuffle, 0)], changes);
    }

    [Fact]
    public void OnlyABoosterThatIsNewToThePlayerComesWithItsStartingStock()
    {
        using var first = HeadlessGame.WithServices(Master);
        BoosterService.I.Remove(BoosterType.Shuffle, 3);

        // Shuffle was used up and must stay at 0, while Turbo appears for the first time in this
        // run and brings its 2.
        using var second = first.Reopen(options => options with { Master = Master.WithAddedRows(Turbo) }).StartServices();

        Assert.Equal((0, 2), (BoosterService.I.GetCount(BoosterType.Shuffle), BoosterService.I.GetCount(BoosterType.Turbo)));
    }

    [Fact]
    public void GrantedRewardsAndProgressSurviveARestart()
    {
        using var first = HeadlessGame.WithServices(Master.WithRows(
            new RewardDTO { RewardId = 7, ItemType = "Coin", ItemCount = 150 },
            new RewardDTO { RewardId = 8, ItemType = "Coin", ItemCount = 1 },
            new RewardDTO { RewardId = 7, ItemType = "Booster", ItemId = (int)BoosterType.Sort, ItemCount = 3 },
            new RewardDTO { RewardId = 7, ItemType = "NoAds" }));
        // All three rows of reward 7 are granted together. The coin of reward 8 must stay out, so
        // the balance is 150 and not 151.
        ItemService.I.Recive(rewardId: 7);
        NormalStageService.I.AddTotalCount();
        Assert.Equal(1, NormalStageService.I.GetClearCountAtStart());

        using var second = first.Reopen().StartServices();

        Assert.Equal(150, WalletService.I.Coin.CurrentValue);
        Assert.Equal(3, BoosterService.I.GetCount(BoosterType.Sort));
        Assert.True(PlayerPurchaseProductService.I.NoAds);
        // The total went from 1 to 2 and is saved, whereas the clear count covers only the current
        // run and starts again at 0.
        Assert.Equal((2, 0), (NormalStageService.I.TotalCount, NormalStageService.I.GetClearCountAtStart()));
    }
}
