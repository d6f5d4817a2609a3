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

    public int Count => _cache.Count;

    public IReadOnlyList<T> Values => _cache;

    IReadOnlyList<BaseDTO> ITable.Rows => _cache;

    public object Cell(int row, Column column) => ((Column<T>)column).Read(_cache[row]);

    /// <summary>
    /// The first row, which is how a single-row table is read. Null while the cache is empty, which such a table's is only
    /// until the database has been initialised.
    /// </summary>
    public T Value => _cache.Count > 0 ? _cache[0] : null!;

    /// <remarks>Each row becomes its object as it is read, as a master table may hold some 100,000.</remarks>
    public bool Record2Cache()
    {
        List<T> rows = [];
        try
        {
            if (!SQLiteHelper.I.ReadAllData(TableName, names => Reader(names, rows)))
            {
                return false;
            }
        }
        catch (Exception error) when (error is FormatException or OverflowException or InvalidCastException)
        {
            return false;
        }

        _cache = rows;
        return true;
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

    public bool Save(Predicate<T> cnd) => Save(_cache.FindAll(cnd));

    /// <summary>Writes the rows in one transaction; false when that failed. An empty cache writes nothing.</summary>
    public bool Save(IReadOnlyList<T> dtos)
    {
        bool isSaved = CreateTable() && (_cache.Count == 0 || Insert(dtos));
        if (!isSaved)
        {
            OnSaveFailed();
        }

        return isSaved;
    }

    public virtual bool SaveAll() => Save(_cache);

    protected virtual void OnSaveFailed()
    {
    }

    protected bool CreateTable() => SQLiteHelper.I.CreateTable(TableName, _attrList, _nameList, _defaultList) == SQLITE_OK;

    private bool Insert(IReadOnlyList<T> dtos) => SQLiteHelper.I.InsertData(TableName, _attrList, _nameList, dtos) == SQLITE_OK;
}
