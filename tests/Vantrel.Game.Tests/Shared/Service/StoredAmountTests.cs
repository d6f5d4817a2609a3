/*
 * Pushes extreme amounts through first grants, rewards, refills and the piggy bank, and reads back
 * what the save holds. Most of it is a table of named cases, each with a step to tune the content,
 * one to act, one to read and an expected value. A single theory runs them in that order, then
 * reopens the game and reads again. Two further tests stand outside the table: one plays through
 * real stage clears, the other starts from a save that already holds negative amounts.
 */
using Vantrel.Loading;
using static Vantrel.Game.Tests.HomeTesting;

namespace Vantrel.Game.Tests;

/// <summary>
/// Whatever amounts the content names, what the save keeps stays between 0 and the most that it can hold. A download past the
/// bounds of its numbers is refused, so these set them in the tables once loaded, as a copy stored before there were any may.
/// </summary>
public sealed class StoredAmountTests
{
    private const int Most = int.MaxValue;

    /// <summary>
    /// The steps are delegates, so nothing here touches a game until the theory has started one.
    /// The key is also the name under which a case is reported.
    /// </summary>
    private static readonly Dictionary<string, Case> Cases = new()
    {
        ["a first grant read as infinity"] = new(
            Parameter("first_boot_coin", float.PositiveInfinity),
            () => new LoadingSceneModel().SetFirstBootInfo(),
            () => StoredCoins(),
            Most),
        ["a first grant read as minus infinity"] = new(
            Parameter("first_boot_coin", float.NegativeInfinity),
            () => new LoadingSceneModel().SetFirstBootInfo(),
            () => StoredCoins(),
            0),
        ["the most coins, granted twice"] = new(
            () => { },
            () => Grant(ItemType.Coin, Most, times: 2),
            () => StoredCoins(),
            Most),
        ["a grant of minus coins"] = new(
            () => { },
            () =>
            {
                // Coins are there first, so that a subtracted 500 would show. The expected 300
                // means that a negative grant is ignored and does not empty the wallet.
                WalletService.I.AddCoin(300);
                Grant(ItemType.Coin, -500);
            },
            () => StoredCoins(),
            300),
        ["a refill at a price below nothing"] = new(
            Parameter("heart_recovery_coin", -100000),
            () => Refill(coins: 500, missing: 1),
            () => StoredCoins(),
            500),
        ["a full refill whose price is more than a wallet holds"] = new(
            Parameter("heart_recovery_coin", 1e9f, ("heart_recovery_by_coin_full", 1)),
            () => Refill(coins: 500, missing: 3),
            () => (StoredCoins(), Hearts),
            (500, 2)),
        ["the most piggy bank coins, twice"] = new(
            () => { },
            () => SaveInPiggyBank(Most, Most),
            () => StoredPiggyBank(),
            2000),
        ["the most piggy bank coins, twice, into a bank that holds more"] = new(
            Parameter("piggy_bank_max_capacity", 3e9f),
            () => SaveInPiggyBank(Most, Most),
            () => StoredPiggyBank(),
            Most),
        ["piggy bank coins into a bank that holds infinity"] = new(
            Parameter("piggy_bank_max_capacity", float.PositiveInfinity),
            () => SaveInPiggyBank(500),
            () => StoredPiggyBank(),
            500),
        ["minus piggy bank coins"] = new(
            () => { },
            () => SaveInPiggyBank(100, -500),
            () => StoredPiggyBank(),
            100),
        ["the most hearts, granted twice"] = new(
            () => { },
            () => Grant(ItemType.Heart, Most, times: 2),
            () => DBModel.I.Player.PlayerHeart.Value.ExtraHeartCount,
            Most),
        ["the most boosters, granted twice, and minus some"] = new(
            () => { },
            () =>
            {
                Grant(ItemType.Booster, Most, times: 2);
                // Comes after the count has reached the top, and must leave it there and not take
                // 5 away.
                Grant(ItemType.Booster, -5);
            },
            () => DBModel.I.Player.PlayerBooster.Values.Single(row => row.TypeId == (int)BoosterType.Shuffle).Count,
            Most),
        ["minus boosters"] = new(
            () => { },
            () => Grant(ItemType.Booster, -500),
            () => BoosterService.I.GetCount(BoosterType.Shuffle) - BoosterService.I.GetBooster(BoosterType.Shuffle)!.BootCount,
            0),
        ["infinite hearts, granted for longer than the calendar runs"] = new(
            () => { },
            () => Grant(ItemType.InfiniteHeart, Most, times: 200),
            () => QVTimeUtil.GetDateTime(HeartService.I.InfiniteHeartEndTime).Year,
            9999),
    };

