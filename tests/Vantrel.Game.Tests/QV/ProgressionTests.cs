/*
 * Checks the rules behind rewards and progress (login bonus, roulette, appeals, missions and
 * revives) through their services and models, without opening a view. A test starts a
 * HeadlessGame, often with master rows of its own, and then reaches the services through their
 * static instances, so the game must exist before they are used. Days and seconds pass only when
 * the test moves the game's clock.
 */
using static Vantrel.Game.Tests.HomeTesting;

namespace Vantrel.Game.Tests;

public sealed class ProgressionTests
{
    private const int LateStage = 100;

    [Fact]
    public void LoginGroupsRunInOrderThenRepeatAndAGroupOfOneDayIsGranted()
    {
        using var game = HeadlessGame.WithServices(MasterContent.Packaged.WithRows(
            Day(group: 1, step: 1, coins: 1),
            Day(group: 1, step: 2, coins: 2),
            Day(group: 1, step: 2, coins: 20),
            Day(group: 2, step: 1, coins: 300, repeats: true),
            Day(group: 3, step: 1, coins: 4000)));
        List<int> gains = [];

        // Day 1 pays 1, and day 2 pays both rows of step 2, 2 + 20 = 22. Groups 2 and 3 follow
        // with 300 and 4000. From day 5 on only the group marked as repeating is left, so 300
        // comes again.
        for (var day = 0; day < 6; day++)
        {
            var before = Coins;
            var bonus = new LoginBonusModel();
            Assert.True(bonus.CanRecive(LateStage));
            bonus.ReciveReward();
            // The second call on the same day must add nothing to the day's gain.
            bonus.ReciveReward();
            // A new model must refuse as well, so the claim cannot live in the first model alone.
            Assert.False(new LoginBonusModel().CanRecive(LateStage));
            gains.Add(Coins - before);
            game.PassMidnight();
        }

        Assert.Equal([1, 22, 300, 4000, 300, 300], gains);
    }

    [Fact]
    public void TheLotteryReadsWeightsAsCumulativeBounds()
    {
        using var game = HeadlessGame.WithServices();
        // Taken in ascending order, item 1 wins up to 10, item 2 from there to 30 and item 0 from
        // there to 100: shares of 10, 20 and 70 percent. Item 3 shares the bound 30 with item 2,
        // so no range is left for it. Read as plain weights, item 0 would win only 100 of 170.
        int[] bounds = [100, 10, 30, 30];
        var slots = bounds.Select((bound, i) => new RouletteItemDTO { RouletteItemId = i, ItemWeight = bound }).ToList();

        // CountBy makes no entry for an item that never won, which is why the last check looks at
        // the keys.
        var wins = Enumerable.Range(0, 2000)
            .CountBy(_ => RouletteService.I.LotteryItems(slots).Single().RouletteItemId)
            .ToDictionary();

        Assert.InRange(wins[0], 1300, 1500);
        Assert.InRange(wins[1], 140, 260);
        Assert.InRange(wins[2], 320, 480);
        Assert.DoesNotContain(3, wins.Keys);
    }

    [Fact]
    public void ASpinNeedsItsChargeUsesAllOfItAndRaisesThePrice()
    {
        using var game = HeadlessGame.WithServices(MasterContent.Packaged.WithRows(
            new RouletteDTO { SpinCount = 0, NextClearCount = 3 },
            new RouletteDTO { SpinCount = 1, NextClearCount = 6 }));
        var roulette = RouletteService.I;

        roulette.AddChargeCount(2);
        Assert.Empty(roulette.Execute(isSuper: false));
        // The charge is now 4 of 3. The spin takes the surplus too, leaving 0, and the next one
        // costs 6. Only this spin reaches the mission count, not the refused one before it.
        roulette.AddChargeCount(2);
        Assert.Single(roulette.Execute(isSuper: false));

        Assert.Equal((0, 6), (roulette.CurrentChargeCount, roulette.GetCurrentMaxChargeCount()));
        Assert.Equal(1, MissionKeyService.I.GetCount(MissionKey.Roulette_Spin, MissionCountType.Total));
    }

