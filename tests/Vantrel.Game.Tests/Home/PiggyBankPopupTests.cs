/*
 * Checks when the piggy bank can be bought and what its popup shows afterwards. Each test sets the
 * saved coins first, because Open loads a new model, builds a small bank view around it and
 * presses its button to bring up the popup.
 */
using static Vantrel.Game.Tests.HomeTesting;

namespace Vantrel.Game.Tests;

public sealed class PiggyBankPopupTests
{
    [Fact]
    public void ABankThatIsNotQuiteFullIsNotForSale()
    {
        using var rig = new ShopRig();
        PiggyBankService.I.SetCoin(PiggyBankService.I.MaxCoin - 1);

        Assert.False(Open(rig)._buyBtn.Interactable);
    }

    [Fact]
    public void AFullBankIsSoldOnceAndThePopupShowsItEmpty()
    {
        using var rig = new ShopRig();
        var (capacity, before) = (PiggyBankService.I.MaxCoin, Coins);
        PiggyBankService.I.SetCoin(capacity);
        var popup = Open(rig);

        rig.Game.Press(popup._buyBtn);
        rig.Game.AnswerStore();
        // Waits for the popup again, since the store's answer comes in between and the texts are
        // read only once it is back.
        rig.Game.AwaitPopup<PiggyBankPopup>();

        Assert.Equal(before + capacity, Coins);
        Assert.Equal($"0/{capacity}", popup._coinText.Text);
        Assert.False(popup._buyBtn.Interactable);
    }

    private static PiggyBankPopup Open(ShopRig rig)
    {
        var model = new PiggyBankModel();
        var node = Scenes.Add(Canvas.Create("Screen")).Child("Piggy");
        var button = node.Button();
        var bank = node.Add(new PiggyBankVM
        {
            _piggyBankBtn = button,
            _piggyBankNoti = node.Child("Badge"),
            _piggyBankGauge = node.Child("Gauge").Gauge(Palette.Gold),
        });
        bank.Init(model);
        // Connects the buy button to the purchase, as the view only reports the click. Passing
        // model.Load lets the model read the emptied bank again after the sale.
        bank.OnClickBuy.Subscribe(_ => rig.Model.BuyWithPurchase(model.ShopData, BuyRouteType.Home, model.Load)).AddTo(bank);
        rig.Game.Press(button);
        return rig.Game.AwaitPopup<PiggyBankPopup>();
    }
}
