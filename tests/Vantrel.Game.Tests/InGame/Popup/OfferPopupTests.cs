/*
 * Opens the popups a stage puts before the player, such as game over, booster purchase, gimmick
 * and heart warning, with hand-made data and no stage behind them. The popups report presses
 * through observables, which Record collects for the asserts. OpenGameOver and OpenBoosterOffer
 * run half a second first, so that the opening is over before a test presses anything.
 */
using Shared.UI.Indicator;

namespace Vantrel.Game.Tests;

public sealed class OfferPopupTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.WithServices();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Two cases share the rule LimitTime and differ in the reason, so the sign must follow the
    /// reason, not the rule. The number is the index into signs below.
    /// </summary>
    [Theory]
    [InlineData(RuleType.MoveCount, FailReason.NoAvailableContainer, "normal", 0)]
    [InlineData(RuleType.LimitTime, FailReason.TimeLimitExpired, "timelimit", 1)]
    [InlineData(RuleType.LimitTime, FailReason.CountLimitExpired, "countlimit", 2)]
    public void GameOverShowsItsReasonAndTheClip(RuleType rule, FailReason reason, string word, int sign)
    {
        var popup = OpenGameOver(new InGameFailData(rule, reason));

        Node?[] signs = [popup._normalGameOverRoot, popup._timelimitGameOverRoot, popup._countLimitGameOverRoot];
        // Single throws if no sign or more than one is shown.
        Assert.Same(signs[sign], signs.Single(node => node!.ActiveSelf));
        Assert.Equal(WordService.I.GetWord($"{word}_gameover_title"), popup._title.Text);
        Assert.NotNull(popup.Node.GetInChildren<Clip>());
        Assert.False(popup._slideBox!.Node.ActiveSelf);
    }

    [Fact]
    public void APackBoughtOnTheSpotPaysForTheReviveAndOnlyOnce()
    {
        var offer = ShopService.I.CreateShopData(ItemType.Pack_FailOffer)!;
        var data = new InGameFailData(RuleType.MoveCount, FailReason.NoAvailableContainer, [offer]);
        // Brings the wallet to one coin below the price: at a price of 100 and 30 coins held, 69
        // are added.
        WalletService.I.AddCoin(data.ReviveCostCoin - 1 - WalletService.I.Coin.CurrentValue);
        var popup = OpenGameOver(data);
        var (revives, chosen) = (popup.OnReviveByCoinBtn.Record(), popup.OnBuyBtn.Record());
        _game.Tap(popup._reviveByCoinBtn);
        Assert.Empty(revives);

        _game.BuyCentredPack(popup._slideBox!);
        Assert.Equal([offer], chosen);
        // This coin closes the gap, and the popup already open has to accept it.
        WalletService.I.AddCoin(1);
        popup.HideOffer();
        _game.Step();
        Assert.False(popup._slideBox!.Node.ActiveSelf);

        _game.Click(popup._reviveByCoinBtn);
        popup.Hide();
        // The popup is on its way out, so this tap must not report a second revive.
        _game.Tap(popup._reviveByCoinBtn);
        Assert.Single(revives);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void EveryMouseClickOnAnArrowStepsTheOffersByOnePack(int count)
    {
        ItemType[] packs = [ItemType.Pack_Starter, ItemType.Pack_FailOffer, ItemType.Pack_Booster];
        ShopData[] offers = [.. packs.Take(count).Select(type => ShopService.I.CreateShopData(type)!)];
        var carousel = OpenGameOver(new InGameFailData(RuleType.MoveCount, FailReason.NoAvailableContainer, offers))._slideBox!;
        var dots = carousel._indicator!.Node.GetAllInChildren<IndicatorCellView>();
        var (place, expected, seen) = (0, new List<(int, int)>(), new List<(int, int)>());

        // Starts with a step back from place 0 to reach the wrap at once. For three packs the
        // places are 2, 0, 1, 2, 0; for two they are 1, 0, 1, 0, 1.
        foreach (var step in (int[])[-1, 1, 1, 1, 1])
        {
            _game.MouseClick(step < 0 ? carousel._prevBtn! : carousel._nextBtn!);
            _game.Run(0.4f);
            // Adding count keeps the remainder from going negative: (0 - 1 + 3) % 3 = 2, where -1
            // % 3 would give -1.
            place = (place + step + count) % count;
            expected.Add((offers[place].ShopId, place));
            var centre = carousel.Node.GetAllInChildren<ShopPackCellView>().Single(cell => cell._btn.IsReachable());
            // The lit dot is the one showing its own on image; FindIndex gives -1 if none does,
            // which no expected place equals.
            seen.Add((centre.ShopId, dots.FindIndex(dot => dot._img.Sprite == dot._onImg)));
        }

        Assert.Equal(expected, seen);
    }

    [Fact]
    public void HoldingBesideTheGameOverWindowShowsTheBoard()
    {
        var popup = OpenGameOver(new InGameFailData(RuleType.MoveCount, FailReason.NoAvailableContainer));
        var group = popup.Node.Require<CanvasGroup>();

        // The point (20, 20) lies outside the window. Holding there fades the popup out, and the
        // release brings it back.
        _game.Pointer.Press(new Vector2(20f));
        _game.Run(0.5f);
        Assert.Equal(0f, group.Alpha);

        _game.Pointer.Release(new Vector2(20f));
        _game.Run(0.5f);
        Assert.Equal(1f, group.Alpha);
    }

    /// <summary>
    /// Without enough coins the button still reports if there is a shop to turn to; only with
    /// neither is it dead.
    /// </summary>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    [InlineData(false, false, false)]
    public void ABoostersCoinButtonAnswersWithCoinsOrAShop(bool hasCoins, bool hasShop, bool answers)
    {
        var popup = OpenBoosterOffer(hasCoins, hasShop);
        var presses = popup.OnBuyByCoin.Record();
        _game.Tap(popup._buyByCoinBtn);

        Assert.Equal(answers, presses.Count == 1);
        Assert.Equal(hasShop, popup._slideBox!.Node.ActiveSelf);
        Assert.Equal(("Select", popup._selectSprite), (popup._name.Text, popup._img.Sprite));
    }

    [Fact]
    public void ABoostersPacksComeInTheirOwnOrder()
    {
        var popup = OpenBoosterOffer(hasCoins: true, hasShop: true);
        var chosen = popup.OnBuyBtn.Record();
        _game.BuyCentredPack(popup._slideBox!);

        // The pack in the centre on opening is the first of the list checked below.
        Assert.Equal(ItemType.Pack_Starter, Assert.Single(chosen).Type);
        Assert.Equal(
            [ItemType.Pack_Starter, ItemType.Pack_Booster, ItemType.Pack_Small],
            InGameBoosterBuyPopup.GetSlideBoxDatas().Take(3).Select(offer => offer.Type));
    }

    [Fact]
    public void OnePressClaimsAndClosesEvenWithoutAPicture()
    {
        var popup =
            PopupDriving.OpenPopup<InGameGimmickPopup>(popup => popup.Init(new GimmickPopDTO { SpritePath = "Sprites/none" }));
        // Do hides the popup within the claim, so the second tap below meets a popup that is
        // closing.
        var claims = popup.OnClaim.Do(_ => popup.Hide()).Record();
        _game.Run(0.5f);
        Assert.False(popup._img.Enabled);

        _game.Click(popup._closeBtn!);
        _game.Tap(popup._closeBtn!);
        _game.Run(0.5f);
        Assert.Single(claims);
        Assert.True(popup.IsDestroyed);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheHeartWarningAlwaysHasOneWayHome(bool offersRestart)
    {
        var popup = PopupDriving.OpenPopup<HeartConfirmPopup>(popup => popup.Init(offersRestart));
        var presses = popup.OnClickHomeBtn.Record();
        _game.Run(0.5f);
        // Two controls lead home; Single throws unless exactly one of them can be pressed.
        _game.Click(new[] { popup._homeBtn, popup._homeTextLinkBtn }.Single(button => button.IsReachable()));

        Assert.Single(presses);
        Assert.Equal(offersRestart, popup._resetBtn.IsReachable());
    }

    private InGameConfirmOverPopup OpenGameOver(InGameFailData data)
    {
        var popup = PopupDriving.OpenPopup<InGameConfirmOverPopup>(popup => popup.Init(data));
        _game.Run(0.5f);
        return popup;
    }

    private InGameBoosterBuyPopup OpenBoosterOffer(bool hasCoins, bool hasShop)
    {
        const BoosterType type = BoosterType.Select;
        var popup = PopupDriving.OpenPopup<InGameBoosterBuyPopup>(popup =>
            popup.Init(BoosterService.I.GetBooster(type), 0, hasCoins, hasShop, type, type));
        _game.Run(0.5f);
        return popup;
    }
}