    [Fact]
    public void AppealsGoByPrioritySpacingAndLimits()
    {
        var important = Appeal(id: 1, priority: 10);
        (important.IntervalStageCount, important.LimitCountAtDay) = (3, 2);
        (important.CndType01, important.CndVal01) = ("TotalShowCountLessThan", 3);
        var afterClear = Appeal(id: 2, priority: 5);
        afterClear.CndType03 = "IsClearPrevStage";
        // The row of lower priority is given first, so the order of the rows cannot pass for
        // priority.
        using var game = HeadlessGame.WithServices(MasterContent.Packaged.WithRows(afterClear, important));

        // Being chosen counts as being shown. Appeal 1 wins at 20 and then waits 3 stages, so 21
        // goes to appeal 2 and 22, not reached by a clear, to none. Stage 23 gives appeal 1 its
        // second showing, the day's limit, so 26 has none.
        Assert.Equal([1, 2, 0, 1, 0], [Choose(20, true), Choose(21, true), Choose(22), Choose(23), Choose(26)]);
        game.PassMidnight();
        // A new day lifts the daily limit, and 26 brings the third showing. At 29 the total is no
        // longer less than 3, so the appeal stays away for good.
        Assert.Equal([1, 0], [Choose(26), Choose(29)]);

        static int Choose(int stage, bool isClear = false) => AppealService.I.HasAppeal(stage, isClear).Row?.AppealId ?? 0;
    }

    [Fact]
    public void AMissionKeyKeepsFourReadings()
    {
        using var game = HeadlessGame.WithServices();
        var keys = MissionKeyService.I;
        keys.AddKey("key", isSuccess: true, isContinue: true, 3);
        keys.AddKey("key", isSuccess: false, isContinue: true, 9);
        keys.AddKey("key", isSuccess: true, isContinue: true, 1);
        game.PassMidnight();
        // Read before anything is added on the new day: the daily count must not wait for the next
        // key to drop to 0.
        Assert.Equal(0, keys.GetCount("key", MissionCountType.Daily));
        keys.AddKey("key", isSuccess: true, isContinue: true, 2);

        // The readings come in the order of the enum's values. The total is 3 + 1 + 2 = 6, without
        // the failed 9. That failure also ended the run, which restarts as 1 + 2 = 3 and goes on
        // across midnight.
        Assert.Equal([0, 2, 6, 3, 3], Enum.GetValues<MissionCountType>().Select(type => keys.GetCount("key", type)));
    }

    [Fact]
    public void AnAttemptsKeysAreCountedAtItsEndAndAFailBreaksTheRunOfClears()
    {
        using var game = HeadlessGame.WithServices();
        var (manager, keys) = (new MissioKeyManager(), MissionKeyService.I);
        foreach (var isClear in (bool[])[true, true, false, true])
        {
            manager.OnStageStart();
            manager.OnUseBooster(BoosterType.Shuffle);
            manager.OnStageEnd(isClear);
        }

        Assert.Equal(4, keys.GetCount(MissionKey.Play, MissionCountType.Total));
        Assert.Equal(4, keys.GetCount(MissionKey.ForBooster(BoosterType.Shuffle), MissionCountType.Total));
        // Three of the four attempts were clears, but the third attempt failed, so the run holds
        // only the last one.
        Assert.Equal(3, keys.GetCount(MissionKey.Clear_Stage, MissionCountType.Total));
        Assert.Equal(1, keys.GetCount(MissionKey.Clear_Stage, MissionCountType.Continue));
    }

    [Fact]
    public void MissionsStayLockedUntilAskedThenPayOnceADayAndGoRound()
    {
        using var game = HeadlessGame.WithServices();
        var missions = new DailyMissionModel();
        // Reaching the stage is not enough: the list stays empty until TryUnlock is called.
        NormalStageService.I.SetTotalCount(LateStage);
        missions.Update();
        Assert.Empty(missions.Cells);

        missions.TryUnlock(LateStage);
        List<int> groups = [];
        for (var day = 0; day < 4; day++)
        {
            var before = Coins;
            var group = DailyMissionService.I.GetGroupId();
            groups.Add(group);
            // Adds for each mission of today's group exactly the count it asks for, so that all of
            // them are met at once.
            MissionKeyService.I.AddKey(DBModel.I.Game.DailyMission.Values
                .Where(row => row.GroupId == group)
                .Select(row => new MissionKeyData(row.MissionKey, true, true, row.ClearCount)));
            missions.Update();
            // The second update must not pay again; the coins gained are compared with a single
            // reward.
            missions.Update();

            Assert.Equal(missions.Rewards.Single(item => item.Type == ItemType.Coin).Count, Coins - before);
            game.PassMidnight();
        }

        Assert.Equal([1, 2, 3, 1], groups);
    }

