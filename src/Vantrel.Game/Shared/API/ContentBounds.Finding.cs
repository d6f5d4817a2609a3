using System.Globalization;

namespace Shared.API;

public static partial class ContentBounds
{
    // A column of more rows than this is searched in parts, each on a core of its own.
    private const int RowsAtOnce = 4096;

    private static readonly char[] ListSeparators = [' ', ',', '\t', '\n', '\r'];

    /// <summary>Every cell of the tables past its bound: a text too long, a list too long, a count out of its range.</summary>
    public static IEnumerable<ContentExcess> FindExcess(IEnumerable<ITable> tables) =>
        from table in tables
        from column in table.Columns
        from excess in FindExcess(table, column, ..).Concat(FindCrowds(table, column))
        select excess;

    /// <summary>The first excess that <see cref="FindExcess(IEnumerable{ITable})"/> would give, or null.</summary>
    /// <remarks>
    /// Columns are searched apart, and long ones in parts, so that a campaign's hundred thousand rows are searched on every
    /// core.
    /// </remarks>
    public static ContentExcess? FindFirstExcess(IEnumerable<ITable> tables)
    {
        var searches = (from table in tables from column in table.Columns from search in Searches(table, column) select search)
            .ToArray();
        var firsts = new ContentExcess?[searches.Length];
        OnEveryCore.For(searches.Length, i => firsts[i] = searches[i]().FirstOrDefault());
        return Array.Find(firsts, excess => excess is not null);
    }

    /// <summary>A column's cells, part by part, then the values that too many of them share: the order of FindExcess.</summary>
    private static IEnumerable<Func<IEnumerable<ContentExcess>>> Searches(ITable table, Column column)
    {
        int count = table.Rows.Count;
        for (int first = 0; first < count; first += RowsAtOnce)
        {
            var rows = first..Math.Min(count, first + RowsAtOnce);
            yield return () => FindExcess(table, column, rows);
        }

        yield return () => FindCrowds(table, column);
    }

    /// <summary>The first row past the bound of each value that too many rows share.</summary>
    private static IEnumerable<ContentExcess> FindCrowds(ITable table, Column column)
    {
        if (!Groups.TryGetValue($"{table.TableName}.{column.Name}", out var bound))
        {
            yield break;
        }

        var counts = new Dictionary<object, int>();
        var rows = table.Rows;
        for (int row = 0; row < rows.Count; row++)
        {
            var value = table.Cell(rows[row], column);
            var count = counts[value] = counts.GetValueOrDefault(value) + 1;
            if (count == (int)bound.Most + 1)
            {
                var fault = $"{value} in {count} rows, more than the {bound.Most} {bound.What}";
                yield return new ContentExcess(table.TableName, row, column.Name, fault);
            }
        }
    }

    private static IEnumerable<ContentExcess> FindExcess(ITable table, Column column, Range part)
    {
        var bounds = new CellBounds($"{table.TableName}.{column.Name}");

        // The rows are taken once, as a table that reads its rows on demand guards each taking.
        var rows = table.Rows;
        var (first, length) = part.GetOffsetAndLength(rows.Count);
        for (int row = first; row < first + length; row++)
        {
            if (FindFault(table, rows[row], column, bounds) is { } fault)
            {
                var keyword = bounds.IsParameterNumber ? KeywordAt(table, rows[row]) : null;
                yield return new ContentExcess(table.TableName, row, column.Name, fault, keyword);
            }
        }
    }

    private static string? FindFault(ITable table, BaseDTO row, Column column, CellBounds bounds) => table.Cell(row, column) switch
    {
        string text => TextFault(text, bounds),
        var number when bounds.Number is { } bound => CountFault(ToDouble(number), bound),
        var number when bounds.IsParameterNumber && ParameterBoundOf(KeywordAt(table, row)) is { } bound =>
            CountFault(ToDouble(number), bound),
        _ => null,
    };

    /// <summary>The bounds of one column, looked up once for all of its rows, which a long campaign has 100,000 of.</summary>
    private sealed class CellBounds(string key)
    {
        public NumberBound? Number { get; } = BoundOf(key);

        public bool IsParameterNumber { get; } = key == ParameterNumber;

        public int MostText { get; } = TextOf(key);

        public NumberBound? List { get; } = Lists.GetValueOrDefault(key);
    }

    private const string ParameterNumber = "parameter.number";

    /// <summary>The bound of a number column, as "table.column", or null for one that the game does not read.</summary>
    public static NumberBound? BoundOf(string key) => Counts.GetValueOrDefault(key) ?? Numbers.GetValueOrDefault(key);

    /// <summary>
    /// The parameters that must have a row: a missing one reads as 0, so only those whose bound refuses 0 and that the game
    /// reads without a fallback of its own.
    /// </summary>
    public static IEnumerable<string> RequiredParameters =>
        from pair in Parameters.Concat(ParameterNumbers)
        where !pair.Value.Holds(0) && !OptionalParameters.Contains(pair.Key)
        select pair.Key;

    /// <summary>The bound of a parameter, or null for one that the game does not read.</summary>
    public static NumberBound? ParameterBoundOf(string keyword) =>
        Parameters.GetValueOrDefault(keyword) ?? ParameterNumbers.GetValueOrDefault(keyword);

    private static string? TextFault(string text, CellBounds bounds)
    {
        int most = bounds.MostText;
        if (text.Length > most)
        {
            return $"{text.Length} characters, more than the {most} that the game reads of one text";
        }

        if (bounds.List is { } bound)
        {
            int items = text.Split(ListSeparators, StringSplitOptions.RemoveEmptyEntries).Length;
            return bound.Holds(items) ? null : $"a list of {bound.Describe(items)}";
        }

        return null;
    }

    private static string? CountFault(double value, NumberBound bound) => bound.Holds(value) ? null : bound.Describe(value);

    private static string KeywordAt(ITable table, BaseDTO row) =>
        table.Columns.FirstOrDefault(column => column.Name == "keyword") is { } keyword
            ? (string)table.Cell(row, keyword)
            : "";

    /// <summary>A float as its own shortest text reads, so that 3e38 is reported as 3E+38 and not by its binary digits.</summary>
    private static double ToDouble(object number) => number is float real
        ? double.Parse(real.ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture)
        : Convert.ToDouble(number, CultureInfo.InvariantCulture);
}
