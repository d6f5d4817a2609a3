/*
 * Holds docs/publishing.md to ContentBounds by building each Markdown row that the guide should
 * have and looking for it among the guide's lines. One test builds a row per table through LineOf
 * and CellBounds, the other a row per bounded number through NumberLine. A row must match a line
 * of the guide to the character, so a new bound, wording or number format here needs the same edit
 * there. Lines that the guide has beyond these are not noticed. A failure prints the missing rows
 * in full, ready to be copied into the guide.
 */
using System.Globalization;

namespace Vantrel.Game.Tests;

/// <summary>The publishing guide's table of bounds is read by publishers, so it must say what the game holds them to.</summary>
public class BoundsGuideTests
{
    private static IEnumerable<IMasterTable> Tables => [.. new VersionMasterModel().Tables, .. new GameMasterModel().Tables];

    [Fact]
    public void TheGuideListsEveryTableWithTheBoundsOfItsCells()
    {
        var guide = File.ReadAllLines(Path.Combine(FindProject(), "docs", "publishing.md"));

        var missing = Tables.Select(LineOf).Where(line => !guide.Contains(line)).ToList();

        Assert.True(missing.Count == 0, $"docs/publishing.md lacks:\n{string.Join('\n', missing)}");
    }

    [Fact]
    public void TheGuideListsTheBoundOfEveryNumber()
    {
        var guide = File.ReadAllLines(Path.Combine(FindProject(), "docs", "publishing.md"));
        // These keys have the form table.column, so the split gives the two cells of the row.
        // Parameter keys are bare keywords and get the table name "parameter" below.
        var columns = ContentBounds.Counts.Concat(ContentBounds.Numbers).Select(pair => (Key: pair.Key.Split('.'), pair.Value))
            .Select(pair => NumberLine(pair.Key[0], pair.Key[1], pair.Value));
        var parameters = ContentBounds.Parameters.Concat(ContentBounds.ParameterNumbers)
            .OrderBy(pair => pair.Key, StringComparer.Ordinal)
            .Select(pair => NumberLine("parameter", pair.Key, pair.Value));

        var missing = columns.Concat(parameters).Where(line => !guide.Contains(line)).ToList();

        Assert.True(missing.Count == 0, $"docs/publishing.md lacks:\n{string.Join('\n', missing)}");
    }

    /// <summary>
    /// An empty cell would leave two spaces between its bars; the replacement makes that one space,
    /// as the guide writes it.
    /// </summary>
    private static string NumberLine(string table, string name, NumberBound bound) =>
        $"| `{table}` | `{name}` | {Span(bound)} | {bound.What} | {Outside(bound)} |".Replace("|  |", "| |", StringComparison.Ordinal);

    /// <summary>What the game makes of the numbers outside the band: the meanings that it plays, and why it refuses the rest.</summary>
    private static string Outside(NumberBound bound)
    {
        var parts = bound.Meanings.Select(meaning => $"{meaning}").ToList();
        // "less" is a refusal only if numbers below Least exist and no meaning takes in all of
        // them. With Least 0, a meaning from negative infinity to 0 drops the entry, while a
        // meaning of -1 alone keeps it.
        if (double.IsFinite(bound.Least) && !bound.Meanings.Any(meaning => meaning.From == double.NegativeInfinity && meaning.To >= bound.Least))
        {
            parts.Add(Refusal("less", bound.PastLeast));
        }

        if (double.IsFinite(bound.Most) && !bound.Meanings.Any(meaning => meaning.To == double.PositiveInfinity && meaning.From <= bound.Most))
        {
            parts.Add(Refusal("more", bound.PastMost));
        }

        return string.Join("; ", parts);
    }

    private static string Refusal(string side, string? breaks) =>
        breaks is null ? $"{side}: refused" : $"{side}: refused ({breaks})";

    private static string Span(NumberBound bound) => bound switch
    {
        { IsMeaning: true } => "any",
        { Least: double.NegativeInfinity } => $"at most {Write(bound.Most)}",
        { Most: double.PositiveInfinity } => $"{Write(bound.Least)} or more",
        _ => $"{Write(bound.Least)} to {Write(bound.Most)}",
    };

    /// <summary>
    /// The order here is the order of the entries within a table cell of the guide. The empty kind
    /// makes CellBounds write a range in place of "at most N" and a noun.
    /// </summary>
    private static readonly (string Kind, IReadOnlyDictionary<string, NumberBound> Bounds)[] CountKinds =
        [("items", ContentBounds.Lists), ("rows alike", ContentBounds.Groups), ("", ContentBounds.Counts)];

    private static string LineOf(IMasterTable table)
    {
        var cells = table.Columns.SelectMany(column => CellBounds(table.TableName, column));
        return $"| `{table.TableName}` | {Write(ContentBounds.RowsOf(table.TableName))} | {string.Join("; ", cells)} |"
            .Replace("|  |", "| |", StringComparison.Ordinal);
    }

    private static IEnumerable<string> CellBounds(string table, Column column)
    {
        var key = $"{table}.{column.Name}";
        // The pattern both names the length and tests it: a text column held to the general bound
        // is left out, so the row shows only the columns that differ from it.
        if (column.Attr == AttrType.Text && ContentBounds.TextOf(table, column.Name) is var length and not ContentBounds.Text)
        {
            yield return $"`{column.Name}` {Write(length)} characters";
        }

        foreach (var (kind, bounds) in CountKinds)
        {
            if (bounds.TryGetValue(key, out var bound))
            {
                yield return kind.Length > 0 ? $"`{column.Name}` at most {Write(bound.Most)} {kind}" : $"`{column.Name}` {Range(bound)}";
            }
        }

        // The bound of this column depends on the keyword of the row, so it has one entry per
        // keyword and none under its own name.
        if (key == "parameter.number")
        {
            foreach (var (keyword, bound) in ContentBounds.Parameters)
            {
                yield return $"`{keyword}` {Range(bound)}";
            }
        }
    }

    private static string Range(NumberBound bound) => double.IsFinite(bound.Least)
        ? $"{Write(bound.Least)} to {Write(bound.Most)}"
        : $"at most {Write(bound.Most)}";

    /// <summary>
    /// The invariant culture keeps the result the same on every machine: 100000 gives 100,000 and
    /// 1.5 gives 1.5. A third decimal is rounded away.
    /// </summary>
    private static string Write(double number) => number.ToString("#,0.##", CultureInfo.InvariantCulture);

    private static string FindProject()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the test's output folder to the one that holds the solution. Run from
        // outside the checkout, the climb passes the root and ends in a null reference.
        while (!File.Exists(Path.Combine(folder!.FullName, "Vantrel.slnx")))
        {
            folder = folder.Parent;
        }

        return folder.FullName;
    }
}
