/*
 * Buys from the local store through its confirmation sheet and compares the order of the callbacks
 * with the receipts left behind. Each test writes a catalogue, calls Start with a grant callback,
 * calls Buy to open the sheet, and calls Answer to confirm or dismiss it. Every callback appends
 * to one list, which makes their order visible.
 */
namespace Vantrel.Platform.Tests;

public sealed class StoreTests
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so this begins empty.
    /// </summary>
    private readonly List<string> _calls = [];

    [Fact]
    public void GrantsBeforeSuccessAndKeepsTheReceipts()
    {
        using var rig = WithCatalogue();
        Start(grants: true);
        Assert.Equal("1.90 USD", PlatformServices.Current.Store.Find("coins")?.PriceText);
        Buy("coins");
        Answer(rig, confirm: true);
        rig.Restart();
        // The restart brings a new host, so the grant callback has to be given again. The second
        // purchase then gets number 000002, which shows that the count outlived the restart.
        Start(grants: true);
        Buy("coins");
        Answer(rig, confirm: true);

        Assert.Equal(["grant coins", "bought local-000001", "grant coins", "bought local-000002"], _calls);
        Assert.Equal("2027-03-01 10:00:00", PlatformServices.Current.Store.Receipts[0].Date);
    }

    /// <summary>
    /// Dismissal and a declined payment end before the grant callback runs. A refused grant comes
    /// after it, so "grant coins" is recorded first.
    /// </summary>
    [Theory]
    [InlineData(false, false, true, "Cancelled")]
    [InlineData(true, true, true, "PaymentDeclined")]
    [InlineData(true, false, false, "grant coins", "NotGranted")]
    public void AFailedPurchaseLeavesNoReceipt(bool confirm, bool declines, bool grants, params string[] expected)
    {
        using var rig = WithCatalogue();
        Start(grants);
        ((LocalStore)PlatformServices.Current.Store).DeclinesPayments = declines;
        Buy("coins");
        Answer(rig, confirm);

        Assert.Equal(expected, _calls);
        Assert.Empty(PlatformServices.Current.Store.Receipts);
    }

    [Fact]
    public void RefusesWhatItCannotSellRightNow()
    {
        using var rig = WithCatalogue();
        Buy("coins");
        Start(grants: true);
        Buy("gems");
        // This purchase opens the sheet and records nothing. As nobody answers it, the next one
        // meets a busy store.
        Buy("coins");
        Buy("coins");

        Assert.Equal(["NotStarted", "UnknownProduct", "Busy"], _calls);
    }

    private static PlatformRig WithCatalogue()
    {
        var rig = new PlatformRig();
        var path = Path.Combine(rig.Folder, LocalStore.CataloguePath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // The host is already running here, so this must happen before the test calls Start.
        File.WriteAllText(path, """[{"id": "coins", "title": "Coins", "price": 1.90}]""");
        return rig;
    }

    /// <summary>
    /// The returned flag tells the store whether the goods were handed over; false leads to
    /// NotGranted.
    /// </summary>
    private void Start(bool grants) => PlatformServices.Current.Store.Start(id =>
    {
        _calls.Add($"grant {id}");
        return grants;
    });

    private void Buy(string id) =>
        PlatformServices.Current.Store.Purchase(
            id, receipt => _calls.Add($"bought {receipt.TransactionId}"), code => _calls.Add($"{(StoreError)code}"));

    private static void Answer(PlatformRig rig, bool confirm)
    {
        // Fails unless Buy has left a sheet open.
        var sheet = Assert.IsType<Sheet>(PlatformServices.Current.Overlays.Current);
        (confirm ? (Action)sheet.Confirm : sheet.Dismiss)();
        // The outcome is compared only after these frames, which give the callbacks time to run.
        rig.Host.StepFrames(2);
    }
}
