/*
 * Checks how hearts are spent, recovered, reserved and bought, with the master parameters fixed so
 * that the arithmetic is known: five hearts at most, one back per Interval seconds, and 300 coins
 * for each missing one. Each test case gets its own game, created with the instance and closed by
 * Dispose. Time moves through the game's calendar, and HeartModel tests also run frames so that
 * the countdown can follow.
 */
using static Vantrel.Game.Tests.HomeTesting;

namespace Vantrel.Game.Tests;

public sealed class HeartTests : IDisposable
{
    private const int Interval = 1800;

    private readonly HeadlessGame _game = HeadlessGame.WithServices(MasterContent.Packaged
        .WithParameter("heart_max", 5)
        .WithParameter("heart_recovery_interval", Interval)
        .WithParameter("heart_recovery_ad_interval", 60)
        .WithParameter("heart_recovery_max_daily_show_ad_count", 2)
        .WithParameter("heart_recovery_coin", 300)
        .WithParameter("heart_recovery_by_coin_full", 1));

    private static HeartService Service => HeartService.I;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void HeartsComeBackOneByOneAndAGiftKeepsTheTimeAlreadyWaited()
    {
        Service.RemoveHeart(3);
        _game.Pass(Interval - 10);
        Assert.Equal(2, Hearts);

        Assert.Equal(3, Service.AddHeart(1));
        // These 10 seconds complete the 1800 begun when the hearts were spent. Had the gift
        // restarted the wait, the count would still be 3.
        _game.Pass(10);
        Assert.Equal(4, Hearts);
    }

    [Fact]
    public void SurplusHeartsAreKeptAndSpentFirstAndNoneIsEverOwed()
    {
        Service.RemoveHeart(1);
        Assert.Equal(7, Service.AddHeart(3));

        // The 7 hearts are 5 normal and 2 extra, and the extra ones go first.
        Service.RemoveHeart(2);
        Assert.Equal((5, 0), (Service.Status.CurrentValue.NormalCount, Service.Status.CurrentValue.ExtraCount));
        // Removal is all or nothing: asking for 6 fails and leaves the 5 that the next call takes.
        Assert.False(Service.RemoveHeart(6));
        Assert.True(Service.RemoveHeart(5));
        Assert.False(Service.RemoveHeart(1));

        _game.Pass(Interval);
        Assert.True(Service.RemoveHeart(1));
    }

    /// <summary>
    /// From 5 hearts, giving up after 600 seconds leaves 4. A full interval, a cleared stage or
    /// infinite hearts leave 5.
    /// </summary>
    [Theory]
    [InlineData(600, false, false, 4)]
    [InlineData(Interval, false, false, 5)]
    [InlineData(600, true, false, 5)]
    [InlineData(600, false, true, 5)]
    public void AReservedHeartIsSpentOnceAndOnlyForAStageGivenUpInTime(int seconds, bool isClear, bool isInfinite, int left)
    {
        Service.ReserveRemove();
        _game.Pass(seconds);
        if (isClear)
        {
            Service.ResetReserveRemove();
        }

        if (isInfinite)
        {
            Service.AddInfiniteHeart(60);
        }

        Service.RemoveHeartIfReserve();
        // The repeated call must not charge again, or the first case would end at 3.
        Service.RemoveHeartIfReserve();
        Assert.Equal(left, Hearts);
    }

    [Fact]
    public void AdRefillsKeepTheirDistanceAndTheirDailyLimit()
    {
        Service.AddHeartByAd(1);
        Assert.Equal(60, Service.GetWatchMovieRemainTime());

        _game.Pass(60);
        Service.AddHeartByAd(1);
        // The second ad uses up the daily limit, so the wait becomes the time left until the day
        // changes instead of 60 seconds.
        Assert.Equal(QVTimeUtil.GetRemainOverDateLineTime(QVTimeUtil.GetNow()), Service.GetWatchMovieRemainTime());

        _game.PassMidnight();
        Assert.Equal(0, Service.GetWatchMovieRemainTime());
    }

    [Fact]
    public void ADamagedDateReadsAsUnset()
    {
        var row = DBModel.I.Player.PlayerHeart.Value;
        // With unreadable dates the hearts count as full and no ad wait applies.
        row.RecoveryDate = row.InfiniteDate = row.LastWatchMovieDate = "yesterday";

        Assert.Equal(5, Hearts);
        Assert.Equal(0, Service.GetWatchMovieRemainTime());
    }

    [Fact]
    public void TheCountdownRestartsForInfiniteHeartsAndChainsFromHeartToHeart()
    {
        using var model = new HeartModel();
        Service.Status.Subscribe(model.Load);
        Service.RemoveHeart(2);
        _game.Pass(Interval);
        _game.Run(1.1f);
        Assert.Equal(4, model.Count.CurrentValue);
        // One heart is back and one is still missing, so a new full interval has begun. The lower
        // bound allows for the frames just run.
        Assert.InRange(model.RemainSeconds.CurrentValue, Interval - 2, Interval);

        Service.AddInfiniteHeart(7200);
        Assert.Equal(7200, model.RemainSeconds.CurrentValue);

        _game.Pass(7200);
        _game.Run(1.1f);
        Assert.False(model.IsInfiniteHeart.CurrentValue);
    }

    [Fact]
    public void AFullRefillChargesForEveryMissingHeartOrNotAtAll()
    {
        using var model = new HeartModel();
        Service.RemoveHeart(2);
        // Two missing hearts cost 600 coins, so with 599 nothing is bought, not even one heart.
        WalletService.I.AddCoin(599);
        model.AddHeartByCoin();
        Assert.Equal((3, 599), (Hearts, Coins));

        WalletService.I.AddCoin(1);
        model.AddHeartByCoin();
        Assert.Equal((5, 0), (Hearts, Coins));

        Service.AddHeart(2);
        model.AddHeartByCoin();
        Assert.Equal((7, 0), (Hearts, Coins));
    }
}
