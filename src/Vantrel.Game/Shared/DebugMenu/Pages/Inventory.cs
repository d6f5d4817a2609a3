/*
 * Edits the player's holdings through the wallet, heart and booster services, and previews the
 * receipt popup with made-up items. Rows are added in groups when the page opens, and their
 * callbacks keep the services found then. Three heart rows are labels without callbacks, which a
 * drawing loop tied to the list rewrites in every frame.
 */
namespace DebugMenu;

/// <summary>Changes coins, tickets, hearts and boosters, and previews the popup that presents items.</summary>
public sealed class Inventory : Menu
{
    public override void Show()
    {
        var items = CreateList();
        AddWalletItems(items);
        AddHeartItems(items);
        foreach (var type in (BoosterType[])[BoosterType.Shuffle, BoosterType.Sort])
        {
            // The typed lambda parameter picks the number-field overload of AddItem. Each pass of
            // the loop has its own type, so a row keeps the booster that it was made for.
            items.AddItem($"{type}Boosterを付与する", (int count) => BoosterService.I.Add(type, count));
        }

        items.AddItem("コインの受け取り演出を表示する", () => Present(Sample(ItemType.Coin, count: 100)));
        // For boosters the id carries the booster type; coins and hearts leave it at 0.
        items.AddItem("複数アイテム受け取り演出を表示する", () => Present(
            Sample(ItemType.Coin, count: 100),
            Sample(ItemType.Heart, count: 5),
            Sample(ItemType.Booster, count: 2, (int)BoosterType.Shuffle),
            Sample(ItemType.Booster, count: 2, (int)BoosterType.Sort)));
    }

    protected override void OnCreate() => Title = "アイテム";

    private static void AddWalletItems(ListView items)
    {
        var wallet = WalletService.I;
        items.AddItem("コインの所持数を追加", (int count) => wallet.AddCoin(count));
        // The balance is read at the press, not when the row is made, so coins gained in between
        // are removed too.
        items.AddItem("コインの所持数をリセット", () => wallet.RemoveCoin(wallet.Coin.CurrentValue));
        items.AddItem("広告スキップチケットの所持数を追加", (int count) => wallet.AddRewardVideoAdSkipTicket(count));
        items.AddItem(
            "広告スキップチケットの所持数をリセット",
            () => wallet.RemoveRewardVideoAdSkipTicket(wallet.RewardVideoAdSkipTicket.CurrentValue));
    }

    private static void AddHeartItems(ListView items)
    {
        var hearts = HeartService.I;
        items.AddItem("ハートを消費する", (int count) => hearts.RemoveHeart(count));
        items.AddItem("ハートを追加する", (int count) => hearts.AddHeart(count, HeartRecoveryType.Debug));
        items.AddItem("指定した秒数の無限ハートを追加する", (int seconds) => hearts.AddInfiniteHeart(seconds));
        items.AddItem("無限ハートを終了する", hearts.Debug_EndInfiniteHeart);

        var fullAt = items.AddItem("ハートが全回復する時刻: 00:00:00");
        var fullIn = items.AddItem("ハートが1つ回復するまであと: 00秒");
        var infiniteFor = items.AddItem("無限ハート終了まであと: 00秒");
        // The first draw comes at once and replaces the zero titles above. The loop ends with the
        // list, so it never writes to destroyed rows.
        items.KeepDrawing(() =>
        {
            fullAt.SetTitle($"ハートが全回復する時刻: {hearts.Debug_GetRecoveryDate()}");
            fullIn.SetTitle($"ハート全回復時刻: {SecondsUntil(hearts.AllHeartRecoveryTime)}秒");
            infiniteFor.SetTitle($"無限ハート終了まであと: {SecondsUntil(hearts.InfiniteHeartEndTime)}秒");
        });
    }

    /// <summary>
    /// A time that has passed counts as 0: an end at 1000 seen at 1030 gives 0, not -30.
    /// </summary>
    private static long SecondsUntil(long time) => Math.Max(0, time - QVTimeUtil.GetNow());

    private static ItemData Sample(ItemType type, int count, int id = 0) => new(type.ToString(), id, count);

    /// <summary>Only shows the items: nothing is granted.</summary>
    private void Present(params ItemData[] samples)
    {
        // Published before the menu closes, since the lists would otherwise cover the popup.
        MessageBroker.Publish(new ItemReceiveMessage(samples));
        CloseDebugMenu();
    }
}
