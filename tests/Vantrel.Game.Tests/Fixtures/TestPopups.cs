namespace Vantrel.Game.Tests;

/// <summary>Counts what a popup reports, and buys from its carousel.</summary>
internal static class TestPopups
{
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
