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

    public bool Record2Cache()
    {
        DataTable table = SQLiteHelper.I.GetAllData(TableName);
        if (!table.IsComplete)
        {
            return false;
        }

        try
        {
            _cache = table.Rows.ConvertAll(Row2DTO);
            return true;
        }
        catch (Exception error) when (error is FormatException or OverflowException or InvalidCastException)
        {
            return false;
        }
    }

    public T Row2DTO(DataRow row)
    {
        var dto = new T();
        IReadOnlyList<Column<T>> columns = TableSchema<T>.Columns;
        for (int i = 0; i < columns.Count; i++)
        {
            columns[i].Write(dto, row.Get(columns[i].Name, columns[i].Default));
        }

        return dto;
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
