/*
 * Exercises the header with its coin and heart counters, and the effects that carry received items
 * to their goal. The constructor starts the game's services, brings the wallet to 500 coins and
 * shows the header at once, so tests can rely on these values. Receive then grants items and
 * publishes the message that leads to the reward popup. The wallet changes immediately, whereas
 * the header's number waits for the flying icons, so several tests compare the two while time
 * runs.
 */
namespace Vantrel.Game.Tests;

public sealed class HeaderTests : IDisposable
{
    /// <summary>
    /// Must stay above the next field: initialisers run in textual order, and the global UI is
    /// looked up once the game has been created.
    /// </summary>
    private readonly HeadlessGame _game = HeadlessGame.WithServices();
    private readonly GlobalUI _ui = GlobalUI.Required;

    public HeaderTests()
    {
        // Adds the difference, which may be negative, so the balance is 500 whatever the services
        // start with.
        WalletService.I.AddCoin(500 - WalletService.I.Coin.CurrentValue);
        Header.Init();
        _ui.ItemAddEffect.Init();
        _ui.ItemReciveAnim.Init();
        Header.SetVisible(true, isTween: false);
    }

    private HeaderVM Header => _ui.Header;

    private string ShownCoins => Header.Coin._countText.Text;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A button needs more than a mode that permits it: the coin button also needs an unlocked
    /// shop, and the heart button at least one missing heart.
    /// </summary>
    [Theory]
    [InlineData(HeaderContentMode.Default, true, 1, true, true)]
    [InlineData(HeaderContentMode.Default, true, 0, true, false)]
    [InlineData(HeaderContentMode.WithHeartAddBtn, true, 1, false, true)]
    [InlineData(HeaderContentMode.WithCoinAddBtn, true, 1, true, false)]
    [InlineData(HeaderContentMode.WithCoinAddBtn, false, 1, false, false)]
    [InlineData(HeaderContentMode.WithoutAddBtn, true, 1, false, false)]
    public void TheModeChoosesTheAddButtons(HeaderContentMode mode, bool hasShop, int heartsLost, bool coinAdd, bool heartAdd)
    {
        ShopService.I.SetIsUnlockRegion(hasShop);
        HeartService.I.RemoveHeart(heartsLost);
        Header.SetContentMode(mode);
        Assert.Equal((coinAdd, heartAdd), (Header.Coin._addBtn.IsReachable(), Header.Heart._addButton.IsReachable()));
    }