    /// <summary>
    /// A missing second price repeats the 100 before it, while a price of 0 is a real price and
    /// makes that revive free.
    /// </summary>
    [Theory]
    [InlineData(null, 100)]
    [InlineData(0f, 0)]
    public void CoinRevivesGetDearerAndAMissingPriceRepeatsTheLast(float? secondPrice, int expected)
    {
        using var game = HeadlessGame.WithServices(MasterContent.Packaged
            .WithParameter("ingame_game_over_revive_cost_coin", 100)
            .WithParameter("ingame_game_over_revive_cost_coin_2_times", secondPrice)
            .WithParameter("ingame_game_over_revive_cost_coin_3_times", 300));
        var revives = InGameReviveService.I;
        List<int> prices = [];

        for (var revive = 0; revive < 4; revive++)
        {
            // Read before the revive is counted. Ad revives are counted in between and must not
            // move the coin price, and the fourth revive, past the last listed price, stays at
            // 300.
            prices.Add(revives.GetCostCoin());
            revives.AddCountByCoin();
            revives.AddCountByAd();
        }

        Assert.Equal([100, expected, 300, 300], prices);
    }

    [Fact]
    public void AdRevivesComeBackOnePerInterval()
    {
        using var game = HeadlessGame.WithServices(MasterContent.Packaged
            .WithParameter("ingame_revive_by_ad_max_count", 3)
            .WithParameter("ingame_revive_by_ad_interval_time", 600));
        var revives = InGameReviveService.I;
        revives.AddCountByAd();
        revives.AddCountByAd();

        // The waits add up. Two of three revives are used at the start, so one is left at 599
        // seconds, two at 600 and three at 1200.
        foreach (var (seconds, remain) in new[] { (599, 1), (1, 2), (600, 3) })
        {
            game.Pass(seconds);
            Assert.Equal(remain, revives.GetRemainCountByAd());
        }
    }

    /// <summary>
    /// With 1000 seconds to full recovery and 600 per revive, two of the three are still missing,
    /// which leaves 1. An interval of 0 leaves none and a negative one gives the full 3. 1L
    /// &lt;&lt; 40 cut to an int would be 0 and look like a full bank, so the count must be bounded
    /// before it is narrowed.
    /// </summary>
    [Theory]
    [InlineData(600, 1000, 1)]
    [InlineData(-600, 1000, 3)]
    [InlineData(0, 1000, 0)]
    [InlineData(1, 1L << 40, 0)]
    public void TheBankOfAdRevivesHoldsNoMoreThanItsMaximumNorLessThanNone(int interval, long secondsAhead, int remain)
    {
        using var game = HeadlessGame.WithServices(MasterContent.Packaged.WithParameter("ingame_revive_by_ad_max_count", 3));

        // Set behind the loader, which refuses a negative interval: the bank must keep to its bounds all the same.
        DBModel.I.Game.Parameter.Values.Single(row => row.Keyword == "ingame_revive_by_ad_interval_time").Number = interval;
        InGameReviveService.I.Init();
        DBModel.I.Player.PlayerInGameRevive.Value.ReviveByAdFullRecoveryTime = QVTimeUtil.GetNow() + secondsAhead;

        Assert.Equal(remain, InGameReviveService.I.GetRemainCountByAd());
    }

    /// <summary>
    /// Rows that share a group and a step are paid together on one day.
    /// </summary>
    private static LoginBonusDTO Day(int group, int step, int coins, bool repeats = false) =>
        new() { GroupId = group, StepId = step, ItemType = "Coin", ItemCount = coins, IsRepeat = repeats ? 1 : 0 };

    /// <summary>
    /// The defaults keep out of the way: a limit of 9 a day and an end stage of 100 are beyond what
    /// the test reaches.
    /// </summary>
    private static AppealDTO Appeal(int id, int priority) =>
        new() { AppealId = id, Priority = priority, AppealType = "Shop", EndStageLevel = LateStage, LimitCountAtDay = 9 };
}
