using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Vantrel.Tools.Content;

namespace Vantrel.Tools.Sweep;

/// <summary>
/// One table grown to a number of rows by repeating its own, with every text that the game shows at its longest, every list
/// and count at its most. A copy's key is moved past the shipped ones, so that the game builds it as a row of its own.
/// </summary>
internal static class BoundTable
{
    /// <summary>The texts that the game shows, as "table.column"; the others are names, keys, dates and data that it parses.</summary>
    private static readonly HashSet<string> Shown =
    [
        "booster.description", "daily_mission.title", "gdpr_partner_link.title", "gimmick_pop.gimmick_name",
        "gimmick_pop.description", "npc_info.name", "push.title", "push.description", "shop.label_text",
        "shop.display_name", "shop.description", "word.text", PrivacyText,

        // A skin's name is shown too, but it also names the skin's picture, which the game requires.
    ];

    // Its other cells are switches and numbers.
    private const string PrivacyText = "privacy_setting_param.param_01";

    private const string SortOrder = "sort_order";

    /// <summary>
    /// Columns besides the first and `sort_order` whose values the game requires to differ between rows, so that a copy moves
    /// them as it moves its key. A 0 in them names nothing, and stays.
    /// </summary>
    private static readonly HashSet<string> Unique = ["gimmick_pop.unlock_stage_level", "iap_product.product_id", "shop.iap_id"];

    /// <summary>Values that the game lets only one row hold, and the value that a copy of that row holds instead.</summary>
    private static readonly Dictionary<string, OnceOnly> Once = new()
    {
        // One offer of free coins of each kind.
        ["shop.cost_type"] = new(["Ad", "Daily"], "Free"),
    };

    /// <summary>
    /// Bounded numbers that scale a view rather than count what it holds: at their most the board is drawn mostly off the
    /// screen and costs less, so they keep the shipped values.
    /// </summary>
    private static readonly HashSet<string> Scales = ["stage_normal_order.container_scale"];

    /// <summary>The content with the table at that many rows, or as it was when the table ships none to repeat.</summary>
    public static MasterContent Grow(MasterContent content, string tableName, int rows)
    {
        var table = MasterTables.All().Single(table => table.TableName == tableName);
        content.Fill(table);
        if (table.Count == 0)
        {
            return content;
        }

        var columns = table.Columns.Where(column => column.Attr != AttrType.PrimaryKey).ToList();
        var keys = columns
            .Where((column, place) => place == 0 || column.Name == SortOrder || Unique.Contains($"{tableName}.{column.Name}"))
            .Select(column => new Key(column, table))
            .ToDictionary(key => key.Column);
        var groups = columns.Where(column => ContentBounds.Groups.ContainsKey($"{tableName}.{column.Name}"))
            .Select(column => new Group(new Key(column, table), ContentBounds.Groups[$"{tableName}.{column.Name}"]))
            .ToDictionary(group => group.Key.Column);
        var grown = new JsonArray();
        for (var row = 0; row < rows; row++)
        {
            var (source, copy) = (row % table.Count, row / table.Count);
            var cells = new JsonObject();
            foreach (var column in columns)
            {
                var cell = keys.TryGetValue(column, out var key) ? key.Moved(source, copy)
                    : groups.TryGetValue(column, out var group) ? group.Next(source)
                    : Once.TryGetValue($"{tableName}.{column.Name}", out var once) && copy > 0 ? once.Copied(table.Cell(source, column))
                    : table.Cell(source, column);
                cells[column.Name] = JsonSerializer.SerializeToNode(Worst(table, column, cell, row));
            }

            grown.Add(cells);
        }

        return content.With(tableName, grown.ToJsonString());
    }

    private static object Worst(ITable table, Column column, object cell, int row)
    {
        var name = $"{table.TableName}.{column.Name}";
        if (ContentBounds.Counts.TryGetValue(name, out var count) && !Scales.Contains(name))
        {
            return count.Most;
        }

