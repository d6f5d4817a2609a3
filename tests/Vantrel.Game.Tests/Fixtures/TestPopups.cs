namespace Vantrel.Game.Tests;

/// <summary>Opens a popup as its opener would, and counts what it reports.</summary>
internal static class TestPopups
{
    public static T Open<T>(Action<T> init)
        where T : BasePopup
    {
        var popup = GlobalUI.Required.Popup.Create<T>();
        init(popup);
        popup.Show();
        return popup;
    }

    public static List<T> Record<T>(this Observable<T> stream)
    {
        List<T> values = [];
        stream.Subscribe(values.Add);
        return values;
    }

    /// <summary>Presses the buy button of the pack in the middle of a carousel.</summary>
    public static void BuyCentredPack(this HeadlessGame game, ShopSlideBoxVM carousel) =>
        game.Click(carousel.Node.GetAllInChildren<ShopPackCellView>().Single(cell => cell._btn.IsReachable())._btn);
}
