using static Vantrel.Game.Tests.OutsideServices;

namespace Vantrel.Game.Tests;

public sealed class AnalyticsTests
{
    [Fact]
    public void OnceOnlyEventsKeepTheirOwnValuesAndAreRememberedAcrossARestart()
    {
        using var first = HeadlessGame.WithServices();
        AnalyticsService.I.SendEvent("A", 0, isSendUnique: true);
        using var second = first.Reopen().StartServices();
        AnalyticsService.I.SendEvent("A", isSendUnique: true);
        // Values are paired with names by position. A was sent before the restart and is skipped,
        // the first B takes 2, and the second B is dropped along with its 3. C gets -1, which is
        // sent as no value, and D lies past the end of the values and gets 0.
        AnalyticsService.I.SendUniqueEventIfNotYet(["A", "B", "B", "C", "D"], [1, 2, 3, -1]);

        Assert.Equal(
            ["A value=0", "Unique_A value=0", "A", "Unique_B value=2", "Unique_C", "Unique_D value=0"],
            Logged(LocalGameplayAnalytics.Service));
    }

    [Fact]
    public void StageEventsStopAtTheirLimits()
    {
        var master = MasterContent.Packaged
            .WithEach<FirebaseAnalyticsEventDTO>(row => row.Value = 30)
            .WithRows(new TenjinEventDTO { OrderId = 31 });
        using var game = HeadlessGame.WithServices(master).WithAds();
        // Stage 30 is the last one within the limit and 31 the first beyond it. App analytics
        // therefore shows three level lines, all for stage 30, while attribution has a row for 31
        // alone, and the ad network and gameplay analytics still receive 31.
        foreach (var stage in (int[])[30, 31])
        {
            AnalyticsService.I.SendStageStart(stage);
            AnalyticsService.I.SendStageClear(stage);
            AnalyticsService.I.SendLevelEnd(new LevelEndEventParams(stage, stage, 1, 2, 3, 4, 5, 6.5f, 7, 8, 9, 10));
            // The four extra arguments are given only for the failed attempt and become the fail,
            // revive and heart counts at the end of its line.
            AnalyticsService.I.SendLevelEnd(new LevelEndEventParams(stage, stage, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 11, 12, 13, 14));
        }

        Assert.Collection(
            Logged(LocalAppAnalytics.Service).Where(line => line.StartsWith("level_")),
            start => Assert.StartsWith("level_start level_name=30 display_stage_level=30 shuffle_count=", start),
            clear => Assert.EndsWith(
                "success=1 shuffle_used=1 sort_used=2 select_used=3 revive_count=4 current_coin=5 coin_used=7 play_time=6.5 "
                + "days_since_install=8 remain_pieces=9 remain_containers=10",
                clear),
            fail => Assert.Matches("success=0 .* fail_count=11 coin_revive_count=12 ad_revive_count=13 heart_count=14$", fail));
        Assert.Equal(["Stage_Clear_31"], Logged(LocalAttribution.Service));
        Assert.Contains("level_complete value=31", Logged(LocalAdNetwork.Service));
        Assert.Contains("progression status=Complete level=31", Logged(LocalGameplayAnalytics.Service));
    }

    /// <summary>
    /// The last hexadecimal digit must be below the threshold: 7 passes 8, but 8 does not. Trailing
    /// dashes are skipped and upper case is accepted, so 0E counts as 14. An id with no readable
    /// last digit is left out at 15 and let in at 16.
    /// </summary>
    [Theory]
    [InlineData("00-a7-", 8, true)]
    [InlineData("00-78", 8, false)]
    [InlineData("00-0E", 15, true)]
    [InlineData("00-0z", 15, false)]
    [InlineData("00-00", 0, false)]
    [InlineData("--", 15, false)]
    [InlineData("", 16, true)]
    public void PlayersAreSampledByTheLastDigitOfTheirId(string userId, int threshold, bool isSampled)
    {
        using var game = HeadlessGame.WithServices();
        DBModel.I.Player.PlayerInfo.Value.UserId = userId;

        Assert.Equal(isSampled, FirebaseAnalyticsService.I.CalculateShouldSendEventByUserId(threshold));
    }

    [Fact]
    public void APurchaseReportsWhatWasBoughtBefore()
    {
        using var game = HeadlessGame.WithServices();
        int[] products = [9, 1, 4, 8];
        // The bits follow the product ids in ascending order, not as listed: for 1, 4, 8 and 9
        // only 4 and 9 were bought before, giving 0101. The first three ids go by date without
        // repeats, so 5, 5, 7, 9, 4 becomes 5,7,9.
        PastPurchase[] past =
            [new(4, "2027-10-01"), new(5, "2027-02-01"), new(5, "2027-03-01"), new(9, "2027-09-01"), new(7, "2027-04-01")];
        AnalyticsService.I.SendPurchase(
            1, products.Select(id => new IapProductDTO { IapId = id }), "EUR", 2.99m, "t1", past, BuyRouteType.Home, 12, 12, 3);

        Assert.Equal(
            "custom_purchase currency=EUR value=2.99 transaction_id=t1 level=12 calc_stage_level=12 cart_type=Home iap_id=1 "
            + "days_since_install=3 past_purchase_bits=0101 first_three_purchase_iap_ids=5,7,9",
            Logged(LocalAppAnalytics.Service)[^1]);
    }

