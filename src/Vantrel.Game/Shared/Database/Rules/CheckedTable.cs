using System.Linq.Expressions;

namespace Shared.Database.Rules;

/// <summary>A table under check, or some of its rows: <c>table.Where(...).Column(row => row.StageId).RefersTo(...)</c>.</summary>
public sealed class CheckedTable<T>
    where T : MasterVO, new()
{
    private readonly MasterCheck _check;
    private readonly MasterDAO<T> _table;

    internal CheckedTable(MasterCheck check, MasterDAO<T> table, bool isReadable, IReadOnlyList<T>? rows = null)
    {
        _check = check;
        _table = table;
        IsReadable = isReadable;
        Rows = rows ?? table.Values;
    }

    public string Name => _table.TableName;

    public IReadOnlyList<T> Rows { get; }

    /// <summary>False when the file could not be read, in which case its rows are not missed one by one.</summary>
    public bool IsReadable { get; }

    /// <summary>Whether notes are looked for: see <see cref="MasterCheck.KeepsNotes"/>.</summary>
    public bool KeepsNotes => _check.KeepsNotes;

    public CheckedTable<T> Where(Func<T, bool> condition) => new(_check, _table, IsReadable, [.. Rows.Where(condition)]);

    /// <param name="property">A plain read of the column's property.</param>
    public CheckedColumn<T, TValue> Column<TValue>(Expression<Func<T, TValue>> property)
    {
        var propertyName = ((MemberExpression)property.Body).Member.Name;
        var column = TableSchema<T>.Columns.Single(
            column => column.Name.Replace("_", "").Equals(propertyName, StringComparison.OrdinalIgnoreCase));
        return new CheckedColumn<T, TValue>(this, column);
    }

    public void Report(string message) => _check.Report(Name, message);

    public void Note(string message) => _check.Note(Name, message);

    /// <summary>Reports a fault at the row's place in its file, counted from 1.</summary>
    public void Report(T row, string columnName, string message) => _check.Report(PlaceOf(row, columnName), message);

    /// <summary>Notes advice at the row's place, which the game does not hold a download to.</summary>
    public void Note(T row, string columnName, string message) => _check.Note(PlaceOf(row, columnName), message);

    private string PlaceOf(T row, string columnName) =>
        $"{Name} row {_check.NumberOf(_table, row)}, {columnName}";
}