    /// <summary>
    /// Passes only names to the theory, which looks up the delegates itself.
    /// </summary>
    public static TheoryData<string> Names => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void WhatTheContentGrantsOrChargesStopsAtTheBoundsOfTheSave(string name)
    {
        var (tune, act, read, expected) = Cases[name];
        using var game = HeadlessGame.WithServices();
        tune();

        act();

        Assert.Equal(expected, read());
        // Reads through the same delegate after a restart. It goes to DBModel.I on each call, so
        // this time it sees what was written to the save and not what was left in memory. The
        // tuning is not run again.
        using var again = game.Reopen().StartServices();
        Assert.Equal(expected, read());
    }

    [Fact]
    public void TwoClearsThatEachOfferTheMostPiggyBankCoinsFillTheBankAndNoMore()
    {
        // The rows are changed in the hook before the stage, so that the clears already work with
        // the raised offer and capacity.
        using var play = new TestScene(TestScene.Easy(), beforeStage: () =>
        {
            DBModel.I.Game.StageNormalOrder.Values[0].PiggyBankCoinCount = Most;
            // Parameter only builds an action, and the second pair of parentheses runs it. 3e9 is
            // more than an int holds, so the bank's own capacity is not what stops the coins.
            Parameter("piggy_bank_max_capacity", 3e9f)();
        });

        play.Click(play.Clear()._nextBtn);
        play.AwaitNextStage();
        play.Clear();

        Assert.Equal(Most, StoredPiggyBank());
    }

    /// <summary>Sets parameters in the loaded tables, and has the piggy bank read its capacity again.</summary>
    private static Action Parameter(string keyword, float number, params (string Keyword, float Number)[] others) => () =>
    {
        foreach (var (name, value) in others.Prepend((keyword, number)))
        {
            // Single throws when a keyword is missing or occurs twice, so a misspelt name fails
            // the test and does not leave the content untouched.
            DBModel.I.Game.Parameter.Values.Single(row => row.Keyword == name).Number = value;
        }

        PiggyBankService.I.Init();
    };

    [Fact]
    public void AWalletThatAnEarlierGameLeftBelowNothingCountsFromNothing()
    {
        using var first = HeadlessGame.WithServices();
        (DBModel.I.Player.PlayerWallet.Value.Coin, DBModel.I.Player.PlayerPiggyBank.Value.Coin) = (int.MinValue, -2);
        // The rows were changed past the services, so they are saved here explicitly. A save that
        // failed would make the rest of the test meaningless.
        Assert.True(DBModel.I.Player.PlayerWallet.SaveAll() && DBModel.I.Player.PlayerPiggyBank.SaveAll());

        using var second = first.Reopen().StartServices();
        Assert.Equal(0, Coins);
        // Counting has to start from 0. Added to the old values, the bank would end at 38 and the
        // wallet would still be far below zero.
        ItemService.I.Recive(ItemType.Coin, 0, 30);
        PiggyBankService.I.AddCoinByNormalStageClear(40);

        Assert.Equal((30, 40), (StoredCoins(), StoredPiggyBank()));
    }

    /// <summary>
    /// Takes the row that gets saved, whereas Coins gives the amount the running game works with.
    /// </summary>
    private static int StoredCoins() => DBModel.I.Player.PlayerWallet.Value.Coin;

    private static int StoredPiggyBank() => DBModel.I.Player.PlayerPiggyBank.Value.Coin;

    private static void Grant(ItemType type, int count, int times = 1)
    {
        // Repeating is what carries a sum over its bound. For infinite hearts int.MaxValue seconds
        // are about 68 years, so 200 grants come to some 13,600 years and must stop in the year
        // 9999.
        for (var time = 0; time < times; time++)
        {
            // Shuffle's id is passed for every type, which is why the booster cases read the
            // Shuffle count back.
            ItemService.I.Recive(type, (int)BoosterType.Shuffle, count);
        }
    }

    private static void SaveInPiggyBank(params int[] offers)
    {
        // Each offer is a clear of its own, so a later one meets the amount that the earlier ones
        // left.
        foreach (var offer in offers)
        {
            PiggyBankService.I.AddCoinByNormalStageClear(offer);
        }
    }

    private static void Refill(int coins, int missing)
    {
        WalletService.I.AddCoin(coins);
        // Takes hearts away first, so that there is something to refill. With three missing at 1e9
        // each the price is 3e9, more than an int holds, and both the 500 coins and the 2
        // remaining hearts must stay.
        HeartService.I.RemoveHeart(missing);
        using var hearts = new HeartModel();
        hearts.AddHeartByCoin();
    }

    /// <summary>
    /// Read and Expected are plain objects, so one table can hold ints as well as tuples, which
    /// Assert.Equal compares by value.
    /// </summary>
    private sealed record Case(Action Tune, Action Act, Func<object> Read, object Expected);
}
