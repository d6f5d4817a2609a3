/*
 * Drives the reward popups as a player would and compares what they show with what the wallet
 * gets. The login bonus and the roulette are reached through the home scene, while the gift box
 * and the meter are built alone on a canvas. StartWithFullGauge prepares a game in which a spin is
 * ready, and SpinAndCheckPrize makes one spin and leaves the wheel free for the next.
 */
using static Vantrel.Game.Tests.HomeTesting;

namespace Vantrel.Game.Tests;

public sealed class RewardViewTests
{
    /// <summary>
    /// Day 2 has two rows, so it pays 200 + 30.
    /// </summary>
    [Theory]
    [InlineData(1, 100)]
    [InlineData(2, 230)]
    public void TheLoginBonusIsPaidBeforeItShowsAndOnlyOnceADay(int day, int coins)
    {
        using var game = StartQuietly(master => master.WithParameter("login_bonus_enable", 1).WithRows(
            new LoginBonusDTO { GroupId = 1, StepId = 1, ItemType = "Coin", ItemCount = 100 },
            new LoginBonusDTO { GroupId = 1, StepId = 2, ItemType = "Coin", ItemCount = 200, PresentBoxType = "Gold" },
            new LoginBonusDTO { GroupId = 1, StepId = 2, ItemType = "Coin", ItemCount = 30 }));
        // Holds the last step taken, so day - 1 makes the given day the next one due. It must be
        // set before the home scene opens and pays.
        DBModel.I.Player.PlayerLoginBonus.Value.CurrentStepId = day - 1;

        var home = game.OpenHome(Stage);
        var popup = game.AwaitPopup<LoginBonusPopup>();
        // The coins are there while the popup is still open, so leaving without pressing the
        // button loses nothing.
        Assert.Equal(coins, Coins);
        // Three rows make two cells, since both rows of step 2 belong to one day.
        Assert.Equal(2, popup._cells.Count(cell => cell.Node.ActiveSelf));
        Assert.False(home._settingBtn.IsReachable());

        game.Click(popup._receiveBtn);
        game.Run(0.4f);
        // A second tap while the popup is on its way out; the last check shows that it paid
        // nothing.
        game.Tap(popup._receiveBtn);
        game.RunUntil(() => home.IsInit);
        // Opened again on the same day, the home scene is ready at once, with no bonus popup to
        // wait for.
        Assert.True(game.OpenHome().IsInit);
        Assert.Equal(coins, Coins);
    }

    [Fact]
    public void EachSpinStopsOnThePrizeItPaysAndASuperSpinNeedsItsAdWatched()
    {
        using var game = StartWithFullGauge(superSpins: 2);
        AdService.I.InitSdk();
        var home = game.OpenHome(Stage);
        var roulette = game.AwaitPopup<RoulettePopup>()._rouletteVM;
        SpinAndCheckPrize(game, roulette, roulette._spinBtn);

        game.RunUntil(roulette._adBtn.IsReachable);
        var before = Coins;
        game.Click(roulette._adBtn);
        game.RunUntil(() => game.IsHalted);
        // Closes the ad before it is watched to its end. No coins may come of it, and the button
        // must return. Both super spins still follow below, so the dismissal used up neither.
        PlatformServices.Current.Overlays.Current!.Dismiss();
        game.RunUntil(() => !game.IsHalted && roulette._adBtn.IsReachable());
        Assert.Equal(before, Coins);

        game.Run(1f);
        SpinAndCheckPrize(game, roulette, roulette._adBtn);
        SpinAndCheckPrize(game, roulette, roulette._adBtn);
        game.RunUntil(() => home.IsInit);
        game.Run(0.5f);

        Assert.StartsWith("0/", home._homePanel._rouletteGage._gaugeText.Text);
        Assert.True(GlobalUI.Required.Header.Coin._addBtn.IsReachable());
    }

