/*
 * Shows the shared header over a plain backdrop, with no home screen or stage behind it. Both
 * shots call ShowHeader once the services are up, then run the game to chosen moments of an
 * animation.
 */
namespace Vantrel.Tools.Shots;

/// <summary>The header of hearts and coins.</summary>
internal static class HeaderShots
{
    [Shot("header")]
    public static void Header(Studio studio)
    {
        var game = studio.WithServices();
        var screen = ShowHeader();
        var gauge = screen.Child("Gauge").Size(300f, 44f).RemainGauge();
        var charge = new RemainGaugeModel();
        // The model gets its 3 of 5 before the gauge is bound to it, so the gauge starts from real
        // numbers.
        charge.UpdateGauge(3, 5);
        gauge.Init(charge);
        gauge.UpdateGauge(withAnimation: true);
        game.Run(2f);
    }

    [Shot("popup-item-receive")]
    public static void ItemReceive(Studio studio)
    {
        var game = studio.WithServices();
        ShowHeader();
        ItemData[] items =
        [
            new(ItemType.Coin, 0, 500),
            new(ItemType.Heart, 0, 2),
            new(ItemType.InfiniteHeart, 0, 3600),
        ];
        // The service takes the items, and the message after it announces the same array to the
        // interface.
        ItemService.I.Recive(items);
        MessageBroker.Publish(new ItemReceiveMessage(items));
        game.Run(0.85f);
        studio.Capture();

        game.Run(2.25f);
        studio.Capture("fly-in");
    }

    private static RectNode ShowHeader()
    {
        var ui = GlobalUI.Required;
        // Coins go in before Header.Init, so the header has a balance to show from the start.
        WalletService.I.AddCoin(1250);
        ui.Header.Init();
        ui.ItemAddEffect.Init();
        ui.ItemReciveAnim.Init();
        ui.Header.SetVisible(true, isTween: true);
        return Scenes.Add(Canvas.Create("Screen")).Backdrop(Palette.Green);
    }
}
