using System.Globalization;
using System.Text;
using Vantrel.Tools.Content;

namespace Vantrel.Tools.Sweep;

/// <summary>
/// The content that the sweep serves: the shipped tables, each table alone at its bound of rows with its longest texts, and
/// every table at its bound at once, within what one master file may hold.
/// </summary>
public static class SweepCases
{
    public const string Shipped = "shipped";
    public const string All = "all";

    /// <summary>The busiest level at the level bounds, played through the screens of a level.</summary>
    public const string Level = "level";

    /// <summary>The shipped campaign repeated as often as one master file holds it: the level tables together at their most.</summary>
    public const string Campaign = "campaign";

    /// <summary>Tables of this many rows or more hold the levels, and give way when all of them together would not fit.</summary>
    private const int LayoutRows = 1_000;

    private const double Shrink = 0.9;

    private const string Parameters = "parameter";
    private const string Shop = "shop";
    private const string Products = "iap_product";

    /// <summary>The most rows that the game's rules let a table hold, where that is less than its bound, and why.</summary>
    private static readonly Dictionary<string, (int Rows, string Why)> Allowed = new()
    {
        ["booster"] = (Enum.GetValues<BoosterType>().Count(type => type != BoosterType.None), "one row for each kind of booster"),
        ["roulette_item"] = (2 * RouletteWheelModel.PaintedSlotCount, "each wheel holds exactly its painted slots"),
        [Products] = (ContentBounds.RowsOf(Shop), "a product for each offer that sells it, the shop at its bound"),
    };

    private static readonly string FitNote =
        $", to fit the {MasterBounds.Rows} rows and {MasterBounds.DocumentBytes} bytes of a master file";

    /// <summary>Every case, in the order of a run: the shipped content first, to compare with.</summary>
    public static IEnumerable<string> Names(MasterContent shipped) =>
        [Shipped, .. GrownTables(shipped).Select(table => table.TableName), All, Level, Campaign];

    public static SweepCase Build(string name, MasterContent shipped) => name switch
    {
        Shipped => new SweepCase(name, shipped),
        All => BuildAll(shipped),
        Level => new SweepCase(name, BoundLevel.Grow(shipped)),
        Campaign => BuildCampaign(shipped),
        _ when ContentBounds.Rows.ContainsKey(name) => BuildOne(name, shipped),
        _ => throw new ArgumentException($"There is no case {name}: {string.Join(", ", Names(shipped))}.", nameof(name)),
    };

    /// <summary>The declared tables of which the content ships rows to repeat; the others would stay as they are.</summary>
    private static IEnumerable<IMasterTable> GrownTables(MasterContent shipped) => MasterTables.All()
        .Where(table => ContentBounds.Rows.ContainsKey(table.TableName))
        .Where(table =>
        {
            shipped.Fill(table);
            return table.Count > 0;
        })
        .ToList();

    private static MasterContent Grow(MasterContent content, string tableName, int rows)
    {
        var grown = BoundTable.Grow(content, tableName, Math.Min(rows, RowsAllowed(tableName)));
        return tableName switch
        {
            Parameters => WithMostParameters(grown),

            // Every product must be sold by an offer of its own, and every offer paid for sell one: they grow together.
            Shop => WithProductsOfShop(grown),
            Products => WithProductsOfShop(BoundTable.Grow(grown, Shop, ContentBounds.RowsOf(Shop))),
            _ => grown,
        };
    }

    private static int RowsAllowed(string tableName) =>
        Allowed.TryGetValue(tableName, out var allowed) ? allowed.Rows : int.MaxValue;

    /// <summary>
    /// The shipped products, one for each offer of the content's shop that sells one: an offer's copy sells a copy of its
    /// product, under the copy's moved id.
    /// </summary>
    private static MasterContent WithProductsOfShop(MasterContent content)
    {
        var offers = MasterContent.Packaged.Rows<ShopDTO>();
        var products = MasterContent.Packaged.Rows<IapProductDTO>().ToDictionary(product => product.IapId);
        var sold = content.Rows<ShopDTO>().Index()
            .Select(offer => (offer.Item.IapId, Source: offers[offer.Index % offers.Count].IapId, Copy: offer.Index / offers.Count))
            .Where(offer => products.ContainsKey(offer.Source))
            .Select(offer => new IapProductDTO
            {
                IapId = offer.IapId,
                ProductType = products[offer.Source].ProductType,
                ProductId = offer.Copy == 0 ? products[offer.Source].ProductId : $"{products[offer.Source].ProductId}_{offer.Copy}",
            });
        return content.WithRows(sold.OrderBy(product => product.IapId));
    }

