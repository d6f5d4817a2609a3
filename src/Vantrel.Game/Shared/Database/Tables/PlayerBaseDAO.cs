namespace Shared.Database;

/// <summary>The access object of a player table.</summary>
/// <param name="isSingleCol">The table holds exactly one row, which exists from <see cref="Init"/> on.</param>
public abstract class PlayerBaseDAO<T>(string tableName, bool isSingleCol = false) : BaseDAO<T>(tableName), IPlayerTable
    where T : PlayerBaseDTO, new()
{
    private readonly bool _isSingleCol = isSingleCol;

    public bool Init() =>
        CreateTable() && (!_isSingleCol || SQLiteHelper.I.InsertInitData(TableName) == SQLiteHelper.Define.SQLITE_OK);

    /// <summary>Appends a row to the cache only; saving it is up to the caller.</summary>
    public void Add(T dto) => _cache.Add(dto);

    /// <summary>No caller can make up for a lost write of the player's progress, so each is reported here.</summary>
    protected override void OnSaveFailed() => SaveFailures.I.Report(TableName);

    /// <summary>The id for a new row. Rows are never deleted, so the count keeps ids unique.</summary>
    public int CreateIndex() => _cache.Count + 1;
}