    [Fact]
    public void ASpinWaitsWhenPutOffAndIsGoneOnceTheSuperWheelIsDeclined()
    {
        using var game = StartWithFullGauge(superSpins: 1);
        var home = game.OpenHome(Stage);
        // Closing the popup keeps the charge, so the wheel opened from the home button can still
        // be spun.
        game.Press(game.AwaitPopup<RoulettePopup>()._closeBtn!);

        game.Press(home._homePanel._rouletteBtn._btn);
        var roulette = game.AwaitPopup<RoulettePopup>()._rouletteVM;
        SpinAndCheckPrize(game, roulette, roulette._spinBtn);
        game.RunUntil(roulette._noThanksBtn.IsReachable);
        game.Press(roulette._noThanksBtn);

        game.Press(home._homePanel._rouletteBtn._btn);
        // The normal spin took the charge and the super spin was turned down, so the wheel opens
        // with nothing to spin.
        Assert.False(game.AwaitPopup<RoulettePopup>()._rouletteVM._spinBtn.IsReachable());
    }

    [Fact]
    public void AGiftBoxCompletesWhenOpenedOrTurnedDownAndShowsOnlyItsOwnItems()
    {
        using var game = StartQuietly();
        var box = GiftBoxTemplate.AddAnimView(Scenes.Add(Canvas.Create("Popup")));
        ItemData[] items = [new(ItemType.Coin, 0, 5), new(ItemType.Heart, 0, 1)];
        box.Init();

        box.PlayShowAnim(items, PresentBoxType.None);
        game.Run(3f);
        game.Press(box._openBtn);
        // Pressing the button only starts the opening; the box is complete once that has played
        // out.
        Assert.False(box.IsComplete);
        game.RunUntil(() => box.IsComplete);

        var requests = 0;
        box.PlayShowAnotherRewardAnim(() => requests++, items[..1], PresentBoxType.Gold);
        game.Press(box._anotherRewardReciveBtn);
        // Accepting calls back once but leaves the box incomplete. It now holds one thumb, so the
        // two of the first showing are gone.
        Assert.Equal((1, false), (requests, box.IsComplete));
        Assert.Single(box._thumbRoot.Children);

        game.Press(box._anotherRewardLoseBtn);
        Assert.True(box.IsComplete && box._close.Enabled);
    }

    [Fact]
    public void TheMeterSweepsThroughItsMultipliersAndStopsOnOne()
    {
        using var game = StartQuietly();
        var meter = RouletteMeterTemplate.Build();
        meter.Node.SetParent(Scenes.Add(Canvas.Create("Meter")));
        // Subscribed before Init, so that the list has the rates from the first one on.
        using var rates = meter.OnUpdateBonusRate.ToLiveList();
        meter.Init();

        game.Run(0.8f);
        var stopped = meter.StopArrow();
        game.Run(1f);

        // The list is compared after a further second, so an arrow that moved on after the stop
        // would show up as an extra rate.
        Assert.Equal([5, 3, 2, 3], rates);
        Assert.Equal(3, stopped);
    }

    private static HeadlessGame StartWithFullGauge(int superSpins)
    {
        // Each prize's count becomes its own item id, so the number on a thumb tells which prize
        // it is. The caller disposes the game.
        var game = StartQuietly(master => master
            .WithParameter("roulette_super_max_spin_count", superSpins)
            .WithEach<RouletteItemDTO>(row => (row.ItemType, row.ItemCount) = ("Coin", row.RouletteItemId)));
        RouletteService.I.AddChargeCount(RouletteService.I.GetCurrentMaxChargeCount());
        return game;
    }

    private static void SpinAndCheckPrize(HeadlessGame game, RouletteVM roulette, Button button)
    {
        var before = Coins;
        game.RunUntil(button.IsReachable);
        game.Click(button);
        var prize = game.AwaitPopup<ItemReceivePopup>();

        // The needle is at the top of the wheel, so the thumb with the highest image is the one it
        // points to. Its text must equal the coins gained.
        var underNeedle = roulette._rouletteWheel._itemsRoot.GetAllInChildren<ItemThumbView>()
            .MaxBy(thumb => thumb._img!.Node.Position.Y)!;
        Assert.Equal($"{Coins - before}", underNeedle._countText!.Text);
        // Waits for the prize popup to go, so that it cannot cover the next button or be taken for
        // the next prize.
        game.RunUntil(() => prize.IsDestroyed);
    }
}