    private static MasterContent WithMostParameters(MasterContent content) => ContentBounds.Parameters.Aggregate(
        content, (changed, parameter) => changed.WithParameter(parameter.Key, (float)parameter.Value.Most));

    /// <summary>
    /// The table at its bound, or at what the rules allow, or at less where its rows at their bound would not fit in one
    /// document.
    /// </summary>
    private static SweepCase BuildOne(string name, MasterContent shipped)
    {
        var sweep = Fit(
            name, share => Grow(shipped, name, (int)(ContentBounds.RowsOf(name) * share)), $"{name} at {{0:P0}} of its bound");
        if (!Allowed.TryGetValue(name, out var allowed))
        {
            return sweep;
        }

        var table = MasterTables.All().Single(table => table.TableName == name);
        sweep.Content.Fill(table);
        var note = string.Format(
            CultureInfo.InvariantCulture, "{0} at {1} rows of its {2}, {3}", name, table.Count, ContentBounds.RowsOf(name), allowed.Why);
        return sweep with { Note = sweep.Note.Length > 0 ? $"{note}; {sweep.Note}" : note };
    }

    /// <summary>Every table at its bound, with the layout tables scaled down alike until the file is within its own bounds.</summary>
    private static SweepCase BuildAll(MasterContent shipped)
    {
        var tables = GrownTables(shipped).Select(table => (table.TableName, Rows: ContentBounds.RowsOf(table.TableName)))
            .ToList();
        var others = tables.Where(table => table.Rows < LayoutRows).Sum(table => table.Rows);
        var layouts = tables.Where(table => table.Rows >= LayoutRows).Sum(table => table.Rows);
        var share = Math.Min(1.0, (double)(MasterBounds.Rows - others) / layouts);
        var all = Fit(
            All,
            scale => tables.Aggregate(shipped, (grown, table) =>
                Grow(grown, table.TableName, table.Rows < LayoutRows ? table.Rows : (int)(table.Rows * share * scale))),
            $"tables of {LayoutRows} rows or more at {{0:P0}} of their bounds",
            share);
        var allowed = $"{string.Join(", ", Allowed.Keys)} at what the rules allow";
        return all with { Note = all.Note.Length > 0 ? $"{all.Note}; {allowed}" : allowed };
    }

    /// <summary>The most whole copies of the levels whose file is within its bounds of rows and bytes.</summary>
    private static SweepCase BuildCampaign(MasterContent shipped)
    {
        var levels = shipped.Rows<StageNormalOrderDTO>().Count;
        var campaign = shipped;
        for (var copies = 2; RepeatedCampaign.Of(shipped, copies * levels) is var longer && Fits(longer); copies++)
        {
            campaign = longer;
        }

        var note = $"{campaign.Rows<StageNormalOrderDTO>().Count} levels, {RowsOf(campaign)} rows{FitNote}";
        return new SweepCase(Campaign, campaign, note);
    }

    private static bool Fits(MasterContent content) =>
        RowsOf(content) <= MasterBounds.Rows
        && Encoding.UTF8.GetByteCount(content.ToDocument(new GameMasterModel().Tables)) <= MasterBounds.DocumentBytes;

    private static int RowsOf(MasterContent content) => MasterTables.All().Sum(table =>
    {
        content.Fill(table);
        return table.Count;
    });

    /// <summary>The content at the largest share of its rows, from all of them down, whose document is within its bound.</summary>
    /// <param name="scaled">What the note says is scaled, with a place for the share: "shop at {0:P0} of its bound".</param>
    private static SweepCase Fit(string name, Func<double, MasterContent> build, string scaled, double share = 1)
    {
        for (var scale = 1.0; ; scale *= Shrink)
        {
            var content = build(scale);
            if (Encoding.UTF8.GetByteCount(content.ToDocument(new GameMasterModel().Tables)) <= MasterBounds.DocumentBytes)
            {
                var note = share * scale < 1 ? string.Format(CultureInfo.InvariantCulture, scaled, share * scale) + FitNote : "";
                return new SweepCase(name, content, note);
            }
        }
    }
}