    /// <summary>
    /// The factor depends on the currency: 100 for USD or an empty code, 1 for JPY, 1000 for KWD
    /// and 5 for MGA and MRU. Fractions are cut off, so 0.999 gives 99. Results beyond the int
    /// range stop at its ends, including 1e28 times 1000, which even decimal cannot hold.
    /// </summary>
    [Theory]
    [InlineData(1.99, "usd", 199)]
    [InlineData(0.999, "", 99)]
    [InlineData(480, "jpy", 480)]
    [InlineData(1.234, "KWD", 1234)]
    [InlineData(3, "MGA", 15)]
    [InlineData(30000000, "USD", int.MaxValue)]
    [InlineData(-30000000, "USD", int.MinValue)]
    [InlineData(2147483.6479, "KWD", int.MaxValue)]
    [InlineData(429496729.5, "MRU", int.MaxValue)]
    [InlineData(1e28, "KWD", int.MaxValue)]
    public void PricesAreReportedInMinorUnits(decimal price, string currency, int amount) =>
        Assert.Equal(amount, GameAnalyticsService.ConvertToMinorUnits(price, currency));

    [Fact]
    public void AFailedDownloadIsReplayedOnceAtTheNextStart()
    {
        using var first = HeadlessGame.Create();
        FirebaseAnalyticsService.I.SendMasterDownloadFail(
            new MasterDownloadEventParam { phase = "game", downloadedBytes = 1L << 40 });
        using var second = first.Reopen();
        FirebaseAnalyticsService.I.SendPendingMasterDownloadFailIfNeeded();
        // The second call must add nothing, because the pending failure is used up by the first.
        FirebaseAnalyticsService.I.SendPendingMasterDownloadFailIfNeeded();

        var lines = Logged(LocalAppAnalytics.Service);
        Assert.Matches("download_event_id=[0-9a-f]{32} result=fail app_version=none .* phase=game", lines[0]);
        // The replay keeps the same event id and fields as the first report. Only the is_replay
        // flag differs.
        Assert.Equal([lines[0], lines[0].Replace("is_replay=0", "is_replay=1")], lines);
    }

    [Theory]
    [InlineData(true, "stg", 0)]
    [InlineData(false, "prd", 10)]
    public void TheBootWaitsTenSecondsAtMostForRemoteValues(bool isReachable, string env, int seconds)
    {
        var settings = new GameSettings { RemoteConfig = new Dictionary<string, string> { ["masterEnv"] = "stg" } };
        using var game = HeadlessGame.Create(new GameOptions { Settings = settings });
        // Create leaves the services unstarted, so the test opens the save itself before starting
        // Firebase.
        game.Finish(DBModel.I.Init());
        ((LocalRemoteConfig)PlatformServices.Current.RemoteConfig).IsReachable = isReachable;
        FirebaseService.I.InitFirebaseSDK();
        game.Finish(FirebaseService.I.RemoteConfigsReady());
        Assert.Equal((env, seconds), (FirebaseService.I.GetRemoteConfigValue("masterEnv"), (int)Clock.Time));

        game.Finish(FirebaseService.I.RemoteConfigsReady());
        // A second wait and 11 more seconds show that a timeout is reported once only, and not at
        // all when the values arrived.
        game.Run(11f);
        Assert.Equal(isReachable ? [] : ["FirebaseRemoteConfigFetchTimeout"], Logged(LocalGameplayAnalytics.Service));
    }

    [Fact]
    public void RemindersCountFromLeavingAndAreCancelledOnReturn()
    {
        using var game = HeadlessGame.WithServices(MasterContent.Packaged.WithRows(
            new PushDTO { Time = 3600, Title = "Soon", Description = "One hour" },
            new PushDTO { Time = 86400, Title = "Later", Description = "One day" }));
        PushService.I.Init();
        // The first reminder is due after 60 minutes. Two absences of 59 minutes deliver nothing,
        // since time away does not add up across returns, while 61 minutes deliver it. The one-day
        // reminder is never reached.
        foreach (var minutesAway in (int[])[59, 59, 61])
        {
            game.SetPaused(true);
            Assert.Empty(Shell.Notices);
            game.Calendar.Advance(TimeSpan.FromMinutes(minutesAway));
            PlatformServices.Current.Notifications.DeliverDue();
            // Delivering a second time must not repeat a notice that was already shown.
            PlatformServices.Current.Notifications.DeliverDue();
            game.SetPaused(false);
        }

        Assert.Equal([("Soon", "One hour")], Shell.Notices);
    }
}
