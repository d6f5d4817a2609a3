using System.Globalization;

namespace Shared.API;

public static partial class ContentBounds
{
    private static readonly char[] ListSeparators = [' ', ',', '\t', '\n', '\r'];

    /// <summary>Every cell of the tables past its bound: a text too long, a list too long, a count out of its range.</summary>
    public static IEnumerable<ContentExcess> FindExcess(IEnumerable<ITable> tables) =>
        from table in tables
        from column in table.Columns
        from excess in FindExcess(table, column).Concat(FindCrowds(table, column))
        select excess;

    /// <summary>The first excess that <see cref="FindExcess(IEnumerable{ITable})"/> would give, or null.</summary>
    /// <remarks>Each column is searched apart, so that a campaign's hundred thousand rows are searched on every core.</remarks>
    public static ContentExcess? FindFirstExcess(IEnumerable<ITable> tables)
    {
        var columns = (from table in tables from column in table.Columns select (table, column)).ToArray();
        var firsts = new ContentExcess?[columns.Length];
        OnEveryCore.For(columns.Length, i =>
        {
            var (table, column) = columns[i];
            firsts[i] = FindExcess(table, column).Concat(FindCrowds(table, column)).FirstOrDefault();
        });
        return Array.Find(firsts, excess => excess is not null);
    }

    /// <summary>The first row past the bound of each value that too many rows share.</summary>
    private static IEnumerable<ContentExcess> FindCrowds(ITable table, Column column)
    {
        if (!Groups.TryGetValue($"{table.TableName}.{column.Name}", out var bound))
        {
            yield break;
        }

        var counts = new Dictionary<object, int>();
        for (int row = 0; row < table.Count; row++)
        {
            var value = table.Cell(row, column);
            var count = counts[value] = counts.GetValueOrDefault(value) + 1;
            if (count == (int)bound.Most + 1)
            {
                var fault = $"{value} in {count} rows, more than the {bound.Most} {bound.What}";
                yield return new ContentExcess(table.TableName, row, column.Name, fault);
            }
        }
    }

    private static IEnumerable<ContentExcess> FindExcess(ITable table, Column column)
    {
        var bounds = new CellBounds($"{table.TableName}.{column.Name}");
        for (int row = 0; row < table.Count; row++)
        {
            if (FindFault(table, row, column, bounds) is { } fault)
            {
                var keyword = bounds.IsParameterNumber ? KeywordAt(table, row) : null;
                yield return new ContentExcess(table.TableName, row, column.Name, fault, keyword);
            }
        }
    }

    private static string? FindFault(ITable table, int row, Column column, CellBounds bounds) => table.Cell(row, column) switch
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

    private static string KeywordAt(ITable table, int row) =>
        table.Columns.FirstOrDefault(column => column.Name == "keyword") is { } keyword
            ? (string)table.Cell(row, keyword)
            : "";

    /// <summary>A float as its own shortest text reads, so that 3e38 is reported as 3E+38 and not by its binary digits.</summary>
    private static double ToDouble(object number) => number is float real
        ? double.Parse(real.ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture)
        : Convert.ToDouble(number, CultureInfo.InvariantCulture);
}
