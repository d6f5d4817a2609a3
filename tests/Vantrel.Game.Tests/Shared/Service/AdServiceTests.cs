/*
 * Plays rewarded and interstitial ads against a local ad network whose Fault decides how an ad
 * goes wrong. Callbacks end in Note, which records the outcome together with the current effect
 * volume, so _outcomes shows which callbacks ran, in what order, and whether the sound was muted.
 * xUnit creates a new instance for each test case, so the list starts empty.
 */
using static Vantrel.Game.Tests.OutsideServices;

namespace Vantrel.Game.Tests;

public sealed class AdServiceTests
{
    private readonly List<string> _outcomes = [];

    [Theory]
    [InlineData(AdFault.None, false, "success")]
    [InlineData(AdFault.None, true, "closed")]
    [InlineData(AdFault.DisplayFails, false, "failed")]
    [InlineData(AdFault.NeverDisplayed, false, "failed")]
    public void ARewardedAdHasOneOutcomeAndTheNextIsAccepted(AdFault fault, bool closesEarly, string outcome)
    {
        using var game = HeadlessGame.WithServices().WithAds();
        Network.Fault = fault;
        RequestReward();
        if (closesEarly)
        {
            game.Press(Scenes.Find<AdCardView>()?.CloseButton);
        }

        // The run must be long enough for an ad that never appears to be given up as failed. A
        // normal ad needs no more than the 6 seconds used below.
        game.Run(12f);
        Assert.Equal(["will show at volume 0", $"{outcome} at volume 1"], _outcomes);

        Network.Fault = AdFault.None;
        RequestReward();
        game.Run(6f);
        Assert.Equal(["will show at volume 0", "success at volume 1"], _outcomes[2..]);
    }

    [Fact]
    public void ASecondRequestFailsAndLeavesTheFirstRunning()
    {
        using var game = HeadlessGame.WithServices().WithAds();
        RequestReward();
        RequestReward();
        game.Run(6f);

        // The refused request never reports that it will show. It fails at volume 0 because the
        // first ad is still muting the game.
        Assert.Equal(["will show at volume 0", "failed at volume 0", "success at volume 1"], _outcomes);
        Assert.Equal(["ad_view", "rewarded_ad_opportunity"], Logged(LocalAdNetwork.Service));
        Assert.EndsWith("reward_type=HeartAdd", Logged(LocalAppAnalytics.Service)[^1]);
    }

    [Fact]
    public void FailedLoadsAreRetriedAfterDoublingDelays()
    {
        using var game = HeadlessGame.WithServices();
        List<float> failures = [];
        Network.Fault = AdFault.LoadFails;
        // The handler is attached before InitSdk so that the first failure is counted too.
        Network.Rewarded.LoadFailed += () => failures.Add(Clock.Time);
        AdService.I.InitSdk();
        game.RunUntil(() => failures.Count == 8, timeoutSeconds: 200f);
        RequestReward();

        // Eight failures give seven gaps, which double up to a cap of 64. They add up to 190
        // seconds, inside the limit of 200.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], failures.Zip(failures.Skip(1), (from, to) => (int)MathF.Round(to - from)));
        Assert.Equal(["failed at volume 1"], _outcomes);
    }

    [Fact]
    public void InterstitialsKeepTheirDistanceFromTheStartAndFromOtherAds()
    {
        var master = MasterContent.Packaged
            .WithParameter("fullscreen_ad_show_game_start_time", 120)
            .WithParameter("fullscreen_ad_interval", 60)
            .WithParameter("fullscreen_ad_reward_video_interval", 30)
            .WithParameter("fullscreen_ad_rate", 1);
        using var game = HeadlessGame.WithServices(master).WithAds();
        PlayerService.I.SaveTime();
        AssertClosedFor(120);

        AdService.I.ShowFullScreenAd(() => Note("success"), () => Note("failed"), () => Note("will show"));
        game.RunUntil(() => _outcomes.Count == 2);
        Assert.Equal(["will show at volume 0", "success at volume 1"], _outcomes);
        AssertClosedFor(60);

        RequestReward();
        game.RunUntil(() => _outcomes.Count == 4);
        AssertClosedFor(30);

        // The gate has just been shown to be open, so only the NoAds item can have closed it.
        ItemService.I.Recive(nameof(ItemType.NoAds), 0, 1);
        Assert.False(AdService.I.CanShowFullScreenAd());

        // Checks both sides of a limit, one second before it and exactly on it. The calendar stays
        // advanced afterwards.
        void AssertClosedFor(int seconds)
        {
            game.Calendar.Advance(TimeSpan.FromSeconds(seconds - 1));
            Assert.False(AdService.I.CanShowFullScreenAd());
            game.Calendar.Advance(TimeSpan.FromSeconds(1));
            Assert.True(AdService.I.CanShowFullScreenAd());
        }
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(0.01f, true)]
    public void TheLowestDrawPassesARateOfOnePercent(float rate, bool everPasses)
    {
        using var game = HeadlessGame.WithServices(MasterContent.Packaged.WithParameter("fullscreen_ad_rate", rate));

        // At one percent, 2000 independent draws would all miss about twice in a billion tries,
        // while a rate of 0 must not pass once.
        Assert.Equal(everPasses, Enumerable.Range(0, 2000).Any(_ => AdService.I.CanShowFullScreenAd()));
    }

    private void RequestReward() => AdService.I.ShowRewardVideoAd(
        RewardVideoAdType.HeartAdd, () => Note("success"), () => Note("failed"), () => Note("will show"), () => Note("closed"));

    private void Note(string outcome) => _outcomes.Add($"{outcome} at volume {QVAudioManager.Required.SeVolume}");
}