        if (cell is not string text)
        {
            return cell;
        }

        if (ContentBounds.Lists.TryGetValue(name, out var list))
        {
            return Repeated(text, (int)list.Most);
        }

        var isShown = Shown.Contains(name) && (name != PrivacyText || text.Contains(' ', StringComparison.Ordinal));
        return isShown ? WorstText.Of(ContentBounds.TextOf(table.TableName, column.Name), row, ideographs: row % 2 == 1) : text;
    }

    /// <summary>The list's own items over again, up to that many.</summary>
    private static string Repeated(string list, int items)
    {
        var own = list.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return own.Length == 0 ? list : string.Join(' ', Enumerable.Range(0, items).Select(item => own[item % own.Length]));
    }

    private sealed record OnceOnly(HashSet<string> Values, string Instead)
    {
        public object Copied(object cell) => cell is string text && Values.Contains(text) ? Instead : cell;
    }

    /// <summary>
    /// A column whose rows the game shows together: each value holds as many rows as the bound lets it, and the copies past
    /// them move on to a value of their own.
    /// </summary>
    private sealed class Group(Key key, NumberBound bound)
    {
        private readonly Dictionary<object, int> _rows = [];

        public Key Key => key;

        public object Next(int source)
        {
            var cell = key.Moved(source, 0);
            var held = _rows[cell] = _rows.GetValueOrDefault(cell) + 1;
            return key.Moved(source, (held - 1) / (int)bound.Most);
        }
    }

    /// <summary>
    /// A column whose values a copy moves past the shipped ones: numbers by their span, versions by the span of their last
    /// number (1.0.0 to 1.0.1, as a release before it or after would be), other texts by a suffix.
    /// </summary>
    private sealed class Key
    {
        private readonly ITable _table;
        private readonly long _span;
        private readonly bool _isUnique;
        private readonly bool _isVersion;
        private readonly bool _keepsZero;

        public Key(Column column, ITable table)
        {
            (Column, _table) = (column, table);
            _keepsZero = Unique.Contains($"{table.TableName}.{column.Name}");
            var values = Enumerable.Range(0, table.Count).Select(row => table.Cell(row, column)).ToList();
            _isUnique = values.Distinct().Count() == values.Count;
            if (column.Attr != AttrType.Text)
            {
                var numbers = values.Select(value => Convert.ToInt64(value, CultureInfo.InvariantCulture)).ToList();
                _span = numbers.Max() - numbers.Min() + 1;
            }
            else if (values.All(value => VersionOf(value) is not null))
            {
                var lasts = values.Select(value => LastOf(VersionOf(value)!)).ToList();
                (_isVersion, _span) = (true, lasts.Max() - lasts.Min() + 1);
            }
        }

        public Column Column { get; }

        public object Moved(int source, int copy)
        {
            var cell = _table.Cell(source, Column);
            return copy == 0 ? cell : cell switch
            {
                string text when _isVersion => Later(VersionOf(text)!, copy * _span),
                string text when _isUnique => $"{text}_{copy}",
                string text => text,
                var number when _keepsZero && Convert.ToInt64(number, CultureInfo.InvariantCulture) == 0 => number,
                var number => Convert.ToInt64(number, CultureInfo.InvariantCulture) + (copy * _span),
            };
        }

        private static Version? VersionOf(object value) =>
            value is string text && Version.TryParse(text, out var version) ? version : null;

        private static int LastOf(Version version) =>
            version.Revision >= 0 ? version.Revision : version.Build >= 0 ? version.Build : version.Minor;

        private static string Later(Version version, long by)
        {
            var last = checked((int)(LastOf(version) + by));
            return (version.Revision >= 0 ? new Version(version.Major, version.Minor, version.Build, last)
                : version.Build >= 0 ? new Version(version.Major, version.Minor, last)
                : new Version(version.Major, last)).ToString();
        }
    }
}
