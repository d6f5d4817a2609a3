using static Shared.Database.SQLiteHelper.Define;

namespace Shared.Database;

/// <summary>The access object of one table: all of its rows in memory, written through to the database on request.</summary>
public abstract class BaseDAO<T>(string tableName) : ITable
    where T : BaseDTO, new()
{
    protected List<T> _cache = [];

    private static IReadOnlyList<string> _nameList => TableSchema<T>.Names;

    private static IReadOnlyList<string> _attrList => TableSchema<T>.Attrs;

    private static IReadOnlyList<string> _defaultList => TableSchema<T>.Defaults;

    public string TableName => tableName;

    public IReadOnlyList<Column> Columns => TableSchema<T>.Columns;

    public virtual int Count => _cache.Count;

    public IReadOnlyList<T> Values => Whole;

    IReadOnlyList<BaseDTO> ITable.Rows => Whole;

    public object Cell(int row, Column column) => Cell(Whole[row], column);

    public object Cell(BaseDTO row, Column column) => ((Column<T>)column).Read((T)row);

    /// <summary>
    /// The first row, which is how a single-row table is read. Null while the cache is empty, which such a table's is only
    /// until the database has been initialised.
    /// </summary>
    public T Value => Whole.Count > 0 ? Whole[0] : null!;

    /// <summary>Every row, read first by a table that leaves them stored until they are asked for.</summary>
    protected virtual List<T> Whole => _cache;

    /// <remarks>Each row becomes its object as it is read, as a master table may hold some 100,000.</remarks>
    public bool Record2Cache()
    {
        if (Read(open => SQLiteHelper.I.ReadAllData(TableName, open)) is not { } rows)
        {
            return false;
        }

        _cache = rows;
        OnCacheReplaced();
        return true;
    }

    /// <summary>The stored rows whose column holds the value, in the order of their ids; null when they cannot be read.</summary>
    protected List<T>? ReadWhere(string column, long value) =>
        Read(open => SQLiteHelper.I.ReadDataWhere(TableName, column, value, open));

    /// <summary>Called once the cache holds other rows than before, all of the table's.</summary>
    protected virtual void OnCacheReplaced()
    {
    }

    private static List<T>? Read(Func<Func<IReadOnlyList<string>, Action<object?[]>>, bool> query)
    {
        List<T> rows = [];
        try
        {
            return query(names => Reader(names, rows)) ? rows : null;
        }
        catch (Exception error) when (error is FormatException or OverflowException or InvalidCastException)
        {
            return null;
        }
    }

    /// <summary>Makes each row's values, in the order of those names, into an object of the list.</summary>
    private static Action<object?[]> Reader(IReadOnlyList<string> names, List<T> rows)
    {
        IReadOnlyList<Column<T>> columns = TableSchema<T>.Columns;
        List<string> found = [.. names];
        int[] positions = [.. columns.Select(column => found.IndexOf(column.Name))];
        return values =>
        {
            var dto = new T();
            for (int i = 0; i < columns.Count; i++)
            {
                columns[i].Write(dto, (positions[i] >= 0 ? values[positions[i]] : null) ?? columns[i].Default);
            }

            rows.Add(dto);
        };
    }

    public bool Save(T dto) => Save([dto]);

    public bool Save(Predicate<T> cnd) => Save(Whole.FindAll(cnd));

    /// <summary>Writes the rows in one transaction; false when that failed. An empty cache writes nothing.</summary>
    public bool Save(IReadOnlyList<T> dtos)
    {
        bool isSaved = CreateTable() && (Count == 0 || Insert(dtos));
        if (!isSaved)
        {
            OnSaveFailed();
        }

        return isSaved;
    }

    public virtual bool SaveAll() => Save(Whole);

    protected virtual void OnSaveFailed()
    {
    }

    protected bool CreateTable() => SQLiteHelper.I.CreateTable(TableName, _attrList, _nameList, _defaultList) == SQLITE_OK;

    private bool Insert(IReadOnlyList<T> dtos) => SQLiteHelper.I.InsertData(TableName, _attrList, _nameList, dtos) == SQLITE_OK;
}