    [Fact]
    public void TheAddButtonAnswersOverAPopupOnceInputIsReleased()
    {
        var clicks = 0;
        Header.OnClickCoinAddBtn.Subscribe(_ => clicks++);
        _ui.Popup.Create<CommonPopup>();

        _game.Click(Header.Coin._addBtn);
        // The click before this call goes unheard and the one after it is counted, hence the
        // single click expected below.
        Header.SetInputBlock(false);
        _game.Click(Header.Coin._addBtn);
        Assert.Equal(1, clicks);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ShowingDuringAHideWins(bool isTween)
    {
        Header.SetVisible(false, isTween: true);
        // Stops partway through the hide, so that a hide still running after the show would move
        // the header or switch it off.
        _game.Run(0.1f);
        Header.SetVisible(true, isTween);
        _game.Run(1f);
        Assert.Equal((true, Header._showPos), (Header.Node.ActiveSelf, Header._root.AnchoredPosition));
    }

    [Fact]
    public void HeartsShowTheirCountdownOrMax()
    {
        var hearts = Header.Heart;
        Assert.Equal(("5", "MAX"), (hearts._heartCountText.Text, hearts._timerText.Text));

        HeartService.I.RemoveHeart(1);
        Assert.Equal(("4", "15:00"), (hearts._heartCountText.Text, hearts._timerText.Text));

        // 90,061 seconds are 86,400 + 3,600 + 60 + 1: one day, hour, minute and second.
        HeartService.I.AddInfiniteHeart(90_061);
        Assert.Equal((true, "01:01:01:01"), (hearts._infiniteIcon.ActiveSelf, hearts._timerText.Text));
    }

    [Fact]
    public void ReceivedCoinsAreCountedWhenAllHaveLanded()
    {
        List<bool> hasCoinsWhenOnTop = [];
        // Reads the flag at the moment the popup becomes the top one, so it has to be set by then
        // and not later.
        _ui.Popup.OnChangeTopPopup.Subscribe(top => hasCoinsWhenOnTop.Add(top is ItemReceivePopup { HasCoinReward: true }));
        Receive(new ItemData(ItemType.NoAds, 0, 1), Coins(100));
        Assert.True(hasCoinsWhenOnTop[^1]);

        // Waiting for the first icon comes before waiting for few, since the count is also zero
        // before the flight begins.
        _game.RunUntil(() => FlyingIcons() > 0);
        _game.RunUntil(() => FlyingIcons() <= 2);
        // Some icons are still in the air: the wallet already holds 500 + 100, but the header
        // shows the old number.
        Assert.Equal((600, "500"), (WalletService.I.Coin.CurrentValue, ShownCoins));

        _game.RunUntil(() => !_ui.Popup.HasPopup, timeoutSeconds: 2f);
        Assert.Equal("600", ShownCoins);
        Assert.Equal(Vector3.One, Header.Coin.GetIconRect().LocalScale);
    }

    [Fact]
    public void OtherItemsFlyToTheGoalAndThePopupClosesItself()
    {
        Receive(new ItemData(ItemType.Heart, 0, 1), new ItemData(ItemType.InfiniteHeart, 0, 60));
        var popup = Assert.IsType<ItemReceivePopup>(_ui.Popup.Top);
        var thumbs = popup.Node.GetAllInChildren<ItemThumbView>();
        Assert.Equal((false, 2), (popup.HasCoinReward, thumbs.Count));

        _game.Run(2.5f);
        Assert.All(thumbs, thumb => Assert.True(Vector3.Distance(popup._itemGoalRoot.Position, thumb.Root.Position) < 1f));
        _game.RunUntil(() => !_ui.Popup.HasPopup, timeoutSeconds: 1f);
    }

    [Fact]
    public void NoAdsAloneOpensNothing()
    {
        Receive(new ItemData(ItemType.NoAds, 0, 1));
        Assert.False(_ui.Popup.HasPopup);
    }

    /// <summary>
    /// The two delays interrupt the reward at an early and at a later point of its course.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.9f)]
    public void SweepingThePopupAwayLeavesTheFullCountAndNoStaleFlyIn(float after)
    {
        Receive(Coins(100));
        _game.Run(after);
        _ui.Popup.RemoveAll();
        _game.Run(2f);

        Assert.Equal("600", ShownCoins);
        // A play with nothing registered completes at once, so this fails if the swept popup left
        // a fly-in behind.
        Assert.True(_ui.ItemAddEffect.Play().IsCompleted);
    }

    [Fact]
    public void OverlappingPlaysEachTakeTheirOwnFlyIns()
    {
        List<int> landed = [];
        Register(1);
        Register(2);
        var first = _ui.ItemAddEffect.Play();
        _game.Run(0.5f);
        // Registered while the first play is under way, so it belongs to the second. An entry
        // taken by both plays would appear twice in the list.
        Register(3);
        var second = _ui.ItemAddEffect.Play();
        _game.Finish(first);
        _game.Finish(second);
        // Sorted because the order of landing does not matter here.
        Assert.Equal([1, 2, 3], landed.Order());

        void Register(int id) => _ui.ItemAddEffect.Register(
            new ItemAddEffectData(ItemAddEffectType.Heart, Header.Coin.GetIconRect(), () => landed.Add(id)));
    }

    private static ItemData Coins(int count) => new(ItemType.Coin, 0, count);

    private static void Receive(params ItemData[] items)
    {
        ItemService.I.Recive(items);
        MessageBroker.Publish(new ItemReceiveMessage(items));
    }

    /// <summary>
    /// Counts the animators below the effect, and gives 0 when the scene has no such effect.
    /// </summary>
    private static int FlyingIcons() => Scenes.Find<ItemAddEffect>()?.Node.GetAllInChildren<Animator>().Count ?? 0;
}
