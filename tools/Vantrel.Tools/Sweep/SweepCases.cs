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

    /// <summary>Tables of this many rows or more hold the levels, and give way when all of them together would not fit.</summary>
    private const int LayoutRows = 1_000;

    private const double Shrink = 0.9;

    private static readonly string FitNote =
        $", to fit the {MasterBounds.Rows} rows and {MasterBounds.DocumentBytes} bytes of a master file";

    /// <summary>Every case, in the order of a run: the shipped content first, to compare with.</summary>
    public static IEnumerable<string> Names(MasterContent shipped) =>
        [Shipped, .. GrownTables(shipped).Select(table => table.TableName), All, Level];

    public static SweepCase Build(string name, MasterContent shipped) => name switch
    {
        Shipped => new SweepCase(name, shipped),
        All => BuildAll(shipped),
        Level => new SweepCase(name, BoundLevel.Grow(shipped)),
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
        var grown = BoundTable.Grow(content, tableName, rows);
        return tableName == new ParameterDAO().TableName ? WithMostParameters(grown) : grown;
    }

    private static MasterContent WithMostParameters(MasterContent content) => ContentBounds.Parameters.Aggregate(
        content, (changed, parameter) => changed.WithParameter(parameter.Key, (float)parameter.Value.Most));

    /// <summary>The table at its bound, or at less where its rows at their bound would not fit in one document.</summary>
    private static SweepCase BuildOne(string name, MasterContent shipped) =>
        Fit(name, share => Grow(shipped, name, (int)(ContentBounds.RowsOf(name) * share)), $"{name} at {{0:P0}} of its bound");

    /// <summary>Every table at its bound, with the layout tables scaled down alike until the file is within its own bounds.</summary>
    private static SweepCase BuildAll(MasterContent shipped)
    {
        var tables = GrownTables(shipped).Select(table => (table.TableName, Rows: ContentBounds.RowsOf(table.TableName)))
            .ToList();
        var others = tables.Where(table => table.Rows < LayoutRows).Sum(table => table.Rows);
        var layouts = tables.Where(table => table.Rows >= LayoutRows).Sum(table => table.Rows);
        var share = Math.Min(1.0, (double)(MasterBounds.Rows - others) / layouts);
        return Fit(
            All,
            scale => tables.Aggregate(shipped, (grown, table) =>
                Grow(grown, table.TableName, table.Rows < LayoutRows ? table.Rows : (int)(table.Rows * share * scale))),
            $"tables of {LayoutRows} rows or more at {{0:P0}} of their bounds",
            share);
    }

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
