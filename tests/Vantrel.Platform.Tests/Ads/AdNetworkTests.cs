/*
 * Takes one rewarded ad from load to hide and records its events in order, so that their sequence
 * and the frozen game clock can both be checked.
 */
namespace Vantrel.Platform.Tests;

public sealed class AdNetworkTests
{
    [Fact]
    public void TheGameStandsStillBehindACardAndTheRewardComesJustBeforeItHides()
    {
        using var rig = new PlatformRig();
        List<string> events = [];
        var ads = rig.Services.Ads.Rewarded;
        ads.Displayed += () => events.Add("displayed");
        ads.Clicked += () => events.Add("clicked");
        ads.RewardEarned += () => events.Add("reward");
        ads.Hidden += () => events.Add("hidden");
        rig.Services.Ads.Start("key", "user");
        rig.Host.Step();
        ads.Load("unit");
        rig.Host.Step();

        var shownAt = Clock.UnscaledTime;
        ads.Show("unit");
        Assert.IsType<AdCard>(rig.Services.Overlays.Current).Click();
        // This stops 0.1 s short of the reward and the next run of 0.2 s crosses it, so the two
        // lists bracket the moment.
        rig.Host.Run(LocalAdNetwork.RewardedSeconds - 0.1f);
        Assert.Equal(["displayed", "clicked"], events);
        Assert.Equal(shownAt, Clock.UnscaledTime);

        rig.Host.Run(0.2f);
        Assert.Equal(["displayed", "clicked", "reward", "hidden"], events);
        Assert.False(ads.IsReady("unit"));
    }
}
