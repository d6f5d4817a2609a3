/*
 * Tests the popup that restores hearts for coins, for a watched ad or by waiting. Open prepares
 * the coins, removes two of the five hearts and shows the popup through the header, while Reopen
 * only asks the header for it again. Time is moved with Pass on the calendar, followed by Run so
 * that the popup can refresh. Prices and intervals are set here, so the expected numbers do not
 * hang on the packaged content.
 */
using static Vantrel.Game.Tests.HomeTesting;

namespace Vantrel.Game.Tests;

public sealed class HeartRecoveryTests : IDisposable
{
    private const int Price = 300;
    private const int Interval = 600;

    private readonly HeadlessGame _game = HeadlessGame.WithServices(MasterContent.Packaged
        .WithParameter("heart_max", 5)
        .WithParameter("heart_recovery_coin", Price)
        .WithParameter("heart_recovery_interval", Interval)
        .WithParameter("heart_recovery_by_coin_full", 0)).WithAds();

    /// <summary>
    /// Raised by the callback that Reopen hands to the popup, so it counts how often the player was
    /// sent to the shop.
    /// </summary>
    private int _shopVisits;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void CoinsBuyOneHeartHoweverFastThePlayerClicks()
    {
        var popup = Open(coins: 2 * Price);
        // Asking again while the popup is open returns the same instance and not a second one.
        Assert.Same(popup, Reopen());

        _game.Click(popup._recoveryByCoinBtn);
        // There are coins for two hearts, so only the popup itself can stop this second click from
        // buying another.
        _game.Tap(popup._recoveryByCoinBtn);
        _game.Run(0.5f);

        Assert.Equal((4, Price, 0), (Hearts, Coins, _shopVisits));
        Assert.True(popup.IsDestroyed);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TooFewCoinsLeadToTheShopWhereThereIsOne(bool hasShop)
    {
        ShopService.I.SetIsUnlockRegion(hasShop);
        // One coin short. With a shop the popup hides and the visit is counted; without one it
        // stays, and nothing is spent either way.
        var popup = Open(coins: Price - 1);

        _game.Tap(popup._recoveryByCoinBtn);

        Assert.Equal((3, Price - 1, hasShop ? 1 : 0), (Hearts, Coins, _shopVisits));
        Assert.Equal(hasShop, popup.IsHiding);
    }

    [Fact]
    public void OnlyAnAdWatchedToItsEndGivesAHeartAndTheNextMustWait()
    {
        var popup = Open(coins: 0);
        _game.Press(popup._recoveryByAdBtn);
        // Closes the ad before its end, which must leave the hearts at 3 and the button usable for
        // another try.
        PlatformServices.Current.Overlays.Current!.Dismiss();
        _game.Run(1f);
        Assert.Equal(3, Hearts);

        _game.Press(popup._recoveryByAdBtn);
        _game.RunUntil(() => popup.IsDestroyed);

        Assert.Equal(4, Hearts);
        Assert.False(Reopen()._recoveryByAdBtn.Node.ActiveSelf);
    }

    [Fact]
    public void TheOpenPopupFollowsTheHeartsAsTheyComeBack()
    {
        var popup = Open(coins: Price);
        Assert.Equal(("3", "10:00"), (popup._heartCountText.Text, popup._remainTimeText.Text));

        // 700 seconds give one heart after 600 and use 100 of the next interval. About 500 remain,
        // less the second that runs, so the text starts with "08:1".
        _game.Pass(Interval + 100);
        _game.Run(1f);
        Assert.Equal("4", popup._heartCountText.Text);
        Assert.StartsWith("08:1", popup._remainTimeText.Text);

        _game.Pass(Interval);
        _game.Run(1.1f);
        Assert.Equal(("5", "MAX"), (popup._heartCountText.Text, popup._remainTimeText.Text));
        Assert.False(popup._recoveryByCoinBtn.Interactable || popup._recoveryByAdBtn.Interactable);
    }

    [Fact]
    public void APopupThatWasSweptAwayOpensAgain()
    {
        Open(coins: 0);
        PopupManager.Required.RemoveAll();
        // Lets a frame pass after the sweep; the header must then build a new popup and not return
        // the one it had.
        _game.Step();

        Assert.False(Reopen().IsDestroyed);
    }

    private HeartRecoveryPopup Open(int coins)
    {
        WalletService.I.RemoveCoin(Coins);
        WalletService.I.AddCoin(coins);
        // The header has to be initialised before Reopen, which goes through its heart counter.
        GlobalUI.Required.Header.Init();
        GlobalUI.Required.Header.SetVisible(true, isTween: false);
        HeartService.I.RemoveHeart(2);
        var popup = Reopen();
        _game.Run(0.5f);
        return popup;
    }

    private HeartRecoveryPopup Reopen() =>
        GlobalUI.Required.Header.Heart.ShowHeartRecoveryPopup(() => _shopVisits++, isCloseAtShop: true);
}
